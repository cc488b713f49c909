/*
 * Sends pointer moves, clicks and keys to a live window through WindowedGame.ToWindow, then waits
 * with Until for what they should cause: a notice gone, a popup there, a score reached or a tilt
 * set. The first test plays in the start scene and also checks the format of a screenshot; the
 * second goes straight to WitchGame.
 */
using Raylib_cs;
using TenRoll.Game;
using TenRoll.Game.Games.ShipWitch.Witch;
using TenRoll.App.Tests.Fixtures;

namespace TenRoll.App.Tests.Window;

/// <summary>
/// The real window, played from outside by xdotool as a person's quickest click and key press
/// (press and release within a few milliseconds): each reaches the game.
/// </summary>
public sealed class QuickInputWindowTests
{
    [DisplayFact]
    public void A_plain_click_closes_the_notice_a_tap_of_escape_asks_to_quit_and_the_picture_is_opaque()
    {
        using var game = new WindowedGame();
        var host = game.Host;
        TenRollGame.Start(host);
        game.Until(() => host.Find("EventNotice") is not null);
        Assert.Contains(game.Log.Lines, l => l.StartsWith("Input: every press and release taken from GLFW", StringComparison.Ordinal));

        // The position is asked from the UI, so the click follows the button if the layout or the
        // window size changes.
        var close = host.Ui.ScreenPointOf(host.Find("CloseButton")!);
        // In xdotool %1 stands for the first window on its stack, and click 1 is the left button.
        WindowedGame.ToWindow("mousemove", "--window", "%1", $"{close.X:0}", $"{close.Y:0}", "click", "1");
        game.Until(() => host.Find("EventNotice") is null);

        WindowedGame.ToWindow("key", "--window", "%1", "Escape");
        game.Until(() => host.Find("QuitPopup") is not null);

        var path = Path.Combine(game.Dir, "main.png");
        Assert.Null(game.Window.SaveScreenshot(path));
        var image = Raylib.LoadImage(path);
        // This format has three bytes a pixel and no alpha channel, so a picture in it cannot be
        // transparent.
        try { Assert.Equal(PixelFormat.UncompressedR8G8B8, image.Format); }
        finally { Raylib.UnloadImage(image); }
    }

    [DisplayFact]
    public void In_the_window_the_letters_tap_the_witch_and_the_mouse_across_the_picture_tilts()
    {
        using var game = new WindowedGame();
        var host = game.Host;
        TenRollGame.Start(host);
        game.Window.Frame();
        host.Scenes.LoadNow("WitchGame");
        // Keys sent before play begins would not count, so the test waits for gamePlay first.
        game.Until(() => WitchGameManager.instance is { gamePlay: true });
        WindowedGame.ToWindow("key", "--window", "%1", "f", "j", "space");
        // The score must come to exactly 300 from the three keys, so a lost one leaves it short
        // and the wait unfulfilled.
        game.Until(() => WitchDataManager.instance?.score == 300);

        // Across to three quarters of the picture: from the middle, a little over half tilt.
        var w = host.Screen.Width;
        WindowedGame.ToWindow("mousemove", "--window", "%1", $"{w / 2}", "300");
        WindowedGame.ToWindow("mousemove", "--window", "%1", $"{w * 3 / 4}", "300");
        // Two waits, because the mouse must first become the tilt's device, and the value may need
        // further frames to come within 0.02 of the target.
        game.Until(() => host.Input.Tilt.Device == Engine.Input.TiltDevice.Mouse);
        game.Until(() => MathF.Abs(host.Input.TiltX - Engine.Input.DeviceTilt.MouseTilt(w * 0.75f, w)) < 0.02f);
    }
}
