/*
 * Checks the rules of a CatchPang round: count-down, winning, losing, grades, stored results,
 * effects and clock text. Most tests load a CatchRound, wait until its clock runs, set the score
 * through AddScore and then step the clock, since the target is noticed in a clock frame and not
 * in AddScore itself. Results are read from the store, the labels and the panels. The managers'
 * Instance, isPlaying and RoundEnd are static and shared between tests, so a handler added here
 * must be taken off again.
 */
using TenRoll.Engine.Services;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

public class CatchRoundTests
{
    /// <summary>
    /// A time scale of 0 freezes scaled time, so that case passes only if the count-down runs on
    /// unscaled time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_count_down_shows_3_2_1_0_for_0_8_real_seconds_each_with_the_hint_from_2_on(float timeScale)
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game);
        game.Host.Time.TimeScale = timeScale;
        var shown = new List<(int Picture, double At, bool Hint)>();
        var last = -1;
        // 240 frames are 4 seconds, which covers four pictures of 0.8 s (3.2 s) and leaves time to
        // see everything hidden again.
        for (var i = 0; i < 240; i++)
        {
            game.Host.RunFrames(1);
            var now = Array.FindIndex(round.Counts, c => c.Entity.ActiveSelf);
            // Records a picture only in the frame it appears. FindIndex gives -1 while none is
            // shown; that is not recorded but does go into last, so a picture that vanished and
            // came back would be noted twice.
            if (now != last && now >= 0) shown.Add((now, game.Host.Time.UnscaledTime, round.Tutorial.ActiveSelf));
            last = now;
        }
        Assert.Equal([3, 2, 1, 0], shown.Select(s => s.Picture));
        Assert.Equal([false, true, true, true], shown.Select(s => s.Hint));
        // The tolerance of 0.02 s is a little over one frame of 1/60 s, the finest step at which a
        // change can be seen here.
        for (var i = 1; i < shown.Count; i++) Assert.Equal(0.8, shown[i].At - shown[i - 1].At, 0.02);
        Assert.False(round.Tutorial.ActiveSelf);
        Assert.All(round.Counts, c => Assert.False(c.Entity.ActiveSelf));
        Assert.True(CatchPang_Timer.isPlaying, "the clock starts after the count-down, whatever the time scale");
        Assert.True(round.Ui.timerObj!.ActiveSelf && round.Ui.scoreObj!.ActiveSelf);
    }

    [Fact]
    public void The_target_reached_with_12_34_s_left_ends_the_round_at_once_as_Awesome_with_17_66_used()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game).Started();
        round.RunClockTo(12.5f);
        // The score drops the fraction: 10.9 counts as 10, which just meets the default target of
        // 10.
        round.Data.AddScore(10.9f);
        Assert.Equal(10, round.Data.score);
        // From 12.5 this is one step of 0.16 s, so the frame that notices the target is also the
        // one that brings the clock to 12.34.
        round.RunClockTo(12.34f);
        Assert.False(CatchPang_Timer.isPlaying && round.Timer.timeLeft > 0f, "the round ended in that frame");
        game.Host.RunFrames(2);

        Assert.Equal("Success", game.Store.GetString("CatchPangState"));
        // The store keeps the time left, 12.34, while the label below shows the time used, 30 -
        // 12.34 = 17.66, with a colon.
        Assert.Equal(12.34f, game.Store.GetFloat("CatchPangTime"), 3);
        Assert.Equal("Awesome", game.Store.GetString("CatchPangLevel"));
        Assert.Equal("10", game.Store.GetString("CatchPangScore"));
        Assert.Equal("17:66", round.Data.SuccessTime!.Text);
        Assert.Equal("Textures/Level/Sliver", round.Medal.Sprite?.Name);
        Assert.Equal("Textures/Level/Amazing", round.Ui.Level!.Sprite?.Name);
        Assert.True(round.Ui.endScreen!.ActiveSelf && round.Ui.HomeBtn!.ActiveSelf && round.Celebration.ActiveSelf);
        Assert.False(round.Ui.failScreen!.ActiveSelf || round.Ui.timerObj!.ActiveSelf);
        game.Host.RunFrames(2);
        // After the end the clock label goes back to the full round length instead of staying at
        // the moment of the win.
        Assert.Equal("30:00", round.Ui.time!.Text);
    }

    /// <summary>
    /// The cases sit on the lower edges: exactly 20 s left is still Fantastic, 15 Excellent and 5
    /// Great, while 4.99 falls to Good. Great and Good share a medal, and only the top grade shows
    /// the fantastic panel.
    /// </summary>
    [Theory]
    [InlineData(20f, "Fantastic", "Textures/Level/Gold", true)]
    [InlineData(15f, "Excellent", "Textures/Level/Sliver", false)]
    [InlineData(5f, "Great", "Textures/Level/Dong", false)]
    [InlineData(4.99f, "Good", "Textures/Level/Dong", false)]
    public void The_grade_bands_are_closed_at_the_bottom(float left, string grade, string medal, bool fantastic)
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game).Started();
        // Stops 0.2 s early so that, with the score added in between, one single step brings the
        // clock to the edge and ends the round there.
        round.RunClockTo(left + 0.2f);
        round.Data.AddScore(10);
        round.RunClockTo(left);
        game.Host.RunFrames(2);
        // Comparing at two decimals hides the small float error left by the repeated subtractions.
        Assert.Equal(left.ToString("N2", System.Globalization.CultureInfo.InvariantCulture), game.Store.GetFloat("CatchPangTime").ToString("N2", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(grade, game.Store.GetString("CatchPangLevel"));
        Assert.Equal(medal, round.Medal.Sprite?.Name);
        Assert.Equal(fantastic, round.Ui.fantasticPan!.ActiveSelf);
    }

    [Fact]
    public void Running_out_of_time_below_the_target_stores_Failure_and_30_and_keeps_the_old_grade()
    {
        using var game = new TestGame();
        // Stored before the round so that a loss which touched the grade would show. A score of 9
        // is one short of the target.
        game.Store.SetString("CatchPangLevel", "Great");
        var round = CatchRound.Load(game).Started();
        round.Data.AddScore(9);
        round.RunToEnd();
        Assert.Equal("Failure", game.Store.GetString("CatchPangState"));
        // A loss stores the full round length, not the 0 seconds that are left.
        Assert.Equal(30f, game.Store.GetFloat("CatchPangTime"));
        Assert.Equal("9", game.Store.GetString("CatchPangScore"));
        Assert.Equal("Great", game.Store.GetString("CatchPangLevel"));
        Assert.Equal("9", round.Data.FailedScore!.Text);
        Assert.True(round.Ui.failScreen!.ActiveSelf);
        Assert.False(round.Ui.endScreen!.ActiveSelf || round.Celebration.ActiveSelf || CatchPang_Timer.isPlaying);
    }

    /// <summary>
    /// A score of 0 already meets the target, so the first clock frame ends the round with 30 -
    /// 1/60, about 29.98 s left, which lies in the top band.
    /// </summary>
    [Fact]
    public void A_target_of_0_wins_in_the_clocks_first_frame()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game, target: 0);
        round.RunToEnd();
        Assert.Equal("Success", game.Store.GetString("CatchPangState"));
        Assert.Equal(30f - 1f / 60f, game.Store.GetFloat("CatchPangTime"), 2);
        Assert.Equal("Fantastic", game.Store.GetString("CatchPangLevel"));
    }

    [Fact]
    public void The_target_reached_in_the_frame_the_time_crosses_zero_still_wins_with_no_grade()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game).Started();
        round.RunClockTo(0.1f);
        round.Data.AddScore(10);
        // One step of 0.2 s from 0.1 takes the clock to -0.1. The reached target still wins over
        // the time running out, but a negative time falls in no grade band, and the label shows
        // that time itself, with a point, instead of a time used.
        game.Host.Step(0.2f);
        game.Host.RunFrames(2);
        Assert.Equal("Success", game.Store.GetString("CatchPangState"));
        Assert.Equal(-0.1f, game.Store.GetFloat("CatchPangTime"), 3);
        Assert.Equal("", game.Store.GetString("CatchPangLevel"));
        Assert.Equal("-0.10", round.Data.SuccessTime!.Text);
        Assert.Null(round.Ui.Level!.Sprite);
    }

    [Fact]
    public void The_five_second_warning_sounds_once_and_its_stop_at_the_target_stops_every_effect()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game).Started();
        round.RunClockTo(5.01f);
        Assert.False(round.Playing("Limit5sec"));
        round.RunClockTo(4.9f);
        Assert.True(round.Playing("Limit5sec") && !round.Timer.istimeLimit);
        // The warning holds one of the two players and this takes the other, so the check after
        // the win shows that CatchPang's stop silences the whole pool and not just the warning.
        round.Sound.PlaySE(CatchRound.Long);
        round.RunClockTo(4f);
        Assert.True(round.Playing(CatchRound.Long) && round.Playing("Limit5sec"));
        round.Data.AddScore(10);
        game.Host.RunFrames(1);
        Assert.False(round.Playing("Limit5sec") || round.Playing(CatchRound.Long));
    }

    [Fact]
    public void With_no_one_listening_the_clock_ignores_the_target_and_ends_only_by_time()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game).Started();
        // With the app manager off, RoundEnd has no listener, and the clock runs on to 10 s
        // although the score of 50 is far past the target.
        round.AppEntity.SetActive(false);
        var ends = 0;
        round.Data.AddScore(50);
        round.RunClockTo(10f);
        Assert.True(CatchPang_Timer.isPlaying);
        void Count() => ends++;
        // The event now has a listener, so the target reached long ago ends the round. The clock
        // is taken no lower than 0.5 s, so the one call counted does not come from the time
        // running out.
        CatchPang_Timer.RoundEnd += Count;
        try
        {
            round.RunClockTo(0.5f);
            Assert.Equal(1, ends);
        }
        finally
        {
            // RoundEnd is static, so a handler left on it would outlive this test and be called by
            // later rounds.
            CatchPang_Timer.RoundEnd -= Count;
        }
    }

    [Fact]
    public void A_full_effect_pool_drops_the_new_effect_and_lets_the_playing_ones_go_on()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game).Started();
        // Frees both players first, because an effect from the count-down could still hold one and
        // spoil the count.
        round.Sound.StopSfx();
        round.Sound.PlaySE(CatchRound.Long);
        round.Sound.PlaySE(CatchRound.Long);
        round.Sound.PlaySE("ClearSFX");
        round.Sound.PlaySE("NoSuchSound");
        game.Host.RunFrames(2);
        Assert.All(round.Effects, p => Assert.Equal(CatchRound.Long, p.Clip?.Name));
        Assert.All(round.Effects, p => Assert.True(p.IsPlaying));
        // The first message says that all effects are in use, for ClearSFX with both players busy;
        // the second that no such effect is registered, for NoSuchSound.
        Assert.True(game.Log.Contains("모든 효과음이 사용중!"));
        Assert.True(game.Log.Contains("등록된 효과음이 없습니다!"));
    }

    [Fact]
    public void A_second_manager_of_a_class_removes_itself_and_leaves_the_first_in_charge()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game);
        var first = CatchPang_DataManager.Instance;
        var extra = round.AppEntity.Add<CatchPang_DataManager>();
        game.Host.RunFrames(1);
        Assert.Same(first, CatchPang_DataManager.Instance);
        // The extra component goes, but the entity it was added to stays.
        Assert.True(extra.IsDestroyed);
        Assert.False(round.AppEntity.IsDestroyed);
    }

    [Fact]
    public void The_clock_text_has_two_decimals_with_a_colon()
    {
        using var game = new TestGame();
        var round = CatchRound.Load(game);
        // The seconds are not padded, while the decimals are filled up to two digits.
        Assert.Equal("7:50", round.Timer.SecToString(7.5f));
        Assert.Equal("30:00", round.Timer.SecToString(30));
        Assert.Equal(ClockText.Format(12.35f), round.Timer.SecToString(12.35f));
    }
}
