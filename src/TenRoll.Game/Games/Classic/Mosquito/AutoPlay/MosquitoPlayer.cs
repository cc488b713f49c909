/*
 * Turns the state of the room into pointer input, one Step at a time. Begin must run first, as it
 * centres the finger and forgets the last target. Each Step keeps the current insect while
 * Reachable accepts it, otherwise asks Pick for another, then moves the finger towards it and
 * presses if it is up. When the hand, camera, spawner or a target is missing, Lift ends the touch.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.AutoPlay;

namespace TenRoll.Game.Games.Classic.Mosquito.AutoPlay;

/// <summary>
/// Plays Mosquito as a quick hand would: it keeps the finger down and sweeps it, at a hand's
/// speed, to the grown insect nearest on screen that nothing in the room hides.
/// </summary>
public sealed class MosquitoPlayer : IScenePlayer
{
    /// <summary>How fast the finger travels across the window, in pixels a second.</summary>
    public const float HandSpeed = 1400f;

    private Vector2 _finger;
    private bool _down;
    private Insect? _target;

    public void Begin(Host host)
    {
        _finger = new Vector2(host.Screen.Width / 2f, host.Screen.Height / 2f);
        _down = false;
        _target = null;
    }

    public void Step(Host host, Tapper tapper)
    {
        var hand = PlayerController.Instance.Live();
        var spawner = InsectSpawner.Instance.Live();
        if (!hand.IsAlive() || hand!.cam is not { } cam || spawner is null)
        {
            Lift(host);
            return;
        }
        // Holding on to a reachable target keeps the finger from wavering between two insects that
        // are about equally near.
        if (!Reachable(host, hand, cam, _target)) _target = Pick(host, hand, cam, spawner);
        if (_target is null)
        {
            Lift(host);
            return;
        }
        var goal = Screen(cam, _target.Transform.Position);
        var step = HandSpeed * host.Time.UnscaledDeltaTime;
        var to = goal - _finger;
        // Within one step the finger lands exactly on the goal, which prevents overshoot and also
        // spares Normalize a zero vector. At 60 frames a second a step is about 23 pixels.
        _finger = to.Length() <= step ? goal : _finger + Vector2.Normalize(to) * step;
        host.Input.MovePointer(_finger);
        if (_down) return;
        host.Input.PressPointer(_finger);
        _down = true;
    }

    private void Lift(Host host)
    {
        // Called on every idle step, so the release is sent only once for each press.
        if (!_down) return;
        host.Input.ReleasePointer();
        _down = false;
    }

    private Insect? Pick(Host host, PlayerController hand, Camera cam, InsectSpawner spawner)
    {
        Insect? best = null;
        var bestDistance = float.MaxValue;
        var pool = spawner.pool;
        for (var i = 0; i < pool.Count; i++)
        {
            // Slapped insects are destroyed without leaving the pool, so dead entries are passed
            // over.
            var insect = pool[i].IsAlive() ? pool[i].Get<Insect>() : null;
            if (insect is null || !Reachable(host, hand, cam, insect)) continue;
            // Squared distance gives the same order without a root; on a tie the earlier insect in
            // the pool stays.
            var d = Vector2.DistanceSquared(Screen(cam, insect.Transform.Position), _finger);
            if (d >= bestDistance) continue;
            bestDistance = d;
            best = insect;
        }
        return best;
    }

    // Grown, on screen, and the first thing a touch there would meet.
    private static bool Reachable(Host host, PlayerController hand, Camera cam, Insect? insect)
    {
        if (!insect.IsAlive() || !insect!.IsActiveAndEnabled) return false;
        // The insect's scale field holds its full size, which its transform reaches only when
        // growth ends.
        if (insect.Transform.LocalScale.X < insect.scale.X) return false;
        var p = cam.WorldToScreenPoint(insect.Transform.Position);
        if (p.Z <= 0 || p.X < 0 || p.Y < 0 || p.X > host.Screen.Width || p.Y > host.Screen.Height) return false;
        var ray = cam.ScreenPointToRay(new Vector2(p.X, p.Y));
        // The collider hit may sit on a child, so the search goes up to its Insect; another insect
        // or an obstacle in front fails the comparison.
        return host.Physics.Raycast(ray, 15f, hand.layerMask, out var hit) && hit.Entity.GetInParent<Insect>() == insect;
    }

    private static Vector2 Screen(Camera cam, Vector3 world)
    {
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
