using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Classic.Mosquito;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Mosquito as a person swats: the button held down, the mouse swept at a hand's speed to the
/// insect nearest it of those seen grown and in the open a reaction time ago, aimed ahead of it
/// by the way it was flying.
/// </summary>
public sealed class PersonMosquito(PersonHand hand) : IScenePlayer
{
    private readonly Sight<Insect> _sight = new();
    private readonly List<Insect> _seen = [];
    private Insect? _target;

    public void Begin(Host host)
    {
        _sight.Clear();
        _target = null;
    }

    public void Step(Host host, Tapper tapper)
    {
        hand.Step();
        var swatter = PlayerController.Instance;
        var spawner = InsectSpawner.Live;
        if (!swatter.IsAlive() || swatter!.cam is not { } cam || spawner is null)
        {
            hand.Release();
            return;
        }
        Look(host, swatter, cam, spawner);
        if (_target is null || !_sight.Recall(_target, out _, out _)) _target = Pick(host, cam);
        if (_target is null || !_sight.Recall(_target, out var at, out var v)) return;
        // Where it will be by now, from where it was and how it flew.
        if (!ScreenView.OnScreen(host, cam, at + v * PersonLimits.Reaction, out var spot)) return;
        hand.MoveTo(spot);
        if (!hand.ButtonDown) hand.Press();
    }

    private void Look(Host host, PlayerController swatter, Camera cam, InsectSpawner spawner)
    {
        _sight.BeginLook();
        _seen.Clear();
        var pool = spawner.pool;
        for (var i = 0; i < pool.Count; i++)
        {
            var insect = pool[i].IsAlive() ? pool[i].Get<Insect>() : null;
            if (insect is null || !InTheOpen(host, swatter, cam, insect)) continue;
            _sight.See(insect, insect.Transform.Position);
            _seen.Add(insect);
        }
        _sight.EndLook();
    }

    private Insect? Pick(Host host, Camera cam)
    {
        Insect? best = null;
        var bestD = float.MaxValue;
        foreach (var insect in _seen)
        {
            if (!insect.IsAlive() || !_sight.Recall(insect, out var at, out _) || !ScreenView.OnScreen(host, cam, at, out var spot)) continue;
            var d = float.IsNaN(hand.Pointer.X) ? 0f : Vector2.DistanceSquared(spot, hand.Pointer);
            if (d >= bestD) continue;
            bestD = d;
            best = insect;
        }
        return best;
    }

    // Grown, in the picture, and not hidden behind anything in the room.
    private static bool InTheOpen(Host host, PlayerController swatter, Camera cam, Insect insect)
    {
        if (!insect.IsActiveAndEnabled || insect.Transform.LocalScale.X < insect.scale.X) return false;
        if (!ScreenView.OnScreen(host, cam, insect.Transform.Position, out var spot)) return false;
        return host.Physics.Raycast(cam.ScreenPointToRay(spot), 15f, swatter.layerMask, out var hit) && hit.Entity.GetInParent<Insect>() == insect;
    }
}
