using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>
/// Spawns an animal a second (real time) at a random place of the field while the round's
/// clock has time left, and clears them all when the round ends. The last template of
/// <see cref="cuteAnimals"/> never comes up.
/// </summary>
public class EnemySpawn : Behaviour
{
    public Entity? northPoint;
    public Entity? southPoint;
    public Entity? eastPoint;
    public Entity? westPoint;
    public EntityTemplate[] cuteAnimals = [];
    public List<Entity> animalPool = [];

    private readonly WaitRealSeconds _pause = new(1f);

    protected override void OnStart() => StartSpawner();

    public void StartSpawner()
    {
        StopAllRoutines();
        StartRoutine(Spawning());
    }

    public IEnumerator Spawning()
    {
        while (true)
        {
            if (TimeLeft <= 0f)
            {
                yield return null;
                yield break;
            }
            Spawn();
            yield return _pause;
        }
    }

    /// <summary>Removes every spawned animal that is still there.</summary>
    public void OnRoundEnd()
    {
        for (var i = 0; i < animalPool.Count; i++)
        {
            if (animalPool[i].IsAlive()) Host.Destroy(animalPool[i]);
        }
    }

    private static float TimeLeft => CatchPang_DataManager.Instance.Live()?.levelTimer?.timeLeft ?? 0f;

    private void Spawn()
    {
        if (cuteAnimals.Length == 0) return;
        var random = Host.Random;
        var template = cuteAnimals[random.Range(0, cuteAnimals.Length - 1)];
        var x = random.Range(westPoint?.Transform.Position.X ?? 0f, eastPoint?.Transform.Position.X ?? 0f);
        var z = random.Range(southPoint?.Transform.Position.Z ?? 0f, northPoint?.Transform.Position.Z ?? 0f);
        var animal = Host.Instantiate(template, Entity);
        animalPool.Add(animal);
        animal.Transform.Position = new System.Numerics.Vector3(x, 0f, z);
    }
}
