using System.Collections;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>
/// Throws the fruits: batches of a few at a time from random places of the area that the four
/// marker points span, each launched by the splasher, with a pause before each batch that
/// grows with its size. The round's end stops it and clears every fruit it threw.
/// </summary>
public class FruitSpawner : Behaviour
{
    public Entity? northPoint;
    public Entity? southPoint;
    public Entity? eastPoint;
    public Entity? westPoint;
    public int minFruitsPerBatch = 1;
    public int maxFruitsPerBatch = 5;
    public float minSecondsInbetweenSpawns = 0.5f;
    public float maxSecondsInbetweenSpawns = 2f;
    public EntityTemplate[] fruits = [];
    public List<Entity> fruitPool = [];
    public FruitGoreSplash? splasher;

    private readonly WaitSeconds _pause = new(0f);

    protected override void OnCreate() => splasher ??= Get<FruitGoreSplash>();

    // The upper end of a random whole number is left out: one more makes the maximum reachable.
    protected override void OnStart() => maxFruitsPerBatch += 1;

    public void StartSpawner()
    {
        StopAllRoutines();
        StartRoutine(Spawner());
    }

    public void OnRoundEnd()
    {
        StopAllRoutines();
        for (var i = 0; i < fruitPool.Count; i++) Host.Destroy(fruitPool[i]);
    }

    public IEnumerator Spawner()
    {
        while (true)
        {
            var clock = FruitDataManager.Instance.Live()?.levelTimer;
            if (clock is null || clock.timeLeft <= 0f)
            {
                yield return null;
                yield break;
            }
            var batch = Host.Random.Range(minFruitsPerBatch, maxFruitsPerBatch);
            _pause.Duration = minSecondsInbetweenSpawns + 0.2f * batch;
            yield return _pause;
            for (var i = 0; i < batch; i++) Throw();
        }
    }

    private void Throw()
    {
        if (fruits.Length == 0) return;
        var x = Host.Random.Range(PointOf(westPoint).X, PointOf(eastPoint).X);
        var z = Host.Random.Range(PointOf(southPoint).Z, PointOf(northPoint).Z);
        var place = new Vector3(x, Transform.Position.Y, z);
        var template = fruits[Host.Random.Range(0, fruits.Length)];
        var fruit = Host.Instantiate(template, place, Quaternion.Identity, Entity);
        splasher?.SplashGore(fruit);
        fruitPool.Add(fruit);
    }

    private Vector3 PointOf(Entity? marker) => marker?.Transform.Position ?? Transform.Position;
}
