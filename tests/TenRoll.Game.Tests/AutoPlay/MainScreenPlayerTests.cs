/*
 * Watches the built-in player on the main screen through listeners added to the real buttons. With
 * diamonds to spend it must click its way into the first game; with none it must stay where it is.
 */
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.AutoPlay;

public class MainScreenPlayerTests
{
    [Fact]
    public void The_player_closes_the_notice_rolls_and_starts_the_first_game_by_tapping()
    {
        using var game = new TestGame(seed: 5, autoplay: true).Start();
        var order = game.Sequencer.randomNum;
        var clicks = new List<string>();
        // Late enough for the notice to be up, early enough that the player has not closed it yet.
        game.Host.RunSeconds(0.4);
        Assert.True(game.IsShown("EventNotice"));
        foreach (var name in new[] { "CloseButton", "RandomButton", "StartButton" })
        {
            // A button on a hidden view may not be found by name, so the fallback also searches
            // inactive children.
            var button = game.Host.Find(name)?.Get<Button>() ?? FindInactive(game, name);
            button.AddListener(() => clicks.Add(name));
        }
        game.Host.RunSeconds(8);
        // Comparing the whole list also rejects a repeated or misplaced click.
        Assert.Equal(["CloseButton", "RandomButton", "StartButton"], clicks);
        Assert.Equal(GameCatalogue.Standard.SceneName(order[0]), game.Host.Scenes.Active.Name);
    }

    [Fact]
    public void With_no_diamonds_the_player_stays_on_the_main_screen()
    {
        using var first = new TestGame().Start();
        first.Energy.diamondSu = 0;
        using var game = first.Restart(TimeSpan.FromSeconds(30), autoplay: true).Start();
        // Nearly twice the 8 seconds in which the other test reaches a game.
        game.Host.RunSeconds(15);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);
        Assert.True(game.IsShown("RandomButton"));
        Assert.False(game.IsShown("StartView"));
    }

    private static Button FindInactive(TestGame game, string name)
    {
        var buttons = new List<Button>();
        foreach (var root in game.Host.Scenes.Active.Roots) root.GetAllInChildren(buttons, includeInactive: true);
        return buttons.First(b => b.Entity.Name == name);
    }
}
