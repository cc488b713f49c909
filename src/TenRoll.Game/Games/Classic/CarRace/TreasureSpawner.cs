/*
 * Fills a box with treasures at start and clears them when the round ends. OnStart reads the
 * amount and the template, so whoever builds the scene must set both before then. The spawned
 * entities are kept in a list, which DestroyAll walks and empties when Timer raises RoundEnd.
 */
using System.Collections;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Engine.Physics;

namespace TenRoll.Game.Games.Classic.CarRace;

/// <summary>
/// Scatters its treasures over its box once, when the scene starts; they ride along with the
/// road piece it sits on, and all vanish at the round's end.
/// </summary>
public class TreasureSpawner : Behaviour
{
    public BoxCollider? spawnArea;
    public List<Entity> spawnedList = [];
    public int treasureAmount;
    public EntityTemplate? treasurePrefab;

    protected override void OnStart()
    {
        spawnArea = Get<BoxCollider>();
        spawnedList = [];
        SpawnNewTreasures();
        Timer.RoundEnd += OnRoundEnd;
    }

    /// <summary>
    /// RoundEnd belongs to the Timer type, not to one scene object, so a handler left on it would
    /// still be called after this spawner is gone.
    /// </summary>
    protected override void OnDisable() => Timer.RoundEnd -= OnRoundEnd;

    public void SpawnNewTreasures()
    {
        if (treasurePrefab is null || spawnArea is null) return;
        var box = spawnArea.Bounds;
        var random = Host.Random;
        for (var i = 0; i < treasureAmount; i++)
        {
            // Only x and z are random; the height is the box's centre, so the treasures lie level.
            var at = new Vector3(random.Range(box.Min.X, box.Max.X), box.Center.Y, random.Range(box.Min.Z, box.Max.Z));
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.Range(0, 360) * MathF.PI / 180f);
            spawnedList.Add(Host.Instantiate(treasurePrefab, at, turn, Entity));
        }
    }

    public void OnRoundEnd()
    {
        DestroyAll();
    }

    public IEnumerator TryDestroyTreasures()
    {
        Host.Log.Info("TryDestroyTreasures()");
        if (spawnedList.Count > 0)
        {
            Host.Log.Info("TryDestroyTreasures() 1");
            DestroyAll();
        }
        Host.Log.Info("TryDestroyTreasures() 2");
        yield return null;
    }

    private void DestroyAll()
    {
        for (var i = 0; i < spawnedList.Count; i++)
        {
            // A collected treasure destroys itself but stays in the list, hence the check.
            if (spawnedList[i].IsAlive()) Host.Destroy(spawnedList[i]);
        }
        spawnedList.Clear();
    }
}
