/*
 * Turns each shape call into one PictureOp and passes it to Add, which applies the current offset
 * and appends it to the recipe. Call order is therefore drawing order, and coordinates, radii and
 * thicknesses are in the offset's units, not final pixels. Round shapes are stored as the box
 * around their centre, while point shapes store a copy of their points and the box that encloses
 * them. Regular polygons and stars share one corner generator and end up as plain polygons.
 */
using System.Numerics;

namespace TenRoll.Engine.Rendering;

// The shapes a recipe can draw. A second colour makes a top-to-bottom gradient.
public sealed partial class PictureBuilder
{
    /// <summary>
    /// Bounds undoes the offset that Add applies, so this covers the whole picture even inside an
    /// Offset scope. On a 256-wide picture with origin 40 and scale 0.5, it starts at −80 and is
    /// 512 wide, which Add maps back to 0 and 256.
    /// </summary>
    public PictureBuilder Fill(Color color, Color? bottom = null) => Rectangle(Bounds, color, bottom);

    public PictureBuilder HorizontalGradient(PictureRect rect, Color left, Color right) =>
        Shape(PictureOpKind.Rectangle, rect, left, right, horizontal: true);

    public PictureBuilder Rectangle(PictureRect rect, Color color, Color? bottom = null) =>
        Shape(PictureOpKind.Rectangle, rect, color, bottom);

    /// <summary>
    /// A thickness of 0 gives a filled rectangle, because only a positive one strokes the outline.
    /// </summary>
    public PictureBuilder RectangleOutline(PictureRect rect, float thickness, Color color) =>
        Shape(PictureOpKind.Rectangle, rect, color, thickness: thickness);

    public PictureBuilder RoundedRectangle(PictureRect rect, float radius, Color color, Color? bottom = null) =>
        Add(new PictureOp { Kind = PictureOpKind.RoundedRectangle, Bounds = rect, Radius = radius, Color = color, Color2 = bottom });

    public PictureBuilder RoundedRectangleOutline(PictureRect rect, float radius, float thickness, Color color) =>
        Add(new PictureOp { Kind = PictureOpKind.RoundedRectangle, Bounds = rect, Radius = radius, Color = color, Thickness = thickness });

    /// <summary>
    /// FromCenter takes full sizes, hence the doubled radius: a circle at (400, 60) with radius 40
    /// gets the box (360, 20, 80, 80).
    /// </summary>
    public PictureBuilder Circle(float cx, float cy, float radius, Color color, Color? bottom = null) =>
        Shape(PictureOpKind.Ellipse, PictureRect.FromCenter(cx, cy, 2 * radius, 2 * radius), color, bottom);

    public PictureBuilder Ring(float cx, float cy, float radius, float thickness, Color color) =>
        Shape(PictureOpKind.Ellipse, PictureRect.FromCenter(cx, cy, 2 * radius, 2 * radius), color, thickness: thickness);

    public PictureBuilder Ellipse(PictureRect rect, Color color, Color? bottom = null) => Shape(PictureOpKind.Ellipse, rect, color, bottom);

    /// <summary>A filled slice from the start angle to the end angle (degrees from the top, clockwise).</summary>
    public PictureBuilder Pie(float cx, float cy, float radius, float startAngle, float endAngle, Color color) =>
        Add(new PictureOp
        {
            Kind = PictureOpKind.Pie,
            Bounds = PictureRect.FromCenter(cx, cy, 2 * radius, 2 * radius),
            StartAngle = startAngle,
            EndAngle = endAngle,
            Color = color,
        });

    /// <summary>A curved band along the circle from the start angle to the end angle.</summary>
    public PictureBuilder Arc(float cx, float cy, float radius, float thickness, float startAngle, float endAngle, Color color) =>
        Add(new PictureOp
        {
            Kind = PictureOpKind.Pie,
            Bounds = PictureRect.FromCenter(cx, cy, 2 * radius, 2 * radius),
            StartAngle = startAngle,
            EndAngle = endAngle,
            Thickness = thickness,
            Color = color,
        });

    /// <summary>
    /// The points are copied, so the caller can reuse or change its list afterwards without
    /// altering the recipe.
    /// </summary>
    public PictureBuilder Polygon(IReadOnlyList<Vector2> points, Color color, Color? bottom = null) =>
        Add(new PictureOp { Kind = PictureOpKind.Polygon, Bounds = BoundsOf(points), Points = [.. points], Color = color, Color2 = bottom });

    public PictureBuilder PolygonOutline(IReadOnlyList<Vector2> points, float thickness, Color color) =>
        Add(new PictureOp { Kind = PictureOpKind.Polygon, Bounds = BoundsOf(points), Points = [.. points], Color = color, Thickness = thickness });

    public PictureBuilder Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Polygon([a, b, c], color);

    /// <summary>A regular polygon with a corner at the top (turned by the rotation, in degrees clockwise).</summary>
    public PictureBuilder RegularPolygon(float cx, float cy, float radius, int sides, Color color, float rotation = 0f) =>
        Polygon(StarPoints(cx, cy, radius, radius, sides, rotation, false), color);

    /// <summary>A star with a point at the top.</summary>
    public PictureBuilder Star(float cx, float cy, float outerRadius, float innerRadius, int points, Color color, Color? bottom = null,
        float rotation = 0f) =>
        Polygon(StarPoints(cx, cy, outerRadius, innerRadius, points, rotation, true), color, bottom);

    public PictureBuilder Line(Vector2 from, Vector2 to, float thickness, Color color) => Polyline([from, to], thickness, color);

    /// <summary>
    /// The box encloses the points only, not the stroke's width, so a level line has a box of
    /// height 0.
    /// </summary>
    public PictureBuilder Polyline(IReadOnlyList<Vector2> points, float thickness, Color color) =>
        Add(new PictureOp { Kind = PictureOpKind.Line, Bounds = BoundsOf(points), Points = [.. points], Thickness = thickness, Color = color });

    /// <summary>
    /// The cell size travels in Radius, which Add scales along with the bounds, so the pattern
    /// keeps its number of cells at any offset scale.
    /// </summary>
    public PictureBuilder Checker(PictureRect rect, float cell, Color a, Color b) =>
        Add(new PictureOp { Kind = PictureOpKind.Checker, Bounds = rect, Radius = cell, Color = a, Color2 = b });

    private static Vector2[] StarPoints(float cx, float cy, float outer, float inner, int count, float rotation, bool star)
    {
        // Checked before the doubling below, so a star also needs at least three tips.
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 3);
        var n = star ? count * 2 : count;
        var pts = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            // Even corners lie on the outer radius, so a star starts with a tip; five tips make
            // ten corners, 36 degrees apart.
            var r = star && i % 2 == 1 ? inner : outer;
            var a = (rotation + 360f * i / n) * MathF.PI / 180f;
            // With y down, sine for x and minus cosine for y start at the top and run clockwise: 0
            // degrees gives (cx, cy − r), 90 gives (cx + r, cy).
            pts[i] = new Vector2(cx + r * MathF.Sin(a), cy - r * MathF.Cos(a));
        }
        return pts;
    }

    private static PictureRect BoundsOf(IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0) return default;
        // Starting from the first point rather than zero keeps the origin out of the box.
        var min = points[0];
        var max = points[0];
        for (var i = 1; i < points.Count; i++)
        {
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }
        return new PictureRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
