using System.Numerics;
using TenRoll.Engine.Rendering;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.Mosquito.Content;

/// <summary>
/// The Mosquito game's insects, in model units (about 0.12 long, facing +z): a body with head,
/// proboscis, striped abdomen and six long legs, and a pair of wings.
/// </summary>
public static class InsectMeshes
{
    public static Mesh Body(string name, Color body, Color stripe, int stripes)
    {
        var b = new MeshBuilder();
        b.Ellipsoid(new Vector3(0, 0, 0.01f), new Vector3(0.022f, 0.02f, 0.028f), body);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.25f);
        b.Ellipsoid(new Vector3(0, 0.008f, -0.05f), new Vector3(0.015f, 0.014f, 0.048f), body, tilt);
        for (var i = 0; i < stripes; i++)
        {
            var z = -0.025f - i * 0.018f;
            var y = 0.008f - (z + 0.05f) * -0.25f;
            b.Torus(new Vector3(0, y, z), 0.0128f, 0.0035f, stripe, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2 - 0.25f), 16, 6);
        }
        b.Sphere(new Vector3(0, 0.006f, 0.045f), 0.014f, body * 0.8f, 14, 10);
        b.Sphere(new Vector3(0.009f, 0.01f, 0.052f), 0.0065f, Color.FromHex("#B3122E"), 10, 6);
        b.Sphere(new Vector3(-0.009f, 0.01f, 0.052f), 0.0065f, Color.FromHex("#B3122E"), 10, 6);
        b.Cylinder(new Vector3(0, -0.006f, 0.08f), 0.0022f, 0.055f, body * 0.7f,
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2 + 0.35f), 6);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var pair = 0; pair < 3; pair++) Leg(b, side, pair, body * 0.75f);
        }
        return b.Build(name);
    }

    /// <summary>
    /// Both wings in a shallow V over the back, their roots at the origin: squashing the V through
    /// flat and back (a scale in y) reads as a beat.
    /// </summary>
    public static Mesh Wings(string name)
    {
        var b = new MeshBuilder();
        for (var side = -1; side <= 1; side += 2)
        {
            var lift = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.45f);
            var sweep = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * -0.55f);
            var centre = Vector3.Transform(new Vector3(side * 0.03f, 0, -0.018f), lift);
            b.Ellipsoid(centre, new Vector3(0.032f, 0.0015f, 0.011f), Color.White, lift * sweep, 16, 6);
        }
        return b.Build(name);
    }

    // A leg in two pieces: a thigh that rises outward from the body and a shin that falls to the "ground".
    private static void Leg(MeshBuilder b, int side, int pair, Color color)
    {
        var root = new Vector3(side * 0.012f, -0.008f, 0.022f - pair * 0.014f);
        var spread = (pair - 1) * 0.55f;
        var outward = new Vector3(side * MathF.Cos(spread), 0, MathF.Sin(spread) * 1.2f);
        var knee = root + outward * 0.045f + new Vector3(0, 0.02f, 0);
        var foot = knee + outward * 0.04f + new Vector3(0, -0.06f, 0);
        Segment(b, root, knee, color);
        Segment(b, knee, foot, color);
    }

    private static void Segment(MeshBuilder b, Vector3 from, Vector3 to, Color color)
    {
        var d = to - from;
        var len = d.Length();
        var axis = Vector3.Cross(Vector3.UnitY, d / len);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, d / len), -1f, 1f));
        var turn = axis.LengthSquared() < 1e-10f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
        b.Cylinder((from + to) / 2, 0.0016f, len, color, turn, 5, caps: false);
    }
}
