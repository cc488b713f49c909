/*
 * Follows the course of a classic round on the bare scene of RoundFixture: count-down, play, win
 * or loss, leaving early, the low-time warning and the music. Most tests load the scene, call
 * Started to get past the count-down, and then change the score or let time pass. They run a few
 * frames before checking, because the end of a round is noticed and stored in later frames.
 * Results are read from the store under the game's name, and the round-end event is static, so a
 * listener added by a test must be removed again.
 */
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Tests.Fixtures;
using Timer = TenRoll.Game.Games.Classic.Timer;

namespace TenRoll.Game.Tests.Classic;

public class RoundCourseTests
{
    [Fact]
    public void The_count_down_comes_first_then_the_round_runs_with_its_displays()
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game);
        Assert.Equal("Mosquito", round.App.gameName);
        Assert.True(game.IsShown("CountdownPanel"));
        Assert.True(round.Sound.countdown!.IsPlaying);
        Assert.False(game.IsShown("Clock"));
        // The time left stays at zero until the count-down is over, and other tests use that to
        // tell when the round begins.
        Assert.Equal(0f, round.Timer.timeLeft);

        round.Started();
        Assert.False(game.IsShown("CountdownPanel"));
        Assert.False(game.IsShown("Intro"));
        Assert.True(game.IsShown("Clock") && game.IsShown("Score") && game.IsShown("Target"));
        Assert.Equal("10", round.Score.text_Highscore!.Text);
        Assert.Equal("0", round.Score.text_Score!.Text);
    }

    /// <summary>
    /// The boundary belongs to the lower grade: exactly 20 seconds left is Excellent, and anything
    /// above it is Fantastic, with its own title and extra panel.
    /// </summary>
    [Theory]
    [InlineData(20f, "Excellent", 2, false)]
    [InlineData(20.01f, "Fantastic", 1, true)]
    public void A_win_is_graded_by_the_seconds_left_when_it_is_seen(float left, string grade, int title, bool fantastic)
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game);
        // Quarter-second frames from the start keep the clock exact; the last one takes it to the second wanted.
        while (round.Timer.timeLeft == 0f || round.Timer.timeLeft > 20.25f) game.Host.Step(0.25f);
        // Quarters are exact in binary floating point, so this comparison needs no tolerance.
        Assert.Equal(20.25f, round.Timer.timeLeft);
        // The last step is 0.25 s for the first row and 0.24 s for the second, which leaves 20 and
        // 20.01.
        game.Host.Step(20.25f - left);
        Assert.Equal(left, round.Timer.timeLeft, 4);
        round.Score.Add(10);
        game.Host.RunFrames(3);

        Assert.Equal("Success", game.Store.GetString(round.Key("State")));
        Assert.Equal(grade, game.Store.GetString(round.Key("Level")));
        Assert.Same(round.Titles[title], round.Title.Sprite);
        Assert.Equal(fantastic, round.Fantastic.ActiveSelf);
        Assert.True(round.Fireworks.ActiveSelf);
        // The time used matches to four places, 9.99 for 20.01 left, so the win is seen before
        // another frame is taken off the clock.
        Assert.Equal(30f - left, game.Store.GetFloat(round.Key("Time")), 4);
        Assert.Equal("10", game.Store.GetString(round.Key("Score")));
        Assert.True(round.Sound.success!.IsPlaying);
    }

    [Fact]
    public void Time_out_without_the_target_fails_once_with_no_grade_and_no_time()
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game, roundLength: 3).Started();
        var ends = 0;
        // A named local function, so that the same handler can be taken off the event again.
        void Count() => ends++;
        // The event is static and outlives the scene, so the handler is removed in the finally
        // block even when a check fails.
        Timer.RoundEnd += Count;
        try
        {
            // Four points stay below the default target of 10, so only the clock can end this
            // round.
            round.Score.Add(4);
            game.Host.RunSeconds(3.5);
        }
        finally
        {
            Timer.RoundEnd -= Count;
        }
        Assert.Equal(1, ends);
        Assert.True(round.Sound.fail!.IsPlaying);
        Assert.False(round.Sound.success!.IsPlaying);
        Assert.Equal("Failure", game.Store.GetString(round.Key("State")));
        // A lost round must leave these keys out altogether, not store empty or zero values.
        Assert.False(game.Store.HasKey(round.Key("Level")));
        Assert.False(game.Store.HasKey(round.Key("Time")));
        Assert.Equal(Timer.OverText, round.RoundEndTime.Text);
        Assert.Equal("4", round.RoundEndScore.Text);
        Assert.True(game.IsShown("Lose") && game.IsShown("Stats"));
        Assert.False(game.IsShown("Clock"));
        Assert.False(round.Fireworks.ActiveSelf);
    }

    [Fact]
    public void A_game_that_ends_the_round_early_fails_it_and_keeps_the_time_used()
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game).Started();
        game.Host.RunSeconds(2);
        Timer.RaiseRoundEnd(); // the car hit a building
        // Read before the next frames run, so it is the time at which the round was ended.
        var left = round.Timer.timeLeft;
        game.Host.RunFrames(3);

        Assert.Equal("Failure", game.Store.GetString(round.Key("State")));
        Assert.Equal(30f - left, game.Store.GetFloat(round.Key("Time")), 2);
        // Started already let the clock run for about 0.1 s, so the time used is a little over the
        // two seconds played here.
        Assert.InRange(game.Store.GetFloat(round.Key("Time")), 2f, 2.2f);
        // The panel shows the stored time with two decimals and a colon for the point, so 2.1
        // reads 2:10.
        Assert.Equal(game.Store.GetFloat(round.Key("Time")).ToString("F2", System.Globalization.CultureInfo.InvariantCulture).Replace('.', ':'),
            round.RoundEndTime.Text);
    }

    [Fact]
    public void A_target_of_zero_is_won_at_the_end_of_the_round_s_first_frame()
    {
        using var game = new TestGame();
        // A score of zero already meets this target, so the round is won as soon as it is checked.
        var round = RoundFixture.Load(game, target: 0);
        while (round.Timer.timeLeft == 0f) game.Host.RunFrames(1);
        // The loop stops after the first frame in which the clock runs, and the result is not
        // stored until the frames that follow.
        Assert.False(game.Store.HasKey(round.Key("State")));
        game.Host.RunFrames(2);
        Assert.Equal("Success", game.Store.GetString(round.Key("State")));
        Assert.Equal("Fantastic", game.Store.GetString(round.Key("Level")));
        Assert.InRange(game.Store.GetFloat(round.Key("Time")), 0f, 0.05f);
    }

    [Fact]
    public void The_warning_sounds_once_in_the_first_frame_that_ends_under_ten_seconds()
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game, roundLength: 12).Started();
        // The flag has to stay off in every frame that begins with ten seconds or more left.
        while (round.Timer.timeLeft >= 10f)
        {
            Assert.False(round.Timer.warningOn);
            game.Host.RunFrames(1);
        }
        game.Host.RunFrames(1);
        Assert.True(round.Timer.warningOn);
        Assert.True(round.Sound.timer!.IsPlaying);
        // The sound is stopped by hand, so if it plays again during the next five seconds, all of
        // them under ten, the warning was given twice.
        round.Sound.timer.Stop();
        game.Host.RunSeconds(5);
        Assert.False(round.Sound.timer.IsPlaying);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_round_keeps_the_score_and_the_time_used()
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game).Started();
        round.Score.Add(7);
        game.Host.RunSeconds(3);
        round.App.HomeButClick();
        game.Host.RunFrames(1);

        Assert.Equal("Main", game.Host.Scenes.Active.Name);
        Assert.Equal("7", game.Store.GetString("MosquitoScore"));
        Assert.InRange(game.Store.GetFloat("MosquitoTime"), 3f, 3.2f);
        // A round that is left has no outcome: its score and time are kept, but neither success
        // nor failure is recorded.
        Assert.False(game.Store.HasKey("MosquitoState"));
        Assert.False(Timer.HasRoundEndListeners, "the scene's listeners are gone with it");
    }

    [Fact]
    public void The_music_fades_in_over_a_second_and_out_at_the_round_s_end()
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game, target: 1).Started();
        // Started runs 1.1 seconds, so the one-second fade-in is complete and the volume stands at
        // 0 dB.
        Assert.True(game.Host.Audio.Mixer.GetFloat(SoundManager.MusicVolume, out var db) && db == 0f);
        round.Score.Add(1);
        game.Host.RunSeconds(0.5);
        game.Host.Audio.Mixer.GetFloat(SoundManager.MusicVolume, out db);
        // Half a second into a one-second fade from 0 to -80 dB is about -40; the range allows for
        // the frame or two before the fade begins.
        Assert.InRange(db, -45f, -35f);
        game.Host.RunSeconds(0.6);
        game.Host.Audio.Mixer.GetFloat(SoundManager.MusicVolume, out db);
        Assert.Equal(-80f, db);
    }

    /// <summary>
    /// After 1.5 s the fade-out is complete, while after 0.4 s it is at about -32 dB, so both rows
    /// pass the check below -20 but leave in different states.
    /// </summary>
    [Theory]
    [InlineData(1.5)]
    [InlineData(0.4)]
    public void Leaving_after_the_fade_out_or_in_the_middle_of_it_puts_the_music_back_to_full(double afterEnd)
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game, target: 1).Started();
        round.Score.Add(1);
        game.Host.RunSeconds(afterEnd);
        game.Host.Audio.Mixer.GetFloat(SoundManager.MusicVolume, out var db);
        Assert.True(db < -20f, "fading out");

        round.App.HomeButClick();
        game.Host.RunFrames(2);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);
        // The gain is read in the main scene, where music would stay silent if the faded volume
        // were carried over.
        Assert.Equal(1f, game.Host.Audio.Music.EffectiveGain);
    }
}
