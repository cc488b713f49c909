/*
 * Opens a real window, has the game's AdManager show an interstitial and then a rewarded ad, and
 * checks a screenshot of each by the colour of two pixels. Loading, opening and closing happen
 * over later frames, so each step waits with Until on the state of the network's front ad. Shot
 * returns the advert's colour, which lets the test tell the two ads apart.
 */
using System.Numerics;
using Raylib_cs;
using TenRoll.Desktop;
using TenRoll.Engine.Ads;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.UI;
using TenRoll.Game;
using TenRoll.Game.Ads;
using TenRoll.App.Tests.Fixtures;
using EngineColor = TenRoll.Engine.Rendering.Color;

namespace TenRoll.App.Tests.Window;

public sealed class AdWindowTests
{
    /// <summary>Where the screenshots are kept for a person to look at.</summary>
    private static string ShotDir => Environment.GetEnvironmentVariable("TENROLL_SHOTS") ?? Path.Combine(Path.GetTempPath(), "tenroll-shots");

    [DisplayFact]
    public void The_ads_draw_over_the_whole_window_in_front_of_the_game()
    {
        using var game = new WindowedGame();
        var (host, window) = (game.Host, game.Window);
        TenRollGame.Start(host);
        var network = AdNetwork.Of(host);
        // Until AdManager exists the first half is null, not true, so the wait goes on and the
        // second half is not evaluated.
        game.Until(() => AdManager.Instance?.screenAd?.IsLoaded() == true && AdManager.Instance.rewardedAd!.IsLoaded());

        AdManager.Instance!.ShowScreenAd();
        game.Until(() => network.Front is InterstitialAd);
        // Gives the panel some drawn frames before the picture is taken.
        game.Frames(20);
        var interstitial = Shot(window, host, "interstitial.png", network);
        Assert.True(host.FramesSuspended);
        game.Until(() => network.FrontClosable);
        network.CloseFront();
        game.Until(() => network.Front is null);

        AdManager.Instance.ShowRewardAd();
        game.Until(() => network.Front is RewardedAd);
        // The null test comes first because the ad may have gone by now, and reading ShownSeconds
        // would then throw.
        game.Until(() => network.Front is null || network.Front.ShownSeconds > 2f);
        var rewarded = Shot(window, host, "rewarded.png", network);
        Assert.NotEqual(interstitial, rewarded);
        // Nobody closes the rewarded ad: it has to run out by itself, and the log line with the
        // count 1 must be there once it has gone.
        game.Until(() => network.Front is null);
        Assert.Contains("영상확인 횟수 : 1", game.Log.Lines);
    }

    // Saves the frame and checks it shows the panel: a dark backdrop at the edge and the advert's colour on the card.
    private static EngineColor Shot(DesktopWindow window, Host host, string name, AdNetwork network)
    {
        Directory.CreateDirectory(ShotDir);
        var path = Path.Combine(ShotDir, name);
        window.SaveScreenshot(path);
        var image = Raylib.LoadImage(path);
        try
        {
            var vp = CanvasViewport.For(host.Screen.Width, host.Screen.Height);
            // x is 8 pixels from the window's left edge and not a canvas position, so the sample
            // also shows whether the backdrop reaches past the canvas. Only the height is
            // converted from canvas units.
            var edge = Raylib.GetImageColor(image, 8, (int)vp.ToScreen(new Vector2(960, 140)).Y);
            Assert.True(edge.R < 40 && edge.G < 40 && edge.B < 50, $"the backdrop covers the window ({edge.R},{edge.G},{edge.B})");
            var card = vp.ToScreen(new Vector2(430, 300)); // the card's lower left, clear of its words
            var c = Raylib.GetImageColor(image, (int)card.X, (int)card.Y);
            var want = network.Overlay.CurrentCreative!.Bottom;
            // The picture has channels from 0 to 255 and the engine's colour from 0 to 1. The
            // tolerance of 0.08 is about 20 of 255 steps.
            Assert.True(Math.Abs(c.R / 255f - want.R) < 0.08f && Math.Abs(c.G / 255f - want.G) < 0.08f && Math.Abs(c.B / 255f - want.B) < 0.08f,
                $"the card shows the advert's colour ({c.R},{c.G},{c.B})");
            return want;
        }
        finally
        {
            // The image lies in native memory that the garbage collector does not free, so it is
            // unloaded even when an assertion fails.
            Raylib.UnloadImage(image);
        }
    }
}
