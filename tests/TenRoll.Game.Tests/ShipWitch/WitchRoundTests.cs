/*
 * Follows rounds of the WitchGame scene from the count-in to the result panels, and checks what is
 * shown, stored and heard on the way. A test loads the scene through TimedScene, usually waits for
 * gamePlay, then brings the round to an end by a tap at the target, by letting the clock run out
 * or by calling GamePlayEnd itself. A few more frames are stepped before the settings and panels
 * are read, as the results need not be there in the frame that ends play.
 */
using TenRoll.Game.Flow;
using TenRoll.Game.Games.ShipWitch.Witch;

namespace TenRoll.Game.Tests.ShipWitch;

public class WitchRoundTests
{
    private static WitchDataManager Data => WitchDataManager.instance!;
    private static WitchUIManager Ui => WitchUIManager.instance!;
    private static WitchTimer Timer => Data.playTime!;
    private static bool Playing => WitchGameManager.instance!.gamePlay;

    [Fact]
    public void The_count_runs_title_then_3_2_1_and_play_starts_four_seconds_in()
    {
        using var round = new TimedScene("WitchGame");
        round.Step(2);
        Assert.True(round.IsShown("GameTitle"));
        Assert.True(round.IsShown("TopText"));
        // The text for a full clock: timeLeft starts at 30 seconds, and an empty clock reads 0:00.
        Assert.Equal("30:00", Timer.timer!.Text);
        Assert.Equal("15000", Ui.totalScore!.Text);
        round.StepUntil(() => round.IsShown("StartCount"));
        Assert.Equal("Textures/Time3", Ui.startCountImg!.Sprite!.Name);
        Assert.True(round.IsShown("Tutorial"));
        Assert.False(round.IsShown("GameTitle"));
        round.StepUntil(() => Playing);
        Assert.InRange(round.Host.Time.Time, 3.95, 4.1);
        round.StepUntil(() => !round.IsShown("StartCount"));
        Assert.False(round.IsShown("Tutorial"));
        // The tolerance of 0.1 s is six frames, so the count must vanish almost as soon as play
        // has begun.
        Assert.Equal(30f, Timer.timeLeft, 0.1f);
    }

    [Fact]
    public void Reaching_the_target_stops_the_clock_that_frame_and_stores_the_time_left()
    {
        using var round = new TimedScene("WitchGame");
        round.StepUntil(() => Playing);
        // 300 frames are five seconds, which leaves about 25 on the clock and so falls in the
        // Fantastic band.
        round.Step(300);
        Data.score = Data.totalScroe - WitchDataManager.TapPoints;
        round.Tap();
        round.Step();
        // The tap is only seen in the step above, so this is the clock in the very frame that
        // reached the target. One more step must not change it.
        var left = Timer.timeLeft;
        Assert.Equal(left, WitchTimer.copyTime);
        round.Step();
        Assert.Equal(left, Timer.timeLeft);
        Assert.False(Playing);
        round.Step(3);
        var store = round.Host.Settings;
        Assert.Equal("Success", store.GetString("WithcState"));
        Assert.Equal(left, store.GetFloat("WithcTime"));
        Assert.Equal("15000", store.GetString("WithcScore"));
        Assert.Equal("Fantastic", store.GetString("WitchLevel"));
        Assert.True(round.IsShown("Success"));
        Assert.True(round.IsShown("FantasticPan"));
        Assert.True(round.IsShown("Confetti"));
        Assert.False(round.IsShown("TopText"));
        // The panel shows the time used, while the store keeps the time left: with 25 left it
        // shows 5 seconds.
        Assert.Equal(ClockText.Format(30f - left), Ui.success_timer!.Text);
    }

    [Fact]
    public void Running_out_of_time_writes_only_the_failure_and_keeps_the_earlier_record()
    {
        using var round = new TimedScene("WitchGame");
        var store = round.Host.Settings;
        // An earlier record, with values this round cannot produce itself, so any overwriting
        // would show.
        store.SetFloat("WithcTime", 12.5f);
        store.SetString("WithcScore", "900");
        store.SetString("WitchLevel", "Great");
        round.StepUntil(() => Playing);
        round.Tap();
        round.Step();
        var sawBelowZero = false;
        round.StepUntil(() =>
        {
            // StepUntil calls the condition before every step, which makes it a place to watch the
            // clock text in each frame. The counter behind it may drop below zero, but the text
            // must not.
            sawBelowZero |= Timer.timer!.Text.StartsWith('-');
            return !Playing;
        }, 2000);
        round.Step(3);
        Assert.False(sawBelowZero);
        Assert.Equal("0:00", Timer.timer!.Text);
        Assert.True(WitchTimer.copyTime <= 0f);
        Assert.Equal("Failure", store.GetString("WithcState"));
        Assert.Equal(12.5f, store.GetFloat("WithcTime"));
        Assert.Equal("900", store.GetString("WithcScore"));
        Assert.Equal("Great", store.GetString("WitchLevel"));
        Assert.True(round.IsShown("Failure"));
        Assert.False(round.IsShown("TopText"));
        // The panel shows this round's single tap of 100, although the store still holds the
        // earlier 900.
        Assert.Equal("100", Ui.failure_score!.Text);
    }

    [Fact]
    public void The_target_reached_just_after_the_clock_hit_0_is_a_success_with_no_grade()
    {
        using var round = new TimedScene("WitchGame");
        round.StepUntil(() => Playing);
        Data.score = Data.totalScroe - WitchDataManager.TapPoints;
        round.StepUntil(() => Timer.timeLeft <= 0f, 2000);
        // The clock reaching zero does not end play in that same frame, and this short gap is what
        // lets the tap below still win.
        Assert.True(Playing);
        round.Tap();
        round.Step(4);
        var store = round.Host.Settings;
        Assert.Equal("Success", store.GetString("WithcState"));
        Assert.True(store.GetFloat("WithcTime") <= 0f);
        Assert.Equal("", store.GetString("WitchLevel"));
        // Shows that the level entry was really written, even though a round with no time left
        // earns no grade.
        Assert.True(store.HasKey("WitchLevel"));
        Assert.Null(Ui.successImage!.Sprite);
        Assert.Null(Ui.medalImage!.Sprite);
        Assert.False(round.IsShown("FantasticPan"));
    }

    [Fact]
    public void With_the_game_manager_switched_off_the_clock_ends_and_nothing_is_written()
    {
        using var round = new TimedScene("WitchGame");
        round.StepUntil(() => Playing);
        // Only the manager is switched off; the clock runs on by itself, but no result is stored
        // and no failure panel appears without the manager.
        WitchGameManager.instance!.Entity.SetActive(false);
        round.StepUntil(() => Timer.timeLeft <= 0f, 2000);
        round.Step(10);
        Assert.False(round.Host.Settings.HasKey("WithcState"));
        Assert.False(round.IsShown("Failure"));
    }

    /// <summary>
    /// A value on an edge belongs to the lower band: exactly 20 seconds left is still Excellent, so
    /// Fantastic begins above 20 and includes the full 30.
    /// </summary>
    [Theory]
    [InlineData(20.0f, "Excellent", "Textures/Level/Sliver")]
    [InlineData(5.0f, "Good", "Textures/Level/Dong")]
    [InlineData(30.0f, "Fantastic", "Textures/Level/Gold")]
    [InlineData(10.01f, "Amazing", "Textures/Level/Sliver")]
    public void The_grade_bands_are_open_below_and_closed_above(float left, string grade, string medal)
    {
        using var round = new TimedScene("WitchGame");
        round.StepUntil(() => Playing);
        // Stops the timer's routines first, so the running clock cannot interfere with the
        // copyTime set by hand on the next line.
        Timer.StopAllRoutines();
        WitchTimer.copyTime = left;
        Data.score = Data.totalScroe;
        WitchGameManager.instance!.GamePlayEnd();
        round.Step(3);
        Assert.Equal(grade, round.Host.Settings.GetString("WitchLevel"));
        Assert.Equal("Textures/Level/" + grade, Ui.successImage!.Sprite!.Name);
        Assert.Equal(medal, Ui.medalImage!.Sprite!.Name);
        Assert.Equal(grade == "Fantastic", round.IsShown("FantasticPan"));
        Assert.Equal(ClockText.Format(30f - left), Ui.success_timer!.Text);
    }

    /// <summary>
    /// 60 frames fall inside the four-second count-in, and 600 frames are about six seconds into
    /// play, so the button is tried in both phases.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(600)]
    public void The_home_button_goes_back_to_the_main_screen_and_writes_nothing(int frames)
    {
        using var round = new TimedScene("WitchGame");
        round.Step(frames);
        round.Game.Click("HomeButton");
        round.Step(2);
        Assert.Equal(GameCatalogue.MainScene, round.Host.Scenes.Active.Name);
        Assert.False(round.Host.Settings.HasKey("WithcState"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_five_second_warning_starts_once_on_the_real_time_count(float timeScale)
    {
        using var round = new TimedScene("WitchGame");
        round.StepUntil(() => Playing);
        round.Host.Time.TimeScale = timeScale;
        var warning = WitchSoundManager.instance!.timer5Audio!;
        var start = round.Host.Time.UnscaledTime;
        round.StepUntil(() => warning.IsPlaying, 2000);
        Assert.InRange(round.Host.Time.UnscaledTime - start, 23.95, 24.05);
        Assert.Equal(5f, Timer.timer_5second);
        // With the time scale at 0 the game clock stands still at 30, yet the warning still came
        // after 24 real seconds, so it cannot depend on timeLeft.
        if (timeScale == 0f) Assert.Equal(30f, Timer.timeLeft, 0.1f);
        round.Host.RunSeconds(3);
        // Still the same play, three seconds into its clip: the count did not start it again.
        Assert.True(warning.IsPlaying);
        // A second start would have set the clip back, so a position near three seconds proves
        // that there was one play.
        Assert.InRange(warning.Time, 2.9, 3.1);
    }

    [Fact]
    public void The_witch_speaks_once_at_each_eighth_second_left_and_never_over_herself()
    {
        using var round = new TimedScene("WitchGame");
        var voice = WitchSoundManager.instance!.wtich_sound;
        // A voice stays in the list for many frames; collecting its Id in a set counts each start
        // once, while most keeps the largest number heard together in any frame.
        var starts = new HashSet<long>();
        var most = 0;
        round.StepUntil(() => Playing);
        while (Playing)
        {
            // Stepping before looking means that the frame in which play ends is examined too, and
            // the last call, at 0 seconds, is counted.
            round.Step();
            var now = 0;
            foreach (var v in round.Host.Audio.Voices)
            {
                if (!ReferenceEquals(v.Clip, voice)) continue;
                starts.Add(v.Id);
                now++;
            }
            most = Math.Max(most, now);
        }
        // 24, 16, 8 and 0 seconds left.
        Assert.Equal(4, starts.Count);
        Assert.Equal(1, most);
    }
}
