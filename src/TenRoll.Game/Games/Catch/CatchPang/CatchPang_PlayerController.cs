using System.Collections;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;
using TenRoll.Engine.UI;

using TenRoll.Game.Components;
using TenRoll.Game.Preferences;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>
/// The player's hand: a touch on a lying ball takes a copy of it, the copy follows the finger at
/// a fixed distance from the camera, and letting go throws it. Animals' strikes flash the screen red.
/// </summary>
public class CatchPang_PlayerController : Behaviour
{
    public const string BallTag = "Ball";
    public const float ReachDistance = 5f;

    public static CatchPang_PlayerController? Instance;

    public Camera? cam;
    public int projectileLayer;
    public EntityTemplate[] balls = [];
    public Ball? currentBall;
    public float dist;
    public Vector3 rayPointPos;
    public float strength;
    public string[] flyingSfx = [];
    public CanvasGroup? playerHit;

    private Routine? _flash;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, this, quietly: true);

    protected override void OnStart() => cam = Entity.GetInChildren<Camera>() ?? Host.Render.MainCamera;

    protected override void OnUpdate()
    {
        if (cam is null) return;
        var input = Host.Input;
        var ray = cam.ScreenPointToRay(input.PointerPosition);
        Host.Debug.DrawRay(ray.Origin, ray.Direction * ReachDistance, Color.Yellow);
        if (input.PointerDown && Host.Physics.Raycast(ray, ReachDistance, projectileLayer, out var hit) && hit.Collider.Tag == BallTag)
            PickUp(hit, ray);
        if (!currentBall.IsAlive())
        {
            currentBall = null;
            return;
        }
        rayPointPos = ray.GetPoint(dist);
        currentBall.Transform.Position = rayPointPos;
        if (input.PointerUp) Throw();
    }

    /// <summary>An animal's strike: a running flash starts over at full strength.</summary>
    public void GetHit()
    {
        StopRoutine(_flash);
        _flash = StartRoutine(_GetHit());
    }

    public IEnumerator _GetHit()
    {
        CatchPang_DataManager.Instance.Live()?.SubtractScore();
        if (playerHit is null) yield break;
        if (PlayerSettings.FlashesReduced(Host))
        {
            yield return SoftFlash.Tint(Host, playerHit, 0.3f, 0.35f);
            yield break;
        }
        // Full red in the frame of the strike, then fading out over about 0.13 s.
        playerHit.Alpha = 1f;
        while (playerHit.Alpha > 0.1f)
        {
            yield return null;
            playerHit.Alpha -= 7f * Host.Time.DeltaTime;
        }
        playerHit.Alpha = 0f;
    }

    // The kind is told by the material: the template whose material the touched ball wears.
    private void PickUp(RaycastHit hit, Ray ray)
    {
        var touched = hit.Entity.GetInChildren<MeshRenderer>()?.SharedMaterial;
        if (touched is null) return;
        for (var i = 0; i < balls.Length; i++)
        {
            var kind = balls[i].Prototype(Host).GetInChildren<MeshRenderer>(true)?.SharedMaterial;
            if (!ReferenceEquals(kind, touched)) continue;
            dist = Vector3.Distance(cam!.Transform.Position, hit.Transform.Position) - 0.5f;
            // Made where the finger holds it, so its body never passes through the table on the way.
            var copy = Host.Instantiate(balls[i], ray.GetPoint(dist));
            copy.Transform.LocalScale = hit.Transform.LossyScale;
            currentBall = copy.Get<Ball>();
            return;
        }
    }

    private void Throw()
    {
        if (flyingSfx.Length >= 2) CatchPang_SoundManager.Instance.Live()?.PlaySE(flyingSfx[Host.Random.Range(0, 2)]);
        currentBall!.Throw(rayPointPos - cam!.Transform.Position, strength);
        currentBall = null;
    }
}
