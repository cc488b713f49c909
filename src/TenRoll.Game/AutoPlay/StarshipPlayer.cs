using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic.Starship;
using TenRoll.Game.Scenes.Starship;

namespace TenRoll.Game.AutoPlay;

/// <summary>
/// Flies the starship as a player would: tilt to line a gun up with the next alien and to steer
/// round the rocks, aliens and comets in the way, and a tap on the alien's half of the screen
/// whenever a shot from that side would meet it.
/// </summary>
public sealed partial class StarshipPlayer : IScenePlayer
{
    private const float Sight = 70f;
    private const float MaxHeading = StarshipShip.SteerLimit - 4f;
    private const int TapGap = 5;
    private const float AimEdge = 10f;

    private readonly List<Alien> _aliens = [];
    private readonly List<Collider> _rocks = [];
    private readonly List<Launcher> _launchers = [];
    private StarshipUserControl? _ship;
    private int _sinceTap;
    private Alien? _aimed;
    private float _aimedUntil;
    private float _chosen;
    private float _speed;
    private float _top;
    private float _gain;

    public void Begin(Host host)
    {
        _ship = null;
        _aliens.Clear();
        _rocks.Clear();
        _launchers.Clear();
        _sinceTap = 0;
        _chosen = 0f;
    }

    public void Step(Host host, Tapper tapper)
    {
        Refresh(host);
        _sinceTap++;
        if (_ship is not { engineRunning: true })
        {
            host.Input.SetTilt(0f);
            return;
        }
        var at = _ship.Transform.Position;
        var yaw = _ship.Transform.EulerAnglesWorld.Y;
        if (yaw > 180f) yaw -= 360f;
        var now = (float)host.Time.Time;
        var heading = PlanHeading(host, at, yaw, now);
        host.Input.SetTilt(Math.Clamp((heading - yaw) / StarshipShip.SteerSpeed, -1f, 1f));
        TryShoot(host, now);
    }

    /// <summary>The ship now flown, found afresh when a new one is there.</summary>
    internal StarshipUserControl? Ship => _ship;

    /// <summary>Where a comet counts as seen (the person-limited player sees a new one only a reaction time later).</summary>
    internal Func<Rigidbody, bool>? CometSeen { get; set; }

    internal void Refresh(Host host)
    {
        if (_ship.IsAlive()) return;
        _ship = host.FindObjectOfType<StarshipUserControl>();
        _aliens.Clear();
        host.FindObjectsOfType(_aliens);
        var rocks = new List<Asteroid>();
        host.FindObjectsOfType(rocks);
        _rocks.Clear();
        foreach (var rock in rocks)
        {
            if (rock.Get<Collider>() is { } volume) _rocks.Add(volume);
        }
        _launchers.Clear();
        host.FindObjectsOfType(_launchers);
        if (_ship?.Get<BoxCollider>() is { } box)
        {
            _half = new Vector2(box.Size.X, box.Size.Z) * 0.5f;
            _boxAlong = box.Center.Z;
        }
    }

    /// <summary>The heading to fly for a ship at that place and heading: onto the next alien, round what is in the way.</summary>
    internal float PlanHeading(Host host, Vector3 at, float yaw, float now)
    {
        var ship = _ship!;
        var target = NextAlien(at);
        // Speeds per physics step, made per second and per tick looked ahead.
        var perSecond = 1f / host.Time.FixedDeltaTime;
        _speed = ship.speed * perSecond;
        _top = ship.maxSpeed * perSecond;
        _gain = ship.acceleration * perSecond * perSecond * Tick;
        Gather(at, now);
        var heading = target is null ? Toward(at, 0f, 20f) : Aim(at, target, now);
        return SafeHeading(at, yaw, Math.Clamp(heading, -MaxHeading, MaxHeading));
    }

    // The heading that brings the gun on the alien's side onto its line.
    private float Aim(Vector3 at, Alien alien, float now)
    {
        var p = alien.Transform.Position;
        var side = p.X < at.X ? -1f : 1f;
        var arrive = (p.Z - at.Z) / StarshipEffects.ShotSpeed;
        var x = Math.Clamp(SwingX(alien, now + arrive) - side * StarshipShip.GunX, -AimEdge, AimEdge);
        return Toward(at, x, MathF.Max((p.Z - at.Z) * 0.6f, 10f));
    }

    private static float Toward(Vector3 at, float x, float ahead) => MathF.Atan2(x - at.X, ahead) * 180f / MathF.PI;

    /// <summary>Where the alien will be across: all swing by the same clock between their two ends.</summary>
    private static float SwingX(Alien alien, float time)
    {
        if (alien.destination == Vector3.Zero && alien.startPos == Vector3.Zero) return alien.Transform.Position.X;
        return float.Lerp(alien.startPos.X, alien.destination.X, (MathF.Sin(time) + 1f) * 0.5f);
    }

    private Alien? NextAlien(Vector3 at)
    {
        Alien? best = null;
        var bestAhead = float.MaxValue;
        for (var i = 0; i < _aliens.Count; i++)
        {
            var alien = _aliens[i];
            if (!alien.IsAlive()) continue;
            var ahead = alien.Transform.Position.Z - at.Z;
            if (ahead < 9f || ahead > Sight || ahead >= bestAhead) continue;
            best = alien;
            bestAhead = ahead;
        }
        return best;
    }
}
