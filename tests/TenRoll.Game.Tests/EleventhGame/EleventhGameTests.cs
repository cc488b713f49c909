/*
 * Plays a catalogue of eleven games headless from the main screen to the results and checks that
 * the added game is treated like the rest. The roll order is copied first, then used as the
 * expected order of scenes, stored results and result rows.
 */
using TenRoll.Game.Flow;

namespace TenRoll.Game.Tests.EleventhGame;

public class EleventhGameTests
{
    [Fact]
    public void An_eleventh_game_in_the_list_is_rolled_played_by_the_built_in_player_and_gets_its_row_on_the_results()
    {
        using var play = new ElevenGamePlay(seed: 5);
        var order = GameManager.instance!.randomNum.ToArray();

        Assert.True(play.RunToResults(), $"stuck on \"{play.Active}\" after {string.Join(", ", play.Scenes)}");

        // Sorting the roll must give 1 to 11, so each id occurs exactly once and the later search
        // for id 11 cannot miss.
        Assert.Equal(Enumerable.Range(1, 11), order.Order());
        string[] expected = [GameCatalogue.MainScene, .. order.Select(id => play.Games.SceneName(id)!), GameCatalogue.EndScene];
        Assert.Equal(expected, play.Scenes);
        Assert.All(order, id => Assert.Equal(ResultRecord.Success, play.Games.Record(id)!.ReadState(play.Store)));
        Assert.Equal(0, play.Host.ExceptionCount);

        var end = EndManager.instance!;
        Assert.Equal(11, end.gameSu);
        Assert.Equal(11, end.gameImage.Length);
        for (var row = 0; row < order.Length; row++)
        {
            // Rows follow the roll, not the ids: if game 11 is rolled third, row 2 carries its
            // title.
            Assert.Equal(EndManager.TitlePrefix + order[row], end.gameImage[row].Sprite!.Name);
            Assert.False(end.gameImage[row].Sprite!.Picture.IsPlaceholder, $"row {row}: no title picture");
            Assert.NotEqual(EndManager.LevelBackPrefix + 6, end.levelBackImage[row].Sprite!.Name);
            Assert.True(end.timerText[row].Entity.ActiveInHierarchy);
        }
        // Clicked at once: the stand-in's row shows a fraction of a second used and the fastest badge.
        var standIn = Array.IndexOf(order, 11);
        Assert.Equal(EndManager.LevelBackPrefix + 1, end.levelBackImage[standIn].Sprite!.Name);
    }
}
