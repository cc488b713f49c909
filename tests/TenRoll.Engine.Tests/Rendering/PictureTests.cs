/*
 * Checks pictures as recorded lists of drawing steps, and how the resource store hands them out.
 * The first tests build recipes with PictureBuilder and inspect the resulting Ops, so nothing has
 * to be drawn. The later ones load pictures and sprites through a host, once for paths that have
 * nothing registered and once for a registered sprite.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Services;
using TenRoll.Engine.UI;

namespace TenRoll.Engine.Tests.Rendering;

public sealed class PictureTests
{
    private static readonly Color Sky = Color.FromHex("#4AA8FF");

    [Fact]
    public void A_recipe_keeps_its_steps_in_order_and_its_texts_readable()
    {
        var card = new PictureBuilder(320, 400, "Textures/Main/8")
            .RoundedRectangle(new PictureRect(0, 0, 320, 400), 32, Sky, Color.White)
            .Star(160, 160, 80, 36, 5, Color.Yellow)
            .Text("Mosquito", new PictureRect(0, 300, 320, 80), 48, Color.White, TextAlignment.Center, Color.Black)
            .Build();

        Assert.Equal(["Mosquito"], card.Texts);
        Assert.True(card.HasText("Mosquito"));
        Assert.Equal([PictureOpKind.RoundedRectangle, PictureOpKind.Polygon, PictureOpKind.Text], card.Ops.Select(o => o.Kind));
        // The rectangle was given two different colours, which makes it a gradient.
        Assert.True(card.Ops[0].IsGradient);
        // A star with 5 tips is stored as a polygon whose points alternate between the outer
        // radius 80 and the inner 36, so 10 in all. The first is 80 above the centre: (160, 160 -
        // 80).
        Assert.Equal(10, card.Ops[1].Points.Count);
        Assert.Equal(new Vector2(160, 80), card.Ops[1].Points[0]); // the first point is at the top
        Assert.True(card.Ops[2].OutlineWidth > 0);
        Assert.False(card.IsPlaceholder);
    }

    [Fact]
    public void An_offset_places_and_scales_a_reusable_part()
    {
        var b = new PictureBuilder(200, 200);
        // Inside the scope a point is scaled and then shifted: the circle's centre (20, 20)
        // becomes (110, 60) and its radius 5, so its bounds start at (105, 55) and are 10 wide.
        using (b.Offset(100, 50, 0.5f))
        {
            b.Circle(20, 20, 10, Color.Red);
            // Scopes nest: the inner origin is 100 + 10 * 0.5 = 105, and the scales multiply to
            // 0.5 * 2 = 1, so the line keeps its length of 10 and its thickness of 4.
            using (b.Offset(10, 0, 2f)) b.Line(Vector2.Zero, new Vector2(10, 0), 4, Color.Black);
        }
        // Leaving the scopes restores the plain coordinates, so the same call now gives unshifted
        // bounds.
        b.Circle(20, 20, 10, Color.Red);
        var ops = b.Build().Ops;

        Assert.Equal(new PictureRect(105, 55, 10, 10), ops[0].Bounds);
        Assert.Equal([new Vector2(105, 50), new Vector2(115, 50)], ops[1].Points);
        Assert.Equal(4, ops[1].Thickness);
        Assert.Equal(new PictureRect(10, 10, 20, 20), ops[2].Bounds);
    }

    [Fact]
    public void Arcs_and_pies_keep_their_angles_from_the_top_clockwise()
    {
        var ops = new PictureBuilder(100, 100).Pie(50, 50, 40, 0, 90, Color.Red).Arc(50, 50, 40, 6, 90, 270, Color.Blue).Build().Ops;
        // A pie is filled and has thickness 0; that is what tells it from an arc, which keeps its
        // line width.
        Assert.Equal((0f, 90f, 0f), (ops[0].StartAngle, ops[0].EndAngle, ops[0].Thickness));
        Assert.Equal((90f, 270f, 6f), (ops[1].StartAngle, ops[1].EndAngle, ops[1].Thickness));
    }

    [Fact]
    public void A_missing_picture_path_is_one_log_line_and_a_placeholder_naming_it()
    {
        var log = HostLog.Capturing();
        using var host = TestHosts.Create(log);

        var first = host.Resources.Load<Picture>("Textures/Level/Sliver");
        // The second load must return the same placeholder and add no second log line.
        var again = host.Resources.Load<Picture>("Textures/Level/Sliver");
        var sprite = host.Resources.Load<Sprite>("Textures/Main/11");

        Assert.NotNull(first);
        Assert.True(first.IsPlaceholder);
        Assert.Same(first, again);
        Assert.True(first.HasText("Textures/Level/Sliver"));
        Assert.Contains(first.Ops, o => o.Kind == PictureOpKind.Checker && o.Color == Placeholders.Magenta);
        Assert.Equal("Textures/Main/11", sprite?.Name);
        Assert.True(sprite?.Picture.IsPlaceholder);
        // The lines are filtered by path, as the sprite's missing path may write a line of its
        // own.
        Assert.Single(log.Lines, l => l.Contains("Textures/Level/Sliver"));
    }

    [Fact]
    public void A_registered_picture_loads_as_itself()
    {
        using var host = TestHosts.Create();
        var gold = new PictureBuilder(64, 64, "Textures/Level/Gold").Fill(Color.Yellow).BuildSprite();
        host.Resources.Register("Textures/Level/Gold", gold);
        // The very instance that was registered comes back, not a copy or a placeholder.
        Assert.Same(gold, host.Resources.Load<Sprite>("Textures/Level/Gold"));
    }
}
