using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Core;

using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>The hammer hand: a tap is a ray from the camera, and a character it meets is hit.</summary>
public class IceTiger_PlayerContoller : Behaviour
{
    public const string CharacterTag = "IceTiger";
    public const string CharacterLayer = "IceTigers";
    public const float Reach = 15f;

    public static IceTiger_PlayerContoller? Instance;

    public Camera? cam;
    public int layerMask;

    private int _characterLayer;

    protected override void OnCreate()
    {
        _characterLayer = Host.Layers.NameToLayer(CharacterLayer);
        SingleInstance.Claim(ref Instance, this, quietly: true);
    }

    protected override void OnStart() => cam = Entity.GetInChildren<Camera>() ?? Host.Render.MainCamera;

    protected override void OnUpdate()
    {
        var input = Host.Input;
        // Only a touch that begins this frame hits, so the ray is cast only then.
        if (cam is null || !input.PointerDown) return;
        var ray = cam.ScreenPointToRay(input.PointerPosition);
        if (!Host.Physics.Raycast(ray, Reach, layerMask, out var hit)) return;
        if (hit.Entity.Layer != _characterLayer || hit.Collider.Tag != CharacterTag) return;
        hit.Entity.GetInParent<IceTiger>()?.OnDown();
    }
}
