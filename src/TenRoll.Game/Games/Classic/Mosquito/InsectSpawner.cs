using System.Collections;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Classic.Mosquito;

/// <summary>
/// Makes insects in batches at random points of its box while the round's clock has time left;
/// they are its children, and the points they fly to are drawn from the same box.
/// </summary>
public class InsectSpawner : Behaviour
{
    public BoxCollider? collider;
    public List<Entity> pool = [];
    public int minPerBatch = 1;
    public int maxPerBatch = 5;
    public float minTimeBetweenSpawns = 0.5f;

    /// <summary>Kept beside the shortest wait; the wait itself grows with the batch instead.</summary>
    public float maxTimeBetweenSpawns = 2f;

    public List<EntityTemplate> toSpawn = [];

    public static InsectSpawner? Instance;

    private readonly WaitSeconds _wait = new(0f);

    /// <summary>The spawner of the scene that is running, if it has one.</summary>

    protected override void OnCreate()
    {
        collider ??= Get<BoxCollider>();
        Instance = this;
    }

    protected override void OnStart() => maxPerBatch += 1;

    private Routine? _spawning;

    public void StartSpawner()
    {
        StopRoutine(_spawning);
        _spawning = StartRoutine(Spawner());
    }

    public IEnumerator Spawner()
    {
        while (TimeLeft() > 0f)
        {
            var n = Host.Random.Range(minPerBatch, maxPerBatch);
            _wait.Duration = minTimeBetweenSpawns + n * 0.2f;
            yield return _wait;
            // A crowded room holds the batch back a frame.
            if (pool.Count >= 16) yield return null;
            for (var i = 0; i < n && toSpawn.Count > 0; i++) Spawn();
        }
        yield return null;
    }

    /// <summary>A point drawn uniformly in the box's world bounds.</summary>
    public Vector3 GetRandomPointInCollider()
    {
        if (collider is null) return Transform.Position;
        var b = collider.Bounds;
        var r = Host.Random;
        return new Vector3(r.Range(b.Min.X, b.Max.X), r.Range(b.Min.Y, b.Max.Y), r.Range(b.Min.Z, b.Max.Z));
    }

    public void OnRoundEnd()
    {
        StopRoutine(_spawning);
        for (var i = 0; i < pool.Count; i++)
        {
            if (pool[i].IsAlive()) Host.Destroy(pool[i]);
        }
        pool.Clear();
    }

    private void Spawn()
    {
        var template = toSpawn[Host.Random.Range(0, toSpawn.Count)];
        var at = GetRandomPointInCollider();
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Host.Random.Range(0f, 359f) * MathF.PI / 180f);
        pool.Add(Host.Instantiate(template, at, turn, Entity));
    }

    private static float TimeLeft() => DataManager.Instance.Live()?.timerManager?.timeLeft ?? 0f;
}
