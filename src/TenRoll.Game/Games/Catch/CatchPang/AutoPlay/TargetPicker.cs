using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;

namespace TenRoll.Game.Games.Catch.CatchPang.AutoPlay;

/// <summary>
/// Chooses the animal worth most for the next throw (its points times its distance from the
/// player), passing over one that the balls already on their way will finish off.
/// </summary>
public sealed class TargetPicker
{
    private readonly List<(Animal Animal, double Lands)> _inFlight = [];
    private float _expectedFlight;

    public void Reset() => _inFlight.Clear();

    public Animal? Pick(Host host)
    {
        var spawner = host.FindObjectOfType<EnemySpawn>();
        if (spawner is null) return null;
        var now = host.Time.Time;
        for (var i = _inFlight.Count - 1; i >= 0; i--)
        {
            if (_inFlight[i].Lands < now || !_inFlight[i].Animal.IsAlive()) _inFlight.RemoveAt(i);
        }
        var damage = CatchPang_DataManager.Instance.Live()?.projectileDamage ?? 0f;
        Animal? best = null;
        var bestWorth = float.MinValue;
        var pool = spawner.animalPool;
        for (var i = 0; i < pool.Count; i++)
        {
            if (!pool[i].IsAlive() || pool[i].Get<Animal>() is not { } animal) continue;
            if (animal.health - damage * Coming(animal) <= 0f) continue;
            var worth = animal.points * animal.GetDistanceToPlayer();
            if (worth <= bestWorth) continue;
            bestWorth = worth;
            best = animal;
        }
        return best;
    }

    /// <summary>The flight the last aim worked out, for when the ball will land.</summary>
    public void Expect(float flightSeconds) => _expectedFlight = flightSeconds;

    public void Thrown(Animal animal) => _inFlight.Add((animal, animal.Host.Time.Time + _expectedFlight + 0.3));

    private int Coming(Animal animal)
    {
        var n = 0;
        for (var i = 0; i < _inFlight.Count; i++)
        {
            if (_inFlight[i].Animal == animal) n++;
        }
        return n;
    }
}
