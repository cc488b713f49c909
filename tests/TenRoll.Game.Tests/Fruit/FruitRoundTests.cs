/*
 * Follows one Fruit Slice round through its count-down, play, win or time-out, and the move to the
 * next game. Each test builds its own FruitRound, which loads the scene, and then steps it by
 * hand, mostly at a sixtieth of a second a frame, so seconds can be checked as frame counts.
 * Playing() runs to the frame in which gamePlay turns true and has to come before anything that
 * needs a running clock. Outcomes are read from the store, the UI manager and the timer.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Services;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;
using TenRoll.Game.Games.Fruit.FruitSlice;

namespace TenRoll.Game.Tests.Fruit;

public class FruitRoundTests
{
    [Fact]
    public void The_count_down_shows_the_title_for_two_steps_then_three_two_one_and_play_starts_four_seconds_in()
    {
        using var round = new FruitRound();
        Assert.Equal(5, round.Ui.startCountTime);
        var seen = new List<string>();
        void Look()
        {
            var now = round.Ui.gameTitle!.Entity.ActiveSelf ? "title"
                : round.Ui.startCountImg!.Entity.ActiveSelf ? round.Ui.startCountImg.Sprite!.Name + (round.Ui.tutorial!.ActiveSelf ? "+tip" : "")
                : "none";
            // Only a change of screen is added, so the list holds the order of the screens and not
            // an entry for each frame.
            if (seen.Count == 0 || seen[^1] != now) seen.Add(now);
        }
        var steps = 0;
        while (!round.App.gamePlay)
        {
            // Three hundred frames are five seconds, which ends the loop if play never starts. The
            // increment happens here, so below this line steps already counts the frame being run.
            Assert.True(steps++ < 300, "play never started");
            round.Step();
            Look();
            // The fireworks are put away first (a frame), then the screens are set and the count begins.
            Assert.Equal(steps > 1, round.Game.IsShown("TopText"));
            // Before play the clock may hold only zero or its full length; a timer that began
            // during the count-down would fail here.
            Assert.True(round.App.gamePlay || round.Timer.timeLeft == 0f || round.Timer.timeLeft == round.Timer.roundLength);
        }
        round.Step(2);
        Look();
        Assert.Equal(["none", "title", "Textures/Time3+tip", "Textures/Time2+tip", "Textures/Time1+tip", "none"], seen);
        // Four seconds are 240 frames; the few above that leave room for the set-up before the
        // count begins.
        Assert.InRange(steps, 241, 243);
        Assert.False(round.Ui.tutorial!.ActiveSelf);
    }

    [Fact]
    public void Play_starts_the_clock_the_spawner_and_a_wall_from_the_list()
    {
        using var round = new FruitRound().Playing();
        var wall = round.Host.FindObjectOfType<MaterialChanger>()!;
        round.Step(2);
        Assert.Contains(wall.meshRenderer!.SharedMaterial!, wall.materials);
        // Two frames take about 0.03 seconds off the clock, so it has to be running and still be
        // close to 30.
        Assert.InRange(round.Timer.timeLeft, 29.9f, 30f);
        Assert.Equal(0, round.Data.score);
        round.Step(100);
        Assert.NotEmpty(round.Spawner.fruitPool);
        Assert.Equal("3000", round.Ui.totalScore!.Text);
        Assert.True(round.Sound.bgmAudio!.IsPlaying);
    }

    [Theory]
    [InlineData(12.4f, "Amazing", "17:60", false)]
    [InlineData(20f, "Excellent", "10:00", false)]
    [InlineData(25.25f, "Fantastic", "4:75", true)]
    [InlineData(4.5f, "Good", "25:50", false)]
    public void Reaching_the_target_ends_the_round_at_once_graded_by_the_seconds_left(float left, string grade, string taken, bool fantastic)
    {
        using var round = new FruitRound().Playing();
        // Quarter-second frames keep the clock exact; the last frame takes it to the seconds wanted.
        while (round.Timer.timeLeft > left + 0.25f) round.Host.Step(0.25f);
        // The last step is exactly the gap that remains, at most a quarter second: for 12.4, a
        // clock coming down from 30 stops at 12.5 and this step takes 0.1.
        round.Host.Step(round.Timer.timeLeft - left);
        Assert.Equal(left, round.Timer.timeLeft, 3);
        // The whole target is added in one call while the clock stands at the wanted value, so the
        // grade depends on the seconds left and not on how the points were made.
        round.Data.AddScore(round.Data.highscore);
        round.Step(3);

        var store = round.Game.Store;
        Assert.False(round.App.gamePlay);
        Assert.Equal("Success", store.GetString("FruitState"));
        Assert.Equal(left, store.GetFloat("FruitTime"), 3);
        Assert.Equal("3000", store.GetString("FruitScore"));
        Assert.Equal(grade, store.GetString("FruitLevel"));
        // The panel shows the time taken, not the time left, with a colon before the hundredths:
        // 30 - 12.4 = 17.6 reads 17:60.
        Assert.Equal(taken, round.Ui.success_timer!.Text);
        Assert.Equal("3000", round.Ui.success_scroe!.Text);
        Assert.Equal("Textures/Level/" + grade, round.Ui.successImage!.Sprite!.Name);
        Assert.Equal(fantastic, round.Ui.fantasticPan!.ActiveSelf);
        Assert.True(round.Game.IsShown("SuccessScene") && round.Game.IsShown("Fireworks"));
        // Drawn in canvas order: the sparks go behind the panel's grade and time.
        Assert.True(round.Game.Entity("Fireworks").Transform.SiblingIndex < round.Game.Entity("SuccessScene").Transform.SiblingIndex);
        Assert.False(round.Game.IsShown("TopText") || round.Game.IsShown("FailureScene"));
        Assert.True(round.Log.Contains(FruitTimer.copyTime.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.False(round.Sound.bgmAudio!.IsPlaying);
    }

    [Fact]
    public void Running_out_of_time_stores_only_the_failure_and_clears_the_fruits()
    {
        using var round = new FruitRound().Playing();
        var store = round.Game.Store;
        // An earlier win is put in the store first; finding its three values unchanged below
        // proves that a loss writes none of them.
        store.SetFloat("FruitTime", 7f);
        store.SetString("FruitLevel", "Good");
        store.SetString("FruitScore", "1200");
        round.Data.AddScore(500);
        round.StepUntil(() => round.Timer.timeLeft == 0f, 2000);
        round.Step(3);

        Assert.Equal("Failure", store.GetString("FruitState"));
        Assert.Equal(7f, store.GetFloat("FruitTime"));
        Assert.Equal("Good", store.GetString("FruitLevel"));
        Assert.Equal("1200", store.GetString("FruitScore"));
        Assert.True(round.Game.IsShown("FailureScene"));
        Assert.Equal("500", round.Ui.failure_score!.Text);
        Assert.False(round.Game.IsShown("TopText") || round.Game.IsShown("SuccessScene") || round.Game.IsShown("Fireworks"));
        Assert.NotEmpty(round.Spawner.fruitPool);
        Assert.All(round.Spawner.fruitPool, f => Assert.True(f.IsDestroyed));
        // Destroyed fruits stay in the pool list, so its count tells how many were thrown, and an
        // equal count two seconds later means no further throw.
        var thrown = round.Spawner.fruitPool.Count;
        round.Step(120);
        Assert.Equal(thrown, round.Spawner.fruitPool.Count);
    }

    [Fact]
    public void Five_seconds_after_the_end_the_play_goes_on_to_the_next_game_paid_for_by_the_result_ring()
    {
        using var round = new FruitRound(fromMain: true).Playing();
        var play = round.Game.Sequencer;
        // Read before the round ends, because the diamond is already gone two frames after the
        // failure screen appears.
        var diamonds = round.Game.Energy.diamondSu;
        round.StepUntil(() => round.Game.IsShown("FailureScene"), 2000);
        round.Step(2);
        Assert.Equal(diamonds - 1, round.Game.Energy.diamondSu);
        // With the two frames above this makes 287, just short of the 300 in five seconds; the
        // next 20 pass that mark.
        round.Step(285);
        Assert.Equal("Fruit Slice", round.Host.Scenes.Active.Name);
        round.Step(20);
        Assert.Equal(1, play.gamePlayNum);
        Assert.Equal(GameCatalogue.Standard.SceneName(play.randomNum[1]), round.Host.Scenes.Active.Name);
    }

    [Fact]
    public void The_five_second_warning_sounds_with_six_seconds_on_the_clock_and_stops_at_the_end()
    {
        using var round = new FruitRound().Playing();
        var warning = round.Sound.timer5Audio!;
        round.StepUntil(() => warning.IsPlaying, 2000);
        Assert.InRange(round.Timer.timeLeft, 5.9f, 6.05f);
        // The field holds 5 although the sound begins near 6 on the clock, so it can't be read as
        // the moment of the warning.
        Assert.Equal(5f, round.Timer.timer_5second);
        round.StepUntil(() => round.Game.IsShown("FailureScene"), 600);
        Assert.False(warning.IsPlaying);
    }
}
