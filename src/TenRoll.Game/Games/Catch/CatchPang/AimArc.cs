using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>
/// A faint arc from the held ball showing where it would fly if let go now: the throw's own launch
/// velocity, stepped under gravity as the physics steps it, up to the first thing it would touch,
/// with a ring where it comes down (lit up when that is an animal). Seen from behind the ball the
/// flight runs almost along the line of sight, so the ring is what tells a short throw from a hit.
/// Hidden while no ball is held.
/// </summary>
public class AimArc : Behaviour
{
    private static readonly int AnimalsLayer = Layers.NameToLayer("Animals");

    public int points = 48;

    /// <summary>Physics steps between two points of the arc.</summary>
    public int stepsPerPoint = 2;

    /// <summary>What the arc stops at: everything but the balls themselves.</summary>
    public int blockers = ~Layers.GetMask("Balls");

    public Entity? landing;
    public Color landingColor = Color.White.WithAlpha(0.7f);
    public Color onAnimalColor = Color.FromHex("#FFD166");

    private LineRenderer? _line;
    private Material? _landingMaterial;

    /// <summary>Where the arc ends and whether it meets an animal there.</summary>
    public Vector3 LandingPoint { get; private set; }

    public bool OnAnimal { get; private set; }

    protected override void OnStart()
    {
        _line = Get<LineRenderer>();
        _landingMaterial = landing?.GetInChildren<MeshRenderer>()?.Material;
        if (_line is not null) _line.PositionCount = points;
        Show(false);
    }

    protected override void OnLateUpdate()
    {
        if (_line is null) return;
        var hand = CatchPang_PlayerController.Instance;
        var ball = hand is null ? null : hand.currentBall;
        var velocity = hand?.cam is { } cam && ball.IsAlive() ? ball.LaunchVelocity(hand.rayPointPos - cam.Transform.Position, hand.strength) : Vector3.Zero;
        Show(velocity != Vector3.Zero);
        if (velocity == Vector3.Zero) return;
        Trace(hand!.rayPointPos, velocity);
        if (landing is null) return;
        landing.Transform.Position = LandingPoint + new Vector3(0f, 0.03f, 0f);
        var color = OnAnimal ? onAnimalColor : landingColor;
        if (_landingMaterial is not null && _landingMaterial.Color != color) _landingMaterial.Color = color;
    }

    private void Show(bool shown)
    {
        if (_line is not null) _line.Enabled = shown;
        if (landing is not null && landing.ActiveSelf != shown) landing.SetActive(shown);
    }

    private void Trace(Vector3 at, Vector3 velocity)
    {
        var gravity = Host.Physics.Gravity;
        var dt = Host.Time.FixedDeltaTime;
        _line!.SetPosition(0, at);
        OnAnimal = false;
        var i = 1;
        for (; i < points; i++)
        {
            var next = at;
            for (var s = 0; s < stepsPerPoint; s++)
            {
                // As the thrown ball moves: a step at the speed it has, then gravity pulls on it.
                next += velocity * dt;
                velocity += gravity * dt;
            }
            var segment = next - at;
            var length = segment.Length();
            if (length > 1e-5f && Host.Physics.Raycast(at, segment / length, length, blockers, out var hit))
            {
                at = hit.Point;
                OnAnimal = hit.Entity.Layer == AnimalsLayer;
                _line.SetPosition(i++, at);
                break;
            }
            _line.SetPosition(i, next);
            at = next;
        }
        LandingPoint = at;
        for (; i < points; i++) _line.SetPosition(i, at);
    }
}
