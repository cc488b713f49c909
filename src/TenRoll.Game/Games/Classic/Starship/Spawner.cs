using System.Collections;
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>Places its aliens at random in its box when the scene starts, and gives them points across it to swing to.</summary>
public class Spawner : Behaviour
{
    public BoxCollider? spawnArea;
    public List<Entity> spawnedList = [];
    public int spawnAmount;
    public EntityTemplate[] spawnPrefabs = [];

    protected override void OnStart()
    {
        spawnArea = Get<BoxCollider>();
        spawnedList = [];
        SpawnNew();
    }

    public void SpawnNew()
    {
        if (spawnArea is null || spawnPrefabs.Length == 0) return;
        var box = spawnArea.Bounds;
        var random = Host.Random;
        for (var i = 0; i < spawnAmount; i++)
        {
            var prefab = spawnPrefabs[random.Range(0, spawnPrefabs.Length)];
            var at = new Vector3(random.Range(box.Min.X, box.Max.X), box.Center.Y, random.Range(box.Min.Z, box.Max.Z));
            spawnedList.Add(Host.Instantiate(prefab, at, random.Rotation(), Entity));
        }
    }

    /// <summary>A point across the box at the given depth, at the height of its centre.</summary>
    public Vector3 GetRandomPointInColliderX(float pointZ)
    {
        if (spawnArea is null) return new Vector3(Transform.Position.X, Transform.Position.Y, pointZ);
        var box = spawnArea.Bounds;
        return new Vector3(Host.Random.Range(box.Min.X, box.Max.X), box.Center.Y, pointZ);
    }

    public IEnumerator TryDestroySpawned()
    {
        for (var i = 0; i < spawnedList.Count; i++) Host.Destroy(spawnedList[i]);
        spawnedList.Clear();
        yield return null;
    }
}
