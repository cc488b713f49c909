using TenRoll.Engine.Core;
using TenRoll.Game.Rounds;

namespace TenRoll.Game.Flow;

/// <summary>On the results: a "NEW BEST" mark on each row whose game beat its personal best in this play.</summary>
public class NewBestMarks : Behaviour
{
    /// <summary>One mark per row, in row order (hidden until shown).</summary>
    public Entity?[] marks = [];

    protected override void OnStart()
    {
        var order = GameManager.instance?.randomNum;
        var games = GameCatalogue.Of(Host);
        var bests = PlayBests.Of(Host);
        for (var row = 0; row < marks.Length; row++)
        {
            var record = order is not null && row < order.Length ? games.Record(order[row]) : null;
            marks[row]?.SetActive(record is not null && bests.Has(record));
        }
    }
}
