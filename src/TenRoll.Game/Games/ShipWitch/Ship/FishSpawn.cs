using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>
/// Places the round's fish: one per spawn point, in a random one of its first three slots;
/// at the round's end every fish goes.
/// </summary>
public class FishSpawn : Behaviour
{
    public static FishSpawn? instance;

    public List<Entity> fishSpawnPos = [];
    public EntityTemplate? spawnFish;
    public List<int> posNum = [];
    public Entity? copyFish;
    public List<Entity> fishAll = [];

    /// <summary>
    /// The round's list is made on creation: the game manager places the fish before its own first
    /// frame, which may come before the spawner's, and a list made then would lose them.
    /// </summary>
    protected override void OnCreate()
    {
        if (SingleInstance.Claim(ref instance, this)) fishAll = [];
    }

    public IEnumerator FishSpawnr()
    {
        posNum = new List<int>(fishSpawnPos.Count);
        for (var i = 0; i < fishSpawnPos.Count; i++)
        {
            var slot = Host.Random.Range(0, 3);
            posNum.Add(slot);
            var slots = fishSpawnPos[i].Transform;
            if (spawnFish is null || slot >= slots.ChildCount) continue;
            copyFish = Host.Instantiate(spawnFish, slots.GetChild(slot).Entity);
            fishAll.Add(copyFish);
        }
        yield return null;
    }

    public void GameEnd()
    {
        StopAllRoutines();
        for (var i = 0; i < fishAll.Count; i++) Host.Destroy(fishAll[i]);
    }
}
