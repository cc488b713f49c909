/*
 * Runs rounds to their end and reads the outcome first from the store, then from the panels, the
 * clock and the sounds. CatchPangState stays empty while a round is going, so the loops poll it
 * frame by frame and stop at the first result. Each loop has a frame limit, so a round that never
 * ends fails the assertion after it instead of hanging.
 */
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

/// <summary>Whole rounds of the scene "CatchPang": the built-in player's win, a round left alone, the hand-off.</summary>
public class CatchPangRoundTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(21)]
    public void The_built_in_player_wins_with_time_to_spare(int seed)
    {
        using var game = new TestGame(seed, autoplay: true);
        var pang = CatchPangFixture.Load(game);
        for (var i = 0; i < 600 && !CatchPang_Timer.isPlaying; i++) game.Host.RunFrames(1);
        Assert.True(game.Entity("Clock").Get<TextLabel>()!.Enabled, "the clock is drawn while the round runs");
        for (var i = 0; i < 2700 && game.Store.GetString("CatchPangState") == ""; i++) game.Host.RunFrames(1);
        Assert.Equal("Success", game.Store.GetString("CatchPangState"));
        Assert.InRange(game.Store.GetFloat("CatchPangTime"), 5f, 22f);
        Assert.Contains(game.Store.GetString("CatchPangLevel"), new[] { "Excellent", "Awesome", "Great" });
        Assert.True(pang.Data.score >= pang.Data.highscore);
        game.Host.RunFrames(2);
        Assert.False(CatchPang_Timer.isPlaying, "the clock has run its last step");
        var clock = game.Entity("Clock").Get<TextLabel>()!;
        // The label ends at 30:00 however early the win came; the time the player needed is found
        // only in the store.
        Assert.Equal("30:00", clock.Text);
        Assert.False(clock.Enabled, "the clock is not drawn over the end panel");
        Assert.True(game.IsShown("Success Screen") && !game.IsShown("ClockBox"));
    }

    [Fact]
    public void Left_alone_the_round_fails_with_the_time_30_and_the_play_moves_on()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game);
        // Noted before the round ends, since a failure costs one diamond and the check below is
        // relative to this number.
        var diamonds = game.Energy.diamondSu;
        for (var i = 0; i < 2400 && game.Store.GetString("CatchPangState") == ""; i++) game.Host.RunFrames(1);
        Assert.Equal("Failure", game.Store.GetString("CatchPangState"));
        Assert.Equal(30f, game.Store.GetFloat("CatchPangTime"));
        Assert.True(game.IsShown("Fail Screen") && game.IsShown("HomeButton"));
        game.Host.RunFrames(2);
        Assert.Equal(diamonds - 1, game.Energy.diamondSu);
        Assert.Contains(pang.Sound.sfxPlayer, p => p.IsPlaying && p.Clip?.Name == "FailSFX");
        Assert.Equal(0f, pang.Sound.bgmPlayer!.Volume);

        // The two waits close in on the hand-off, 5 s after the end: at about 4.8 s the scene must
        // still be this one, at about 5.3 s the next.
        game.Host.RunSeconds(4.8);
        Assert.Equal("CatchPang", game.Host.Scenes.Active.Name);
        game.Host.RunSeconds(0.5);
        Assert.Equal(1, game.Sequencer.gamePlayNum);
        // The play's order is held in randomNum, and gamePlayNum has moved from 0 to 1, so entry 1
        // names the scene that must now be active.
        Assert.Equal(GameCatalogue.Standard.SceneName(game.Sequencer.randomNum[1]), game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void The_success_panels_countdown_plays_the_clear_sound_and_undoes_it_when_it_runs_out()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        // Adding the whole target score at once wins the round without a single throw.
        pang.Data.AddScore(pang.Data.highscore);
        game.Host.RunFrames(4);
        Assert.True(game.IsShown("Success Screen"));
        Assert.Contains(pang.Sound.sfxPlayer, p => p.IsPlaying && p.Clip?.Name == "ClearSFX");
        Assert.Equal(0f, pang.Sound.bgmPlayer!.Volume);
        // The hand-off is 5 s after the end; hold it back to see the countdown run out at 5.2 s.
        pang.Game.Host.FindObjectOfType<Games.Catch.CatchPang.CatchPang_UIManager>()!.StopAllRoutines();
        game.Host.RunSeconds(5.3);
        // The panel had turned the music down to 0 for the clear sound; when the countdown runs
        // out the volume is back at 1 and the effect players are silent.
        Assert.Equal(1f, pang.Sound.bgmPlayer.Volume);
        Assert.DoesNotContain(pang.Sound.sfxPlayer, p => p.IsPlaying);
        Assert.False(game.IsShown("Countdown"));
    }
}
