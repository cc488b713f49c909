/*
 * Checks the geometry and text rules of the UI: fitting the canvas to a window, placing elements,
 * cutting coloured text into runs, and radial fills. The canvas is 1920 by 1080 units with y going
 * up, while screen pixels have y going down, so several expected values contain a flip. Placement
 * and labels need a host with entities; the other checks call CanvasViewport, RichText and
 * RadialFill directly.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Tests.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Engine.Tests.UI;

public sealed class CanvasLayoutTests
{
    [Theory]
    [InlineData(1280, 720, 2f / 3f, 0f, 0f)]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(1000, 1000, 1000f / 1920f, 0f, 218.75f)] // bars above and below
    [InlineData(2560, 1080, 1f, 320f, 0f)] // bars at the sides
    public void The_canvas_is_scaled_to_fit_and_centred(int w, int h, float scale, float offsetX, float offsetY)
    {
        // The scale is the smaller of w / 1920 and h / 1080, and the space left over is split
        // evenly. For 1000 by 1000 the scale is 0.5208, the picture is 562.5 high, and (1000 -
        // 562.5) / 2 = 218.75.
        var vp = CanvasViewport.For(w, h);
        Assert.Equal(scale, vp.Scale, 4);
        Assert.Equal(offsetX, vp.OffsetX, 3);
        Assert.Equal(offsetY, vp.OffsetY, 3);

        // The canvas's top-left corner is the picture's top-left; its centre the window's centre.
        Assert.Equal(new Vector2(offsetX, offsetY), vp.ToScreen(new Vector2(0, 1080)));
        AssertClose(new Vector2(w / 2f, h / 2f), vp.ToScreen(new Vector2(960, 540)));
        AssertClose(new Vector2(300, 200), vp.ToCanvas(vp.ToScreen(new Vector2(300, 200))));
    }

    [Fact]
    public void Elements_are_placed_by_anchor_pivot_position_and_scale()
    {
        using var host = TestHosts.Create();
        Entity panel = null!, corner = null!, stretched = null!;
        // The locals are filled when LoadNow runs this callback, so they must not be used before
        // that.
        host.Scenes.Registry.Replace("Main", _ =>
        {
            var canvas = host.CreateEntity("Canvas");
            canvas.Add<Canvas>();
            panel = canvas.CreateChild("Panel");
            var rt = panel.Add<RectTransform>();
            rt.Size = new Vector2(800, 400);
            rt.LocalPosition2D = new Vector2(100, -50);
            panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);

            corner = panel.CreateChild("Corner");
            var c = corner.Add<RectTransform>();
            c.Size = new Vector2(100, 60);
            // With anchor and pivot both at (1, 1), the child's top-right corner is placed
            // relative to the parent's top-right corner.
            c.Anchor = new Vector2(1, 1);
            c.Pivot = new Vector2(1, 1);
            c.LocalPosition2D = new Vector2(-20, -20);

            stretched = panel.CreateChild("Fill");
            var s = stretched.Add<RectTransform>();
            s.StretchToParent = true;
            // When stretched, Size is added to the parent's size: 800 - 40 by 400 - 40 gives 760
            // by 360, which the panel's scale halves to 380 by 180.
            s.Size = new Vector2(-40, -40);
        });
        host.Scenes.LoadNow("Main");

        // Centre (960, 540) moved by (100, -50); half size because of the scale.
        Assert.Equal(new UiRect(860, 390, 400, 200), host.Ui.RectOf(panel));
        // Top-right corner of the panel, inset by 20 canvas units scaled by the panel's 0.5.
        Assert.Equal(new UiRect(1260 - 10 - 50, 590 - 10 - 30, 50, 30), host.Ui.RectOf(corner));
        Assert.Equal(new UiRect(870, 400, 380, 180), host.Ui.RectOf(stretched));
        // The panel's centre is (1060, 490) on the canvas. Its height is taken from the top, 1080
        // - 490, and the factor 2/3 is that of a 1280 by 720 window.
        AssertClose(new Vector2((1060 - 0) * 2f / 3f, (1080 - 490) * 2f / 3f), host.Ui.ScreenPointOf(panel));
    }

    [Fact]
    public void Colour_tags_cut_the_text_into_runs_and_nest()
    {
        var white = TenRoll.Engine.Rendering.Color.White;
        // A closing tag returns to the colour outside it. The last two hex digits are alpha: 80 is
        // 128, so 128 / 255.
        var runs = RichText.Parse("Score <color=#FF0000>12<color=#00FF0080>!</color></color> done", white);
        Assert.Equal(
            [
                new TextRun("Score ", white),
                new TextRun("12", new(1, 0, 0)),
                new TextRun("!", new(0, 1, 0, 128 / 255f)),
                new TextRun(" done", white),
            ],
            runs);
        // Unknown tags, a closing tag without an opening one and a colour that cannot be read stay
        // in the text as they are.
        Assert.Equal("a <size=3>b</color> <color=#XYZ>c", RichText.Strip("a <size=3>b</color> <color=#XYZ>c"));
        Assert.Equal("Time 30:00", RichText.Strip("<b>Time</b> <color=yellow>30:00</color>"));
    }

    [Fact]
    public void A_label_parses_its_tags_again_only_when_its_text_changes()
    {
        using var host = TestHosts.Create();
        var label = host.CreateEntity("Label").Add<TextLabel>();
        label.Text = "<color=#00FF00>Go</color>";
        var first = label.Runs;
        // Same compares references, so a list that was rebuilt with equal runs would fail.
        Assert.Same(first, label.Runs);
        Assert.Equal("Go", label.PlainText);
        label.Text = "Stop";
        Assert.Equal([new TextRun("Stop", label.Color)], label.Runs);
    }

    [Theory]
    [InlineData(0.25f, true, 0f, 90f)]
    [InlineData(0.25f, false, 270f, 360f)]
    [InlineData(1f, true, 0f, 360f)]
    [InlineData(0f, true, 0f, 0f)]
    public void A_radial_fill_sweeps_from_the_top(float amount, bool clockwise, float start, float end)
    {
        // Angles are in degrees clockwise from the top. A quarter is 90 degrees: 0 to 90
        // clockwise, or 270 to 360 the other way.
        Assert.Equal((start, end), RadialFill.Wedge(amount, clockwise));
    }

    [Fact]
    public void A_quarter_fill_covers_the_top_right_only()
    {
        var upRight = new Vector2(1, 1);
        var upLeft = new Vector2(-1, 1);
        Assert.Equal(45f, RadialFill.AngleOf(upRight), 3);
        Assert.Equal(315f, RadialFill.AngleOf(upLeft), 3);
        Assert.True(RadialFill.IsFilled(upRight, 0.25f, clockwise: true));
        Assert.False(RadialFill.IsFilled(upLeft, 0.25f, clockwise: true));
        Assert.True(RadialFill.IsFilled(upLeft, 0.25f, clockwise: false));
        // Straight down is 180 degrees, just past the 0.49 * 360 = 176.4 that is filled.
        Assert.False(RadialFill.IsFilled(new Vector2(0, -1), 0.49f, clockwise: true));
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        // Scaling by fractions such as 2/3 leaves rounding errors, so points within 0.01 count as
        // equal.
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
