/*
 * Generates two meshes in code, around their own origin, so that the caller places them by moving
 * an entity. The ball is a sphere with three rings sunk into it; the net is a zigzag of thin
 * cylinders tied by level rings.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow.Content;

/// <summary>The basketball game's shapes: a ball with its black seams, and the hoop's net.</summary>
public static class BallMeshes
{
    /// <summary>A white ball (the material gives its colour) with the seams painted dark.</summary>
    public static Mesh Ball(string name, float radius)
    {
        var seam = Color.FromHex("#1A1410");
        // The rings follow three great circles at right angles. Each stands out by 0.002 + 0.035
        // of the radius, about 4 mm on a ball of radius 0.11.
        var tube = radius * 0.035f;
        var b = new MeshBuilder().Sphere(Vector3.Zero, radius, Color.White, 28, 18);
        b.Torus(Vector3.Zero, radius * 1.002f, tube, seam, null, 40, 4);
        b.Torus(Vector3.Zero, radius * 1.002f, tube, seam, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), 40, 4);
        b.Torus(Vector3.Zero, radius * 1.002f, tube, seam, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), 40, 4);
        return b.Build(name);
    }

    /// <summary>The net under a rim of that radius: a tapering sleeve of cords, open at both ends.</summary>
    public static Mesh Net(float rimRadius)
    {
        var cord = Color.White;
        var b = new MeshBuilder();
        const int cords = 14;
        const float depth = 0.42f;
        var bottom = rimRadius * 0.62f;
        for (var i = 0; i < cords; i++)
        {
            var a0 = MathF.Tau * i / cords;
            // The lower points lie half a step round from the upper ones. This cord's low2 is the
            // previous cord's low, so neighbours meet and close the zigzag.
            var a1 = MathF.Tau * (i + 0.5f) / cords;
            var top = new Vector3(MathF.Sin(a0) * rimRadius, 0, MathF.Cos(a0) * rimRadius);
            var low = new Vector3(MathF.Sin(a1) * bottom, -depth, MathF.Cos(a1) * bottom);
            var low2 = new Vector3(MathF.Sin(a1 - MathF.Tau / cords) * bottom, -depth, MathF.Cos(a1 - MathF.Tau / cords) * bottom);
            Cord(b, top, low, cord);
            Cord(b, top, low2, cord);
        }
        for (var k = 1; k <= 2; k++)
        {
            // The ring radius shrinks in line with the depth: a 0.28 rim gives about 0.245 at one
            // third and 0.209 at two thirds.
            var t = k / 3f;
            b.Torus(new Vector3(0, -depth * t, 0), rimRadius + (bottom - rimRadius) * t, 0.006f, cord, null, 28, 4);
        }
        b.Torus(new Vector3(0, -depth, 0), bottom, 0.006f, cord, null, 28, 4);
        return b.Build("Net");
    }

    private static void Cord(MeshBuilder b, Vector3 from, Vector3 to, Color color)
    {
        var d = to - from;
        var len = d.Length();
        // Turns the upright cylinder onto the cord. The ends must differ sideways, since a
        // vertical cord gives a zero axis that cannot be normalised; the clamp keeps rounding from
        // making Acos return NaN.
        var axis = Vector3.Cross(Vector3.UnitY, d / len);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, d / len), -1f, 1f));
        b.Cylinder((from + to) / 2, 0.006f, len, color, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle), 4, caps: false);
    }
}
