using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>
/// The blade: every frame a ray from the camera through the pointer slices the first fruit it
/// meets within reach, and the blade trail (the first child) follows the pointer at a set
/// distance in front of the camera. On a desktop the mouse slices as it moves.
/// </summary>
public class PlayerController_FruitSlice : Behaviour
{
    public const float Reach = 15f;
    public const string FruitLayerName = "Fruit";

    public static PlayerController_FruitSlice? Instance;

    private int _fruitLayer;

    public Camera? cam;
    public Vector3 rayPointPos;
    public float trailDist = 5f;
    public int layerMask = Layers.DefaultRaycastLayers;

    protected override void OnCreate()
    {
        _fruitLayer = Host.Layers.NameToLayer(FruitLayerName);
        SingleInstance.Claim(ref Instance, this, quietly: true);
    }

    protected override void OnStart() => cam = Get<Camera>() ?? Entity.GetInChildren<Camera>() ?? Host.Render.MainCamera;

    protected override void OnUpdate()
    {
        if (cam is null) return;
        var ray = cam.ScreenPointToRay(Host.Input.PointerPosition);
        if (Host.Physics.Raycast(ray, Reach, layerMask, out var hit) && hit.Entity.Layer == _fruitLayer)
            hit.Entity.Get<Fruit>()?.Slice();
        rayPointPos = ray.GetPoint(trailDist);
        if (Transform.ChildCount > 0) Transform.GetChild(0).Position = rayPointPos;
        Host.Debug.DrawLine(cam.Transform.Position, rayPointPos, Color.Magenta, 0.2f);
    }
}
