/*
 * Checks the main screen: the roll button and its greyed state, the start button, the resolution
 * request and the page panel. A typical test starts a headless game, steps one frame so the screen
 * settles, then changes the energy or clicks a button by entity name and looks at the result.
 * IsShown finds active entities, so a hidden button and a missing one both read as not shown.
 * Changes to the energy need a further frame before the button and its texts follow.
 */
using System.Numerics;
using TenRoll.Engine.Services;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Scenes;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Flow;

public class MainScreenTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void The_screen_opens_on_the_random_button_and_the_diamonds()
    {
        using var game = new TestGame().Start();
        game.Host.Step(Frame);
        Assert.True(game.IsShown("RandomButton"));
        Assert.True(game.IsShown("DiamondPanel"));
        Assert.False(game.IsShown("StartView"));
        Assert.False(game.IsShown("QuitPopup"));
    }

    /// <summary>
    /// The rule is "exactly 0", not "0 or less": a count of -1 still rolls.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-1, true)]
    public void The_random_button_is_refused_only_at_exactly_0_diamonds(int diamonds, bool rolls)
    {
        using var game = new TestGame().Start();
        game.Host.Step(Frame);
        game.Energy.diamondSu = diamonds;
        game.Click("RandomButton");
        // Long enough for the whole roll, which takes a little over two seconds.
        game.Host.RunSeconds(2.5);
        Assert.Equal(rolls, game.IsShown("StartButton"));
        Assert.Equal(!rolls, game.IsShown("RandomButton"));
        Assert.Equal(!rolls, game.IsShown("DiamondPanel"));
        // After a roll the picture is that of the first game in the drawn order; a refused click
        // leaves card 0.
        Assert.Equal(rolls ? "Textures/Main/" + game.Sequencer.randomNum[0] : "Textures/Main/0", game.Sequencer.mainView!.Sprite!.Name);
    }

    [Fact]
    public void At_0_diamonds_the_roll_is_greyed_and_a_line_says_when_the_next_diamond_comes()
    {
        using var game = new TestGame().Start();
        game.Host.Step(Frame);
        var roll = game.Entity("RandomButton");
        Assert.True(roll.Get<Button>()!.Interactable);
        Assert.False(game.IsShown("NoDiamondLine"));

        game.Energy.diamondSu = 0;
        // 125.4 seconds is 0 hours, 2 minutes and 5 seconds, written without padding as "0:2:5".
        // The one frame stepped next takes off about 0.017, which does not change the whole
        // second.
        game.Energy.currFreeTime = 125.4f;
        game.Host.Step(Frame);
        Assert.False(roll.Get<Button>()!.Interactable);
        Assert.Equal(RollButtonState.Greyed, roll.Get<Image>()!.Color);
        Assert.Equal("No diamonds: the next one in 0:2:5", game.Entity("NoDiamondLine").Get<TextLabel>()!.Text);
        Assert.Equal("NEXT IN", game.Entity("TimerCaption").Get<TextLabel>()!.Text);

        // The recharge brings the first diamond: the roll is ready again.
        game.Energy.currFreeTime = 0.01f;
        // The remaining 0.01 seconds is shorter than one frame, so the recharge falls due at once
        // and the other frames let the button and the line catch up.
        game.Host.RunFrames(3);
        Assert.Equal(1, game.Energy.diamondSu);
        Assert.True(roll.Get<Button>()!.Interactable);
        Assert.Equal(MainScene.Roll, roll.Get<Image>()!.Color);
        Assert.False(game.IsShown("NoDiamondLine"));
    }

    [Fact]
    public void The_start_button_pressed_twice_in_a_frame_loads_the_first_game_once()
    {
        using var game = new TestGame().Start();
        game.Host.Step(Frame);
        game.Click("RandomButton");
        game.Host.RunSeconds(2.5);
        var loads = new List<string>();
        // Subscribed after the roll, so the list holds just the loads that the start button
        // causes.
        game.Host.Scenes.Loaded += s => loads.Add(s.Name);
        game.Click("StartButton");
        // No frame runs between the two clicks, so the first load is still waiting when the second
        // click arrives.
        game.Click("StartButton");
        game.Host.RunFrames(5);
        Assert.Equal([GameCatalogue.Standard.SceneName(game.Sequencer.randomNum[0])!], loads);
        Assert.False(MainUIManager.startGameBtn);
    }

    /// <summary>
    /// The height comes from the width in whole numbers: 1080 × 9 / 16 is 607.5 and gives 607. The
    /// window's own height of 600 plays no part.
    /// </summary>
    [Theory]
    [InlineData(1080, 1080, 607)]
    [InlineData(1280, 1280, 720)]
    [InlineData(1366, 1366, 768)]
    public void The_screen_asks_for_its_width_by_width_times_9_over_16_in_full_screen(int width, int expectWidth, int expectHeight)
    {
        using var game = new TestGame(width: width, height: 600).Start();
        game.Host.Step(Frame);
        Assert.Equal((expectWidth, expectHeight, FullScreenMode.ExclusiveFullScreen), game.Host.Screen.RequestedResolution);

        var keeper = game.Host.CreateEntity("Keeper").Add<Test>();
        game.Host.RunFrames(3);
        // One request comes from the main screen and four from the added component over its three
        // frames.
        Assert.Equal(1 + 4, game.Host.Screen.ResolutionRequests);
        Assert.True(keeper.IsActiveAndEnabled);
    }

    [Fact]
    public void A_page_change_moves_the_panel_to_the_x_of_that_page_at_once()
    {
        using var game = new TestGame().Start();
        var pager = game.Host.CreateEntity("Pages").Add<PageOver>();
        pager.page = [new Vector2(0, 9), new Vector2(-1920, 9), new Vector2(-3840, 9)];
        pager.Transform.LocalPosition = new Vector3(100, 50, 7);
        pager.Page_Change(2);
        // Only x is taken from the page: y stays 50 although the page says 9, and z becomes 0. No
        // frame is run, so the move happens within the call.
        Assert.Equal(new Vector3(-3840, 50, 0), pager.Transform.LocalPosition);
        Assert.True(pager.check);
        // With this flag off a page change is ignored; page 0 would otherwise have put x back to
        // 0.
        pager.check = false;
        pager.Page_Change(0);
        Assert.Equal(-3840, pager.Transform.LocalPosition.X);
    }
}
