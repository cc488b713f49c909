using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic.Mosquito;

/// <summary>
/// The slapping hand: while the pointer is down, the first insect under it is slapped (one per
/// frame at most), and the pointer's trail follows the finger at a set depth.
/// </summary>
public class PlayerController : Behaviour
{
    public const string InsectsLayer = "Insects";

    public static PlayerController? Instance;

    public Camera? cam;
    public Vector3 rayPointPos;
    public float trailDist = 2f;
    public int layerMask = Layers.DefaultRaycastLayers;

    private int _insects;

    protected override void OnCreate()
    {
        if (!SingleInstance.ClaimEntity(ref Instance, this, quietly: true)) return;
        _insects = Host.Layers.NameToLayer(InsectsLayer);
    }

    protected override void OnStart() => cam = Entity.GetInChildren<Camera>() ?? Host.Render.MainCamera;

    protected override void OnUpdate()
    {
        if (cam is null || !PointerHeld()) return;
        var ray = cam.ScreenPointToRay(Host.Input.PointerPosition);
        if (Host.Physics.Raycast(ray, 15f, layerMask, out var hit) && hit.Entity.Layer == _insects &&
            hit.Entity.GetInParent<Insect>() is { } insect)
        {
            insect.Perish();
            SoundManager.Instance.Live()?.PlaySFX("slap-sound", 1f);
        }
        rayPointPos = ray.GetPoint(trailDist);
        if (Transform.ChildCount > 0) Transform.GetChild(0).Position = rayPointPos;
    }

    private bool PointerHeld()
    {
        var input = Host.Input;
        return input.TouchCount > 0 || input.GetMouseButton(0);
    }
}
