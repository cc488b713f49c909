/*
 * Drives the real desktop window with input sent by the xdotool program, to show that very short
 * presses are not lost. Each test opens a fresh settings store, creates the host and window,
 * starts the game, then alternates between sending input and running frames until the game reacts.
 * Frames advance only when the test calls for them, so the window stands still while xdotool runs.
 */
using System.Diagnostics;
using Raylib_cs;
using TenRoll.Desktop;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Window;

/// <summary>
/// The real window, played from outside by xdotool as a person's quickest click and key press
/// (press and release within a few milliseconds): each reaches the game.
/// </summary>
public sealed class QuickInputWindowTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The store is closed when the test method returns, before this runs, so its files are no
        // longer open. The folder may be missing if a test failed early.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [DisplayFact]
    public void A_plain_click_closes_the_notice_a_tap_of_escape_asks_to_quit_and_the_picture_is_opaque()
    {
        var log = HostLog.Capturing();
        using var store = SqliteSettingsStore.Open(_dir, log);
        var host = GameRunner.CreateHost(new AppOptions { Seed = 3 }, store, log);
        using var window = new DesktopWindow(host, false);
        try
        {
            TenRollGame.Start(host);
            Until(window, () => host.Find("EventNotice") is not null);
            Assert.Contains(log.Lines, l => l.StartsWith("Input: every press and release taken from GLFW", StringComparison.Ordinal));

            var close = host.Ui.ScreenPointOf(host.Find("CloseButton")!);
            // The whole click happens while no frame runs, so press and release both wait for the
            // same next frame. Reading only the button's current state would miss it.
            XDoTool("search", "--sync", "--name", "^TenRoll$", "mousemove", "--window", "%1", $"{close.X:0}", $"{close.Y:0}", "click", "1");
            Until(window, () => host.Find("EventNotice") is null);

            XDoTool("search", "--sync", "--name", "^TenRoll$", "key", "--window", "%1", "Escape");
            Until(window, () => host.Find("QuitPopup") is not null);

            var path = Path.Combine(_dir, "main.png");
            // SaveScreenshot returns null on success and otherwise the reason it failed.
            Assert.Null(window.SaveScreenshot(path));
            var image = Raylib.LoadImage(path);
            // This format has three bytes a pixel and no alpha channel, so the saved picture
            // cannot be see-through.
            try { Assert.Equal(PixelFormat.UncompressedR8G8B8, image.Format); }
            finally { Raylib.UnloadImage(image); }
        }
        finally
        {
            // Runs before the using declarations end, so the host goes first, then the window,
            // then the store.
            host.Dispose();
        }
    }

    [DisplayFact]
    public void In_the_window_the_letters_tap_the_witch_and_the_mouse_across_the_picture_tilts()
    {
        var log = HostLog.Capturing();
        using var store = SqliteSettingsStore.Open(_dir, log);
        var host = GameRunner.CreateHost(new AppOptions { Seed = 3 }, store, log);
        using var window = new DesktopWindow(host, false);
        try
        {
            TenRollGame.Start(host);
            window.Frame();
            host.Scenes.LoadNow("WitchGame");
            Until(window, () => Games.ShipWitch.Witch.WitchGameManager.instance is { gamePlay: true });
            XDoTool("search", "--sync", "--name", "^TenRoll$", "key", "--window", "%1", "f", "j", "space");
            // The three taps arrive in one burst and score 100 each, so one lost tap would leave
            // the score short.
            Until(window, () => Games.ShipWitch.Witch.WitchDataManager.instance?.score == 300);

            // Across to three quarters of the picture: from the middle, a little over half tilt.
            var w = host.Screen.Width;
            XDoTool("search", "--sync", "--name", "^TenRoll$", "mousemove", "--window", "%1", $"{w / 2}", "300");
            XDoTool("search", "--sync", "--name", "^TenRoll$", "mousemove", "--window", "%1", $"{w * 3 / 4}", "300");
            Until(window, () => host.Input.Tilt.Device == Engine.Input.TiltDevice.Mouse);
            // The pointer lands on a whole pixel while the expected value uses the exact fraction:
            // a width of 1001 gives 750 against 750.75. The tolerance takes that up.
            Until(window, () => MathF.Abs(host.Input.TiltX - Engine.Input.DeviceTilt.MouseTilt(w * 0.75f, w)) < 0.02f);
        }
        finally
        {
            host.Dispose();
        }
    }

    private static void XDoTool(params string[] args)
    {
        // Without a shell, each argument reaches xdotool as written, including the ^ and $ of the
        // window name pattern.
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var run = Process.Start(start)!;
        Assert.True(run.WaitForExit(10_000), "xdotool did not finish");
        Assert.Equal(0, run.ExitCode);
    }

    private static void Until(DesktopWindow window, Func<bool> done)
    {
        // The condition is tested before each frame and once more after the last, up to 601 times,
        // so it must have no side effects.
        for (var i = 0; i < 600 && !done(); i++) window.Frame();
        Assert.True(done(), "timed out");
    }
}
