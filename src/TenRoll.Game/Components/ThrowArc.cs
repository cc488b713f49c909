using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Components;

/// <summary>
/// A faint arc from a held ball showing where it would fly if let go now: the game's own launch
/// velocity, stepped under gravity as the physics steps a thrown ball, up to the first thing it
/// would touch, with a ring where it ends (lit up when that is what the player aims for). Seen
/// from behind the ball the flight runs almost along the line of sight, so the ring is what tells
/// a short throw from a good one. Hidden while nothing is held.
/// </summary>
public abstract class ThrowArc : Behaviour
{
    public int points = 48;

    /// <summary>Physics steps between two points of the arc.</summary>
    public int stepsPerPoint = 2;

    /// <summary>The layers the arc stops at.</summary>
    public int blockers = -1;

    public Entity? landing;
    public Color landingColor = Color.White.WithAlpha(0.7f);
    public Color onTargetColor = Color.FromHex("#FFD166");

    private LineRenderer? _line;
    private Material? _landingMaterial;

    /// <summary>Where the arc ends and whether it meets what the player aims for there.</summary>
    public Vector3 LandingPoint { get; private set; }

    public bool OnTarget { get; private set; }

    /// <summary>Where a throw let go now would start and how fast it would leave; false while nothing is held.</summary>
    protected abstract bool Launch(out Vector3 start, out Vector3 velocity);

    /// <summary>The body in the hand, which the arc passes through (it starts inside it).</summary>
    protected virtual Rigidbody? Held => null;

    /// <summary>Whether what the arc runs into is what the player aims for.</summary>
    protected virtual bool IsTarget(Entity touched) => false;

    /// <summary>Whether a stretch of the flight reaches the goal on its own (a hoop has nothing to run into), and where.</summary>
    protected virtual bool Reaches(Vector3 from, Vector3 to, out Vector3 point)
    {
        point = default;
        return false;
    }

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
        var held = Launch(out var start, out var velocity) && velocity != Vector3.Zero;
        Show(held);
        if (!held) return;
        Trace(start, velocity);
        if (landing is null) return;
        landing.Transform.Position = LandingPoint + new Vector3(0f, 0.03f, 0f);
        var color = OnTarget ? onTargetColor : landingColor;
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
        OnTarget = false;
        var i = 1;
        for (; i < points; i++)
        {
            var next = at;
            for (var s = 0; s < stepsPerPoint; s++)
            {
                // As a thrown ball moves: a step at the speed it has, then gravity pulls on it.
                next += velocity * dt;
                velocity += gravity * dt;
            }
            if (Reaches(at, next, out var goal))
            {
                at = goal;
                OnTarget = true;
                _line.SetPosition(i++, at);
                break;
            }
            var segment = next - at;
            var length = segment.Length();
            if (length > 1e-5f && Host.Physics.Raycast(at, segment / length, length, blockers, Held, out var hit))
            {
                at = hit.Point;
                OnTarget = IsTarget(hit.Entity);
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
