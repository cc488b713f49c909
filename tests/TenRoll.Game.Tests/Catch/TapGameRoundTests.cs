/*
 * Plays two tap games from loading to their stored result, once with the built-in player and once
 * with nobody tapping. Both tests load the scene through the started app, step until a state
 * appears in the store under the game's prefix, and then check the stored values, the end panels
 * and the clock. The second also follows the sequencer into the next game.
 */
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.GrillingMeat;
using TenRoll.Game.Games.Catch.IceTiger;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

/// <summary>Whole rounds of "Ice Tiger" and "GrillingMeat": the built-in player's win, a round left alone, the hand-off.</summary>
public class TapGameRoundTests
{
    [Theory]
    [InlineData("Ice Tiger", "IceTiger", 4)]
    [InlineData("Ice Tiger", "IceTiger", 19)]
    [InlineData("GrillingMeat", "GrillingMeat", 4)]
    [InlineData("GrillingMeat", "GrillingMeat", 19)]
    public void The_built_in_player_wins_in_10_to_25_seconds(string scene, string prefix, int seed)
    {
        using var game = new TestGame(seed, autoplay: true);
        Load(game, scene);
        // The limit of 2700 frames is 45 seconds at 60 a second, well over the 30-second round, so
        // a round that never ends fails at the next check instead of hanging.
        for (var i = 0; i < 2700 && game.Store.GetString(prefix + "State") == ""; i++) game.Host.RunFrames(1);
        Assert.Equal("Success", game.Store.GetString(prefix + "State"));
        // For a win the stored time is taken off 30 to get the seconds played: a stored 12 means a
        // win after 18. A failed round stores 30 itself.
        Assert.InRange(30f - game.Store.GetFloat(prefix + "Time"), 10f, 25f);
        Assert.Contains(game.Store.GetString(prefix + "Level"), new[] { "Excellent", "Awesome", "Great", "Good" });
        game.Host.RunFrames(2);
        // Both games' static flags are checked in every row, so neither clock may be left running,
        // whichever scene was played.
        Assert.False(IceTiger_Timer.isPlaying || GrillingMeat_Timer.isPlaying, "the clock has run its last step");
        var clock = game.Entity("Clock").Get<TextLabel>()!;
        Assert.Equal("30:00", clock.Text);
        Assert.False(clock.Enabled, "the clock is not drawn over the end panel");
        Assert.True(game.IsShown("Success Screen") && game.IsShown("HomeButton") && !game.IsShown("ClockBox"));
    }

    [Theory]
    [InlineData("Ice Tiger", "IceTiger")]
    [InlineData("GrillingMeat", "GrillingMeat")]
    public void Left_alone_the_round_fails_with_the_time_30_and_the_play_moves_on(string scene, string prefix)
    {
        using var game = new TestGame();
        Load(game, scene);
        // Read before the round ends, because the failed play must cost exactly one.
        var diamonds = game.Energy.diamondSu;
        for (var i = 0; i < 2400 && game.Store.GetString(prefix + "State") == ""; i++) game.Host.RunFrames(1);
        Assert.Equal("Failure", game.Store.GetString(prefix + "State"));
        Assert.Equal(30f, game.Store.GetFloat(prefix + "Time"));
        Assert.Equal("0", game.Store.GetString(prefix + "Score"));
        Assert.True(game.IsShown("Fail Screen"));
        game.Host.RunFrames(2);
        Assert.Equal(diamonds - 1, game.Energy.diamondSu);

        // Long enough for the end panels to pass and the sequencer to load the scene of its second
        // entry.
        game.Host.RunSeconds(5.3);
        Assert.Equal(1, game.Sequencer.gamePlayNum);
        Assert.Equal(GameCatalogue.Standard.SceneName(game.Sequencer.randomNum[1]), game.Host.Scenes.Active.Name);
    }

    /// <summary>
    /// The app gets a frame of its own before the scene is loaded over it, and the scene gets two
    /// to start up.
    /// </summary>
    private static void Load(TestGame game, string scene)
    {
        game.Start();
        game.Host.RunFrames(1);
        game.Host.Scenes.Load(scene);
        game.Host.RunFrames(2);
    }
}
