/*
 * Checks the sequencer, which draws the order of the games, plays the card roll, opens the quit
 * popup and loads a game by its position. It is created with "Main" and stays reachable through a
 * static instance while game scenes come and go; loading "Main" again replaces it with a fresh
 * one, whereas the energy keeper stays the same object. Key presses and scene loads take effect on
 * later frames, so the tests step the host before looking. The seeds are fixed, which makes the
 * drawn orders repeatable.
 */
using TenRoll.Engine.Input;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Energy;
using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Flow;

public class SequencerTests
{
    [Fact]
    public void Every_drawn_order_holds_each_game_once()
    {
        // Sorting each drawn order must give exactly 1 to 10, which rules out both repeats and
        // gaps; forty seeds try many different draws.
        for (var seed = 1; seed <= 40; seed++)
        {
            using var game = new TestGame(seed).Start();
            Assert.Equal(Enumerable.Range(1, 10), game.Sequencer.randomNum.Order());
        }
    }

    [Fact]
    public void Orders_differ_between_plays_and_one_game_gives_1()
    {
        using var game = new TestGame().Start();
        var first = game.Sequencer.randomNum;
        // The variable above still refers to the first array, so the draw has to put a new array
        // in place; shuffling the old one would make the two compare equal.
        game.Sequencer.RandomNamberScene();
        Assert.NotEqual(first, game.Sequencer.randomNum);

        // The total sets the length of the draw: 1 leaves just game 1, and 0 gives an empty order,
        // not an error.
        game.Sequencer.gameTotalSu = 1;
        game.Sequencer.RandomNamberScene();
        Assert.Equal([1], game.Sequencer.randomNum);
        game.Sequencer.gameTotalSu = 0;
        game.Sequencer.RandomNamberScene();
        Assert.Empty(game.Sequencer.randomNum);
    }

    /// <summary>
    /// The case with time scale 0 shows that the roll runs on unscaled time; the slower frame rate
    /// shows that no card is skipped.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f)]
    [InlineData(0f, 1f / 60f)]
    [InlineData(1f, 1f / 30f)]
    public void The_roll_shows_21_cards_a_tenth_of_a_real_second_apart_then_lands_on_the_first_game(float timeScale, float frame)
    {
        using var game = new TestGame().Start();
        var sequencer = game.Sequencer;
        sequencer.randomNum[0] = 7; // a landing card that differs from the roll's last one
        game.Host.Time.TimeScale = timeScale;
        var shown = new List<(string Card, double At, bool Ticked)>();
        game.Host.Step(frame);
        game.Click("RandomButton");
        Sprite? last = null;
        for (var i = 0; i < 3 / frame; i++)
        {
            game.Host.Step(frame);
            var sprite = sequencer.mainView!.Sprite;
            // A card is noted on the frame where the picture changes, so each entry carries the
            // time it first appeared.
            if (sprite != last)
                shown.Add((sprite!.Name[GameManager.MainPicturePrefix.Length..], game.Host.Time.UnscaledTime, sequencer.myAudio!.OneShotCount > 0));
            last = sprite;
        }

        // Twenty-one rolled cards, then the 7 set above as the landing card.
        string[] roll = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "1", "2", "3", "4", "5", "6", "7", "8", "9", "0", "1", "7"];
        Assert.Equal(roll, shown.Select(s => s.Card));
        // A card changes on the first frame at or after its due time, so a gap can exceed 0.1 by
        // up to one frame: 0.1 to about 0.133 at 30 frames a second.
        for (var i = 1; i < shown.Count; i++) Assert.InRange(shown[i].At - shown[i - 1].At, 0.1 - 1e-6, 0.1 + frame + 1e-6);
        // There are 21 gaps of 0.1, so 2.1 seconds at least; each may run late by a frame, which
        // allows about 2.8 at 30 frames a second, still inside the three seconds watched.
        Assert.InRange(shown[^1].At - shown[0].At, 2.1 - 1e-6, 2.1 + 21 * frame);
        Assert.True(game.IsShown("StartButton"));
        Assert.All(shown.Take(21), s => Assert.True(s.Ticked));
        Assert.True(game.Entity("Music").Get<Engine.Audio.AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void The_back_key_opens_the_quit_popup_no_closes_it_and_yes_stores_the_energy_and_quits()
    {
        using var game = new TestGame().Start();
        game.Host.Step(1f / 60f);
        Assert.False(game.IsShown("QuitPopup"));
        game.Host.Input.KeyPress(Key.Escape);
        game.Host.Step(1f / 60f);
        Assert.True(game.IsShown("QuitPopup"));
        game.Click("NoButton");
        Assert.False(game.IsShown("QuitPopup"));

        game.Host.Input.KeyRelease(Key.Escape);
        game.Host.Input.KeyPress(Key.Escape);
        game.Host.RunFrames(2); // the release, then the press again
        // Set after the last frame and stored by the click, so the free time is saved as exactly
        // 123.5 with nothing counted off.
        game.Energy.diamondSu = 17;
        game.Energy.currFreeTime = 123.5f;
        game.Click("YesButton");
        Assert.True(game.Host.App.QuitRequested);
        Assert.Equal(17, game.Store.GetInt("Daimond"));
        Assert.Equal(123.5f, game.Store.GetFloat("OverTime"));
    }

    [Fact]
    public void Scene_move_loads_the_game_at_that_position_and_nothing_for_an_id_outside_1_to_10()
    {
        using var game = new TestGame().Start();
        var sequencer = game.Sequencer;
        // Position 1 holds 11 and position 2 holds 0, both outside the catalogue, and position 5
        // lies past the end of the array; none of them may throw or queue a load.
        sequencer.randomNum = [4, 11, 0];
        sequencer.SceneMove(1);
        sequencer.SceneMove(2);
        sequencer.SceneMove(5);
        Assert.False(game.Host.Scenes.IsLoadPending);
        sequencer.SceneMove(0);
        // A requested load does not show on the next step, which still ends in "Main"; the step
        // after that ends in the new scene.
        game.Host.Step(1f / 60f);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);
        game.Host.Step(1f / 60f);
        Assert.Equal("GrillingMeat", game.Host.Scenes.Active.Name);
        Assert.Same(sequencer, GameManager.instance);
    }

    [Fact]
    public void Coming_back_to_main_prepares_a_new_play_and_keeps_the_one_energy_keeper()
    {
        using var game = new TestGame().Start();
        var first = game.Sequencer;
        var energy = game.Energy;
        first.gamePlayNum = 4;
        first.countForAdvertising = 2;
        // Kept for two comparisons: the order must survive a game scene and must differ after the
        // return to "Main".
        var order = first.randomNum;
        game.Host.Scenes.Load("Mosquito");
        game.Host.RunFrames(2);
        Assert.Same(first, GameManager.instance);
        Assert.Equal(order, GameManager.instance!.randomNum);

        game.Host.Scenes.Load("Main");
        game.Host.RunFrames(2);
        var second = game.Sequencer;
        Assert.NotSame(first, second);
        Assert.Equal((0, 0), (second.gamePlayNum, second.countForAdvertising));
        Assert.NotEqual(order, second.randomNum);
        Assert.Same(energy, TimeManager.instance);
        var keepers = new List<TimeManager>();
        // The second load of "Main" must not leave another keeper beside the surviving one, as two
        // would both be counting the energy.
        game.Host.FindObjectsOfType(keepers);
        Assert.Single(keepers);
        // The line is expected once for each of the two loads of "Main", and the game scene in
        // between adds none.
        Assert.Equal(2, game.Log.Lines.Count(l => l == "활성화되니?"));
    }
}
