/*
 * Fills the store with rounds for one game, opens the records screen through its button and
 * compares that game's row with the row of a game without rounds. The rounds and the best are
 * stored before the click, so they are there when the screen is built.
 */
using TenRoll.Engine.Settings;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Records;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Records;

public sealed class RecordsScreenTests
{
    [Fact]
    public void Each_game_shows_its_best_medal_tally_and_a_mark_for_each_of_its_last_twenty_rounds()
    {
        using var game = new TestGame().Start();
        // Rounds 0, 4, 8, 12, 16 and 20 are lost, which leaves 18 of the 24 won. The times run
        // from 8 to 12 seconds, in line with the best of 8 set below.
        for (var i = 0; i < 24; i++)
            game.Store.AddRound(new RoundRow("2025-05-14 12:00:00", "Mosquito", "play", i % 4 == 0 ? "Failure" : "Success", 8f + i % 5, ""));
        game.Store.SetFloat("MosquitoBest", 8f);
        game.Host.RunFrames(1);
        game.Click("RecordsButton");
        game.Host.RunFrames(2);
        Assert.Equal(RecordsScene.Name, game.Host.Scenes.Active.Name);

        var screen = game.Host.FindObjectOfType<RecordsScreen>()!;
        var mosquito = screen.rows.Single(r => r.Game.SceneName == "Mosquito");
        Assert.Equal(("8:00", "24 played  -  18 won"), (mosquito.Best.Text, mosquito.Tally.Text));
        Assert.True(mosquito.Medal.Entity.ActiveSelf);
        Assert.Equal(GradeScale.Fantastic.MedalPicture, mosquito.Medal.Sprite!.Name);
        // The plot holds one child entity per round, and the entity's name tells a win from a
        // loss.
        var marks = Enumerable.Range(0, mosquito.Plot.Transform.ChildCount).Select(i => mosquito.Plot.Transform.GetChild(i).Entity.Name).ToList();
        // The last twenty of rounds 0..23: 4 to 23, five of them lost.
        Assert.Equal((15, 5), (marks.Count(n => n == "Won"), marks.Count(n => n == "Lost")));
        Assert.False(mosquito.NoRounds.Entity.ActiveSelf);

        var starship = screen.rows.Single(r => r.Game.SceneName == "Starship");
        Assert.Equal(("--:--", "0 played  -  0 won"), (starship.Best.Text, starship.Tally.Text));
        Assert.False(starship.Medal.Entity.ActiveSelf);
        Assert.True(starship.NoRounds.Entity.ActiveSelf);

        game.Click("RecordsBackButton");
        game.Host.RunFrames(2);
        Assert.Equal(GameCatalogue.MainScene, game.Host.Scenes.Active.Name);
    }
}
