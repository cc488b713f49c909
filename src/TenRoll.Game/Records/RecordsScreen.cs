using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.Input;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Flow;
using TenRoll.Game.Rounds;

namespace TenRoll.Game.Records;

/// <summary>
/// The records: for every game its best and medal, the rounds played and won, and a plot of its
/// last rounds, read from the store when the screen opens. BACK and Escape return to the main screen.
/// </summary>
public class RecordsScreen : Behaviour
{
    public List<RecordsRow> rows = [];

    protected override void OnStart()
    {
        var store = Host.Settings;
        foreach (var row in rows)
        {
            var best = PersonalBest.Read(store, row.Game.Record);
            row.Best.Text = best is { } b ? ClockText.Format(b) : "--:--";
            var medal = best is { } s ? GradeScale.For(30f - s, GradeBands.ClosedAtTop) : null;
            row.Medal.Entity.SetActive(medal is not null);
            if (medal is not null) row.Medal.Sprite = Host.Resources.Load<Sprite>(medal.MedalPicture);
            var tally = store.Tally(row.Game.SceneName);
            row.Tally.Text = string.Create(CultureInfo.InvariantCulture, $"{tally.Played} played  -  {tally.Won} won");
            var rounds = store.LastRounds(row.Game.SceneName, RoundsPlot.Rounds);
            row.NoRounds.Entity.SetActive(rounds.Count == 0);
            RoundsPlot.Draw(row.Plot, rounds);
        }
    }

    protected override void OnUpdate()
    {
        if (Host.Input.GetKeyDown(Key.Escape)) Home();
    }

    public void Home()
    {
        GameManager.instance.Live()?.AllBtnOnClick();
        Host.Scenes.Load(GameCatalogue.MainScene);
    }
}
