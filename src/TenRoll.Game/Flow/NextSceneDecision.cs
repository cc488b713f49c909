using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Services;
using TenRoll.Game.Energy;
using TenRoll.Game.Practice;

namespace TenRoll.Game.Flow;

/// <summary>
/// Where the play goes after a game, the same for every family: the next game while diamonds
/// last, the results after the last game (even with none left), else back to the main screen.
/// </summary>
public static class NextSceneDecision
{
    /// <summary>The wait of the families whose round managers start the hand-off themselves.</summary>
    public const float Delay = 5f;

    public static void Take(Host host)
    {
        // A practice round ends on its own Retry and Back; the play's order is not its to move.
        if (PracticeSession.IsOn(host)) return;
        var play = GameManager.instance;
        if (play is null)
        {
            host.Log.Warn("No play in progress: back to the main screen");
            host.Scenes.Load(GameCatalogue.MainScene);
            return;
        }
        play.gamePlayNum += 1;
        var diamonds = TimeManager.instance.Live()?.diamondSu ?? 0;
        // −1 diamonds counts as some left.
        if (diamonds != 0 || play.gamePlayNum == play.gameTotalSu)
        {
            if (play.gamePlayNum < play.gameTotalSu) play.SceneMove(play.gamePlayNum);
            else if (play.gamePlayNum == play.gameTotalSu) host.Scenes.Load(GameCatalogue.EndScene);
        }
        else
        {
            host.Scenes.Load(GameCatalogue.MainScene);
        }
    }

    /// <summary>The families' <c>NextSceneChange</c>: the wait (game time), then the decision.</summary>
    public static IEnumerator After(Host host, WaitSeconds wait)
    {
        yield return wait;
        Take(host);
    }
}
