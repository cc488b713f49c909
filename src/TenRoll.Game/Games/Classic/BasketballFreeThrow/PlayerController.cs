/*
 * Turns the pointer into throws, one held ball at a time. Each frame casts a ray through the
 * pointer; a press lets Grab pick a template and fix the holding depth, the held copy then chases
 * the ray at that depth, and a release hands it to Basketball.Throw. BasketballPlayer reads the
 * camera, depth, strength and held ball through Instance to plan its own throws.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow;

/// <summary>
/// The throwing hand: a touch on a ball lying ready takes a copy of it, the copy follows the
/// finger at the depth where it was touched, and lifting the finger throws it.
/// </summary>
public class PlayerController : Behaviour
{
    public const string BallTag = "Ball";
    public const int MaxBalls = 10;

    public static PlayerController? Instance;

    public Camera? cam;
    public Basketball? currentBall;
    public float dist;
    public Vector3 rayPointPos;
    /// <summary>
    /// Oldest first. A ball that scored is destroyed by BallDetector but keeps its place here until
    /// it is dequeued.
    /// </summary>
    public Queue<Basketball> basketballs = new();
    public int projectileLayer = -1;
    public float strength = 5f;
    public List<EntityTemplate> balls = [];
    public float pointerFollowSpeed = 25f;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, this, quietly: true);

    protected override void OnStart() => SetInitialReferences();

    public void SetInitialReferences()
    {
        basketballs = new Queue<Basketball>();
        cam = Entity.GetInChildren<Camera>() ?? Host.Render.MainCamera;
    }

    protected override void OnUpdate()
    {
        if (cam is null) return;
        var input = Host.Input;
        var ray = cam.ScreenPointToRay(input.PointerPosition);
        // Grabbing comes first, so a ball taken in this frame already follows the finger in this
        // frame.
        if (input.PointerDown) Grab(ray);
        if (currentBall is null) return;
        if (!currentBall.IsAlive())
        {
            currentBall = null;
            return;
        }
        rayPointPos = ray.GetPoint(dist);
        var ball = currentBall.Transform;
        // Covers a share of the remaining gap: about 0.42 at 60 frames a second, and all of it
        // from 0.04 s upward, where the cap prevents overshooting.
        ball.Position = Vector3.Lerp(ball.Position, rayPointPos, MathF.Min(1f, pointerFollowSpeed * Host.Time.DeltaTime));
        if (input.PointerUp)
        {
            // The aim uses the finger's point, not the ball's, which may still lag behind it.
            currentBall.Throw(ThrowVector(cam.Transform.Position, rayPointPos), strength);
            currentBall = null;
        }
        Host.Debug.DrawRay(cam.Transform.Position, rayPointPos - cam.Transform.Position, Color.Magenta, 0.2f);
    }

    /// <summary>A still finger throws from the camera toward half a unit above the release point.</summary>
    public static Vector3 ThrowVector(Vector3 camera, Vector3 release) => release + new Vector3(0f, 0.5f, 0f) - camera;

    private void Grab(Ray ray)
    {
        if (!Host.Physics.Raycast(ray, 5f, projectileLayer, out var hit)) return;
        var touched = hit.Collider.Entity;
        // Only kinematic balls can be taken. Throw clears that flag, so a ball in flight cannot be
        // caught again, while the one on the rack stays for the next touch.
        if (touched.Tag != BallTag || hit.Rigidbody is not { IsKinematic: true }) return;
        dist = Vector3.Distance(cam!.Transform.Position, hit.Point);
        var material = touched.GetInChildren<MeshRenderer>()?.SharedMaterial;
        Basketball? grabbed = null;
        for (var i = 0; i < balls.Count; i++)
        {
            var kind = balls[i].Prototype(Host).GetInChildren<MeshRenderer>(true)?.SharedMaterial;
            // The template is found by its material instance, which BasketballBalls.Rack shares
            // between a rack ball and its thrown copy. Giving either its own material would break
            // the match and nothing would be grabbed.
            if (kind is null || kind != material) continue;
            var copy = Host.Instantiate(balls[i], ray.GetPoint(dist), Host.Random.Rotation());
            if (copy.Get<Basketball>() is not { } ball) continue;
            basketballs.Enqueue(ball);
            if (basketballs.Count > MaxBalls) Host.Destroy(basketballs.Dequeue().Entity);
            grabbed = ball;
        }
        if (grabbed is null) return;
        currentBall = grabbed;
        // The copy has no parent, so the touched ball's world scale serves as its local scale.
        currentBall.Transform.LocalScale = touched.Transform.LossyScale;
    }
}
