using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Components;

/// <summary>Gives its mesh a material drawn at random from a list (a new wall each round).</summary>
public class MaterialChanger : Behaviour
{
    public List<Material> materials = [];
    public MeshRenderer? meshRenderer;

    protected override void OnStart()
    {
        meshRenderer = Get<MeshRenderer>();
        ChangeWallMaterial();
    }

    public void ChangeWallMaterial()
    {
        if (materials.Count == 0 || meshRenderer is null) return;
        meshRenderer.SharedMaterial = materials[Host.Random.Range(0, materials.Count)];
    }
}
