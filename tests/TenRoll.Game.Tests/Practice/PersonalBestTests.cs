/*
 * Checks when a personal best is written, first on the comparison alone, then on a booked loss and
 * at last over a whole play. The first test calls PersonalBest.Offer directly, the second goes
 * through RoundBook.End, and the third lets WholePlay run to the results and reads the store and
 * the marks shown there.
 */
using TenRoll.Game.Flow;
using TenRoll.Game.Rounds;
using TenRoll.Game.Tests.EndToEnd;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Practice;

public sealed class PersonalBestTests
{
    /// <summary>
    /// A null means that no best is stored yet, so 12.5 is taken. An equal time does not beat the
    /// old one, and a NaN time must leave 10 in place.
    /// </summary>
    [Theory]
    [InlineData(null, 12.5f, true, 12.5f)]
    [InlineData(10f, 12.5f, false, 10f)]
    [InlineData(10f, 10f, false, 10f)]
    [InlineData(10f, 8.25f, true, 8.25f)]
    [InlineData(10f, float.NaN, false, 10f)]
    public void A_won_round_sets_the_best_only_when_it_took_fewer_seconds(float? before, float seconds, bool beats, float after)
    {
        using var game = new TestGame();
        var record = new ResultRecord("Withc", "WitchLevel");
        if (before is { } b) game.Store.SetFloat("WithcBest", b);
        Assert.Equal(beats, PersonalBest.Offer(game.Store, record, seconds));
        Assert.Equal(after, game.Store.GetFloat("WithcBest"));
    }

    [Fact]
    public void A_lost_round_is_booked_but_never_sets_a_best()
    {
        using var game = new TestGame().Start();
        game.Host.Scenes.LoadNow("Starship");
        RoundBook.End(game.Host, new ResultRecord("Starship"), won: false, secondsTaken: 4f, grade: "");
        Assert.False(game.Store.HasKey("StarshipBest"));
        var row = Assert.Single(game.Store.LastRounds("Starship", 20));
        // The time stamp is compared as exact text, so this relies on the test game's clock being
        // fixed.
        Assert.Equal((RoundBook.PlayMode, ResultRecord.Failure, 4f, "2025-05-14 12:00:00"), (row.Mode, row.State, row.Seconds, row.At));
    }

    [Fact]
    public void A_whole_play_books_ten_rounds_and_a_best_for_every_game_marked_on_the_results()
    {
        using var play = new WholePlay(seed: 11);
        Assert.True(play.RunToResults(), play.Active);
        var store = play.Game.Store;
        foreach (var game in GameCatalogue.Standard.All)
        {
            Assert.True(PersonalBest.Read(store, game.Record) is > 0f, game.SceneName);
            // Single also fails if a round was booked twice.
            var row = Assert.Single(store.LastRounds(game.SceneName, 20));
            Assert.Equal((RoundBook.PlayMode, ResultRecord.Success), (row.Mode, row.State));
            Assert.True(PlayBests.Of(play.Game.Host).Has(game.Record), game.SceneName);
        }
        var marks = play.Game.Host.FindObjectOfType<NewBestMarks>()!.marks;
        Assert.All(marks, mark => Assert.True(mark!.ActiveSelf));
    }
}
