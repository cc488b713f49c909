/*
 * Draws pictures and panels through raylib, cut down to a fill amount from 0 to 1. Horizontal and
 * vertical fills trim the rectangle before an ordinary draw, while a radial fill below 1 goes to
 * Fan, or to a circle sector for a round panel. Fan builds its triangles from Edge, which finds
 * points on the rectangle's border, and Point, which derives texture coordinates from positions.
 * Nothing is kept between calls.
 */
using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.UI;

namespace TenRoll.Desktop.Rendering;

/// <summary>The UI's drawing primitives: pictures and panels, whole, cut for a fill, or as a pie.</summary>
internal static class UiShapes
{
    private const int FanSegments = 64;

    public static void Picture(Texture2D texture, Rectangle dest, FillMethod method, float amount, bool clockwise, float rotation, Color color)
    {
        var src = new Rectangle(0, 0, texture.Width, texture.Height);
        switch (method)
        {
            // A full radial fill matches no case and is drawn whole below, where rotation applies
            // too.
            case FillMethod.Radial360 when amount < 1f:
                Fan(texture.Id, dest, amount, clockwise, color);
                return;
            case FillMethod.Horizontal:
                // Source and destination are cut by the same share, so the picture is uncovered
                // from the left instead of squeezed.
                src.Width *= amount;
                dest.Width *= amount;
                break;
            case FillMethod.Vertical:
                // The bottom part is kept: at 0.25, a picture 100 high is read from 75 down and
                // drawn 75 lower, 25 high.
                src.Y += src.Height * (1 - amount);
                src.Height *= amount;
                dest.Y += dest.Height * (1 - amount);
                dest.Height *= amount;
                break;
        }
        if (dest.Width <= 0 || dest.Height <= 0) return;
        if (rotation == 0f) Raylib.DrawTexturePro(texture, src, dest, Vector2.Zero, 0f, color);
        else
        {
            // Raylib places the origin at the destination's position and turns around it, so the
            // position moves by half the size to keep the picture in place. Positive angles turn
            // clockwise in raylib; the minus sign makes them counter-clockwise here.
            var origin = new Vector2(dest.Width / 2, dest.Height / 2);
            Raylib.DrawTexturePro(texture, src, new Rectangle(dest.X + origin.X, dest.Y + origin.Y, dest.Width, dest.Height), origin, -rotation, color);
        }
    }

    public static void Panel(Rectangle r, float radius, FillMethod method, float amount, bool clockwise, float rotation, Color color)
    {
        if (method == FillMethod.Radial360 && amount < 1f)
        {
            // Round means the radius comes within a pixel of half the shorter side: on a 40 by 40
            // panel, 19 is enough.
            var round = radius >= MathF.Min(r.Width, r.Height) / 2 - 1;
            if (!round) Fan(Rlgl.GetTextureIdDefault(), r, amount, clockwise, color);
            else if (amount > 0f)
            {
                // A round panel fills as a pie; raylib measures angles from +x, clockwise on screen.
                var (start, end) = RadialFill.Wedge(amount, clockwise);
                var center = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
                Raylib.DrawCircleSector(center, MathF.Min(r.Width, r.Height) / 2, start - 90f, end - 90f, 64, color);
            }
            return;
        }
        if (method == FillMethod.Horizontal) r.Width *= amount;
        if (method == FillMethod.Vertical) { r.Y += r.Height * (1 - amount); r.Height *= amount; }
        if (r.Width <= 0 || r.Height <= 0) return;
        if (rotation != 0f)
        {
            var origin = new Vector2(r.Width / 2, r.Height / 2);
            Raylib.DrawRectanglePro(new Rectangle(r.X + origin.X, r.Y + origin.Y, r.Width, r.Height), origin, -rotation, color);
        }
        else if (radius > 0.5f)
        {
            // Raylib takes roundness as a share of half the shorter side: radius 10 on a side of
            // 40 gives 0.5.
            var roundness = Math.Clamp(2 * radius / MathF.Min(r.Width, r.Height), 0f, 1f);
            Raylib.DrawRectangleRounded(r, roundness, 12, color);
        }
        else Raylib.DrawRectangleRec(r, color);
    }

    /// <summary>The part of the rectangle swept from the top, clockwise or not, as a fan of triangles.</summary>
    public static void Fan(uint texture, Rectangle r, float amount, bool clockwise, Color color)
    {
        if (amount <= 0f) return;
        var (start, end) = RadialFill.Wedge(amount, clockwise);
        // A full turn gets 64 triangles and a sweep of 90 degrees gets 16; the smallest sweep
        // still gets one.
        var steps = Math.Max(1, (int)MathF.Ceiling(FanSegments * (end - start) / 360f));
        var center = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture); // after Begin: a change of mode resets the texture
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var prev = Edge(r, start);
        for (var i = 1; i <= steps; i++)
        {
            var next = Edge(r, start + (end - start) * i / steps);
            // Asked before each triangle, so that a full batch is flushed between triangles and
            // not inside one.
            Rlgl.CheckRenderBatchLimit(3);
            // The next point lies clockwise of the previous one, so this order winds
            // counter-clockwise on screen, as raylib needs with backface culling on.
            Point(r, center);
            Point(r, next);
            Point(r, prev);
            prev = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // Where the ray at that angle (clockwise from the top) leaves the rectangle.
    private static Vector2 Edge(Rectangle r, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        // Works in a unit square around zero, where the nearer side ends the ray; a ray parallel
        // to a side never meets it, hence the huge value. At 45 degrees k is about 0.707 and p is
        // (0.5, -0.5), the top right corner, even when the rectangle is not square.
        var k = MathF.Min(MathF.Abs(d.X) > 1e-6f ? 0.5f / MathF.Abs(d.X) : float.MaxValue, MathF.Abs(d.Y) > 1e-6f ? 0.5f / MathF.Abs(d.Y) : float.MaxValue);
        var p = d * k;
        return new Vector2(r.X + (p.X + 0.5f) * r.Width, r.Y + (p.Y + 0.5f) * r.Height);
    }

    private static void Point(Rectangle r, Vector2 p)
    {
        Rlgl.TexCoord2f((p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
