using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Components;

/// <summary>A scene-preparation tool: puts one material on every mesh at and below its entity.</summary>
public class EditorMaterialChanger : Behaviour
{
    public Material? targetMaterial;

    private readonly List<MeshRenderer> _renderers = [];

    public void ChangeMaterials()
    {
        if (targetMaterial is null) return;
        _renderers.Clear();
        Entity.GetAllInChildren(_renderers);
        // A renderer here carries one material, so its whole list is that one entry.
        for (var i = 0; i < _renderers.Count; i++) _renderers[i].SharedMaterial = targetMaterial;
    }
}
