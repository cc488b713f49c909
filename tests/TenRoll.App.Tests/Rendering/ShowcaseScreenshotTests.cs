/*
 * Draws the showcase scene in a window, saves a screenshot, and then judges single pixels and
 * pixel counts in the saved image. The places to look at are not fixed numbers: they are worked
 * out from the host's camera, sun and UI layout, so they follow changes to the scene. This must
 * happen after the frames are drawn and before the bench, which owns the host, is disposed.
 */
using System.Numerics;
using Raylib_cs;
using TenRoll.App.Tests.Fixtures;
using TenRoll.Bench;
using TenRoll.Bench.Showcase;
using TenRoll.Desktop;
using TenRoll.Engine.Hosting;
using Color = Raylib_cs.Color;

namespace TenRoll.App.Tests.Rendering;

/// <summary>Draws the renderer's showcase in a real window and checks what the screenshot shows.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShowcaseScreenshotTests
{
    // Multisampled: drawn into the renderer's own buffers and resolved into the window; not:
    // drawn straight into the window's, as on software GL.
    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_showcase_shows_the_ground_a_sunlit_sphere_and_the_panel_text(bool multisampled)
    {
        var path = Path.Combine(Path.GetTempPath(), $"tenroll-showcase-{Guid.NewGuid():N}.png");
        Vector2 ground, litSide, darkSide;
        (float X, float Y, float W, float H) title;
        using (var bench = new BenchHost(ShowcaseScene.Build))
        {
            using (var window = new DesktopWindow(bench.Host, fullscreen: false, vsync: false, alwaysMultisample: multisampled, paced: false))
            {
                for (var i = 0; i < 30; i++) window.Frame();
                window.SaveScreenshot(path);
            }
            // The window is closed by now but the host still lives, so the camera and the layout
            // are those of the last frame drawn.
            var host = bench.Host;
            ground = new Vector2(host.Screen.Width / 2f, host.Screen.Height - 20f);
            (litSide, darkSide) = SphereSides(host);
            // The title's rectangle is in the UI's own units; the viewport turns it into screen
            // pixels, which the scan below walks through.
            title = host.Ui.Viewport.ToScreen(host.Ui.RectOf(host.Find("Title")!));
        }

        // LoadImage returns memory that the garbage collector does not know of, so the finally
        // block must unload it even when a check fails.
        var image = Raylib.LoadImage(path);
        try
        {
            // The points above are screen positions used directly as image positions, so a picture
            // of another width would be probed in the wrong places.
            Assert.Equal(1280, image.Width);
            var g = Raylib.GetImageColor(image, (int)ground.X, (int)ground.Y);
            Assert.True(g.G > g.R + 30 && g.G > g.B + 30, $"the ground is green, not {g}");

            var lit = Luminance(Raylib.GetImageColor(image, (int)litSide.X, (int)litSide.Y));
            var dark = Luminance(Raylib.GetImageColor(image, (int)darkSide.X, (int)darkSide.Y));
            Assert.True(lit > dark + 40, $"the sphere's sunlit side ({lit}) is brighter than its far side ({dark})");

            var (gold, outline) = (0, 0);
            for (var y = (int)title.Y; y < (int)(title.Y + title.H); y++)
            {
                for (var x = (int)title.X; x < (int)(title.X + title.W); x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // Gold is strong red and green with little blue; the outline is nearly black.
                    // The limits exclude each other, so no pixel counts twice.
                    if (c.R > 200 && c.G > 170 && c.B < 120) gold++;
                    if (c.R < 40 && c.G < 40 && c.B < 50) outline++;
                }
            }
            Assert.True(gold > 1500, $"the title's letters show in gold ({gold} pixels)");
            Assert.True(outline > 300, $"the title has its dark outline ({outline} pixels)");
        }
        finally
        {
            Raylib.UnloadImage(image);
            File.Delete(path);
        }
    }

    // Two points on the sphere as seen on screen: towards the sun and away from it, well inside its outline.
    private static (Vector2 Lit, Vector2 Dark) SphereSides(Host host)
    {
        var camera = host.Render.MainCamera!;
        var sun = host.Find("Sun")!.Transform.Forward;
        var center = ShowcaseScene.SpherePosition;
        var c = camera.WorldToScreenPoint(center);
        // Forward is the way the light travels, so stepping against it from the centre leads
        // towards the sun. The two points must not fall together on screen, or the direction could
        // not be normalized.
        var towardsSun = camera.WorldToScreenPoint(center - sun) - c;
        // One world unit sideways, measured on screen, serves as the radius; this holds for a
        // sphere of radius 1.
        var radius = (camera.WorldToScreenPoint(center + camera.Transform.Right) - c).Length();
        var dir = Vector2.Normalize(new Vector2(towardsSun.X, towardsSun.Y));
        var at = new Vector2(c.X, c.Y);
        return (at + dir * radius * 0.55f, at - dir * radius * 0.55f);
    }

    /// <summary>
    /// The weights add up to 10000, so the result stays within 0 to 255: white gives 255, pure
    /// green 182.
    /// </summary>
    private static int Luminance(Color c) => (c.R * 2126 + c.G * 7152 + c.B * 722) / 10000;
}
