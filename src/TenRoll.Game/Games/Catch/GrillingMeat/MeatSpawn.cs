using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Services;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>
/// The grill's slots: from the round's start, every second (real time) each empty slot gets a
/// new piece, and the round's end clears them all. Slot i is the spawner's child i, whose
/// children 0 and 1 are its "finished" and "burnt" markers. The last template of
/// <see cref="meats"/> never comes up.
/// </summary>
public class MeatSpawn : Behaviour
{
    public MeatFromPoint[] meatFromPoints = [];
    public EntityTemplate[] meats = [];
    public List<Entity> meatsPool = [];

    private readonly WaitRealSeconds _pause = new(1f);

    protected override void OnEnable()
    {
        GrillingMeat_AppManager.RoundStart += StartSpawner;
        GrillingMeat_Timer.RoundEnd += OnRoundEnd;
    }

    protected override void OnDisable()
    {
        GrillingMeat_AppManager.RoundStart -= StartSpawner;
        GrillingMeat_Timer.RoundEnd -= OnRoundEnd;
    }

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
            for (var i = 0; i < meatFromPoints.Length; i++)
            {
                if (meatFromPoints[i].IsEmpty) Spawn(i);
            }
            yield return _pause;
        }
    }

    /// <summary>Removes every piece spawned in this scene, saying so once for each.</summary>
    public void OnRoundEnd()
    {
        for (var i = 0; i < meatsPool.Count; i++)
        {
            Host.Log.Info("없앤다.");
            if (meatsPool[i].IsAlive()) Host.Destroy(meatsPool[i]);
        }
    }

    private static float TimeLeft => GrillingMeat_DataManager.Instance.Live()?.timer?.timeLeft ?? 0f;

    private void Spawn(int slot)
    {
        if (meats.Length == 0 || slot >= Transform.ChildCount) return;
        var template = meats[Host.Random.Range(0, meats.Length - 1)];
        var record = meatFromPoints[slot];
        var piece = Host.Instantiate(template, Transform.GetChild(slot).Entity);
        // Named as its kind, so that the piece finds its own cooking times.
        piece.Name = piece.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        record.meat = piece;
        meatsPool.Add(piece);
        if (record.point is not null) piece.Transform.Position = record.point.Transform.Position;
    }
}
