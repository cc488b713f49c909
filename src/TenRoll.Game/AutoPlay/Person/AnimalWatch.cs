using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// The animals of CatchPang as a person follows them on the screen: where each was seen a
/// reaction time ago and how it walked, which one to throw at next, and the balls already on
/// their way to one.
/// </summary>
public sealed class AnimalWatch
{
    // How near an animal has come shows by its size on the screen. One about to reach the table
    // goes first, while a throw still clears the balls lying there; one already biting is hard
    // to reach over them and waits.
    private const float Biting = 3f;
    private const float Approaching = 6.5f;

    private readonly Sight<Animal> _sight = new();
    private readonly List<Animal> _animals = [];
    private readonly List<(Animal Animal, double Lands)> _inFlight = [];

    public void Clear()
    {
        _sight.Clear();
        _inFlight.Clear();
    }

    /// <summary>Once a tick: the animals in the picture, at the middle of their bodies.</summary>
    public void Look(Host host, Camera cam)
    {
        _animals.Clear();
        if (host.FindObjectOfType<EnemySpawn>() is { } spawner)
        {
            foreach (var e in spawner.animalPool)
            {
                if (e.IsAlive() && e.Get<Animal>() is { } a) _animals.Add(a);
            }
        }
        _sight.BeginLook();
        foreach (var a in _animals)
        {
            var centre = a.capsuleCollider?.Bounds.Center ?? a.Transform.Position;
            if (a.Entity.ActiveInHierarchy && ScreenView.OnScreen(host, cam, centre, out _)) _sight.See(a, centre);
        }
        _sight.EndLook();
    }

    public bool Seen(Animal? animal, out Vector3 at, out Vector3 velocity)
    {
        at = velocity = default;
        return animal.IsAlive() && _sight.Recall(animal!, out at, out velocity);
    }

    /// <summary>A ball let go at the animal, landing in that many seconds.</summary>
    public void Thrown(Animal animal, double lands) => _inFlight.Add((animal, lands));

    /// <summary>The animal worth most as seen (its points times how far off it is); one about to bite first.</summary>
    public Animal? Pick(Host host, Vector3 player)
    {
        Animal? best = null;
        var bestWorth = float.MinValue;
        var now = host.Time.UnscaledTime;
        for (var i = _inFlight.Count - 1; i >= 0; i--)
        {
            if (_inFlight[i].Lands < now) _inFlight.RemoveAt(i);
        }
        foreach (var a in _animals)
        {
            if (!Seen(a, out var at, out _) || Doomed(a)) continue;
            var near = Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(player.X, player.Z));
            var worth = near < Biting ? a.points * near * 0.3f : near < Approaching ? 1000f - near : a.points * near;
            if (worth <= bestWorth) continue;
            bestWorth = worth;
            best = a;
        }
        return best;
    }

    // Balls on their way that will finish it off.
    private bool Doomed(Animal animal)
    {
        var coming = 0;
        foreach (var (a, _) in _inFlight)
        {
            if (a == animal) coming++;
        }
        return animal.health - coming * (CatchPang_DataManager.Live?.projectileDamage ?? 0f) <= 0f;
    }
}
