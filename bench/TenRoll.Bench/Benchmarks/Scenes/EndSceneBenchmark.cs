using TenRoll.Engine.Settings;
using TenRoll.Game.Flow;

namespace TenRoll.Bench.Benchmarks.Scenes;

/// <summary>
/// The results screen over a play of eight wins and two losses, the built-in player looking at
/// the rows and going home (after which the screen comes back).
/// </summary>
public sealed class EndSceneBenchmark : SceneBenchmark
{
    protected override string SceneName => "EndScene";

    protected override void Prepare(ISettingsStore store)
    {
        for (var id = 1; id <= GameCatalogue.Standard.Count; id++)
        {
            var record = GameCatalogue.Standard.Record(id)!;
            var won = id is not (3 or 8);
            record.WriteState(store, won);
            // Games 1 to 6 keep the seconds left of the round, 7 to 10 the seconds used.
            var used = 6f + 2.3f * id;
            record.WriteTime(store, id <= 6 ? 30f - used : used);
        }
    }
}
