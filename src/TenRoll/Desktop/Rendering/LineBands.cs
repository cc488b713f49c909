/*
 * Draws a line as one quad per segment through rlgl's batch. Draw walks the segments and asks Edge
 * for the two band sides at each end; neighbouring segments get the same sides at a shared point,
 * so the band has no gaps at bends.
 */
using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.Rendering;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Desktop.Rendering;

/// <summary>A line renderer's points as a band that turns to face the viewer at every point.</summary>
internal static class LineBands
{
    public static void Draw(LineRenderer line, Vector3 eye)
    {
        var n = line.PositionCount;
        if (n < 2) return;
        // Four points make three segments, or four when looped, the last joining point 3 to point
        // 0.
        var segments = line.Loop ? n : n - 1;
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        for (var s = 0; s < segments; s++)
        {
            var i = s;
            var j = (s + 1) % n;
            float t0 = s / (float)segments, t1 = (s + 1) / (float)segments;
            var (a0, a1) = Edge(line, i, t0, eye);
            var (b0, b1) = Edge(line, j, t1, eye);
            var c0 = Convert.ToRaylib(Color.Lerp(line.StartColor, line.EndColor, t0));
            var c1 = Convert.ToRaylib(Color.Lerp(line.StartColor, line.EndColor, t1));
            // Flushes a batch too full for four more vertices, so a quad is not split.
            Rlgl.CheckRenderBatchLimit(4);
            Vertex(a0, c0);
            Vertex(a1, c0);
            Vertex(b1, c1);
            Vertex(b0, c1);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // The two sides of the band at a point: across the line's direction there and the view.
    private static (Vector3, Vector3) Edge(LineRenderer line, int i, float t, Vector3 eye)
    {
        var n = line.PositionCount;
        var p = line.WorldPosition(i);
        // An open line's end points stand in for their missing neighbour, so the direction there
        // is that of the single segment.
        var prev = line.WorldPosition(i > 0 ? i - 1 : line.Loop ? n - 1 : i);
        var next = line.WorldPosition(i < n - 1 ? i + 1 : line.Loop ? 0 : i);
        var dir = next - prev;
        // Coinciding neighbours give no direction, and a line pointing straight at the eye gives
        // no side; fixed axes avoid normalizing a zero vector.
        if (dir.LengthSquared() < 1e-12f) dir = Vector3.UnitX;
        var side = Vector3.Cross(dir, eye - p);
        side = side.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(side);
        var half = (line.StartWidth + (line.EndWidth - line.StartWidth) * t) / 2;
        return (p + side * half, p - side * half);
    }

    private static void Vertex(Vector3 p, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(0.5f, 0.5f);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
