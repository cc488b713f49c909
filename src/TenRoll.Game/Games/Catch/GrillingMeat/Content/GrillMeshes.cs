using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.GrillingMeat.Content;

/// <summary>
/// The barbecue in generated meshes: the grill box on its legs, the glowing coals, the grate,
/// the table, and one face (half the thickness) of each kind of meat. A face is drawn in the
/// colours of raw meat and fat; the cooked and burnt materials tint it.
/// </summary>
public static class GrillMeshes
{
    public const float FaceThickness = 0.09f;
    public static readonly Vector2 GrillSize = new(5.6f, 3.4f);
    public const float GrateHeight = 0.32f;

    private static readonly Color Iron = Color.FromHex("#2F2F38");

    public static Mesh Grill()
    {
        var b = new MeshBuilder();
        var (w, d) = (GrillSize.X, GrillSize.Y);
        b.Box(new Vector3(0, 0.02f, 0), new Vector3(w, 0.06f, d), Iron);
        b.Box(new Vector3(0, 0.16f, -d / 2), new Vector3(w + 0.12f, 0.34f, 0.08f), Iron);
        b.Box(new Vector3(0, 0.16f, d / 2), new Vector3(w + 0.12f, 0.34f, 0.08f), Iron);
        b.Box(new Vector3(-w / 2, 0.16f, 0), new Vector3(0.08f, 0.34f, d), Iron);
        b.Box(new Vector3(w / 2, 0.16f, 0), new Vector3(0.08f, 0.34f, d), Iron);
        var handle = Color.FromHex("#8B5A2B");
        b.Capsule(new Vector3(-w / 2 - 0.22f, 0.22f, 0), 0.06f, 0.9f, handle, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        b.Capsule(new Vector3(w / 2 + 0.22f, 0.22f, 0), 0.06f, 0.9f, handle, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        foreach (var x in new[] { -w / 2 + 0.3f, w / 2 - 0.3f })
        {
            foreach (var z in new[] { -d / 2 + 0.3f, d / 2 - 0.3f }) b.Cylinder(new Vector3(x, -0.6f, z), 0.07f, 1.2f, Iron, segments: 10);
        }
        return b.Build("Grill");
    }

    /// <summary>The bars of the grate, along x, just above the coals.</summary>
    public static Mesh Grate()
    {
        var b = new MeshBuilder();
        var bar = Color.FromHex("#9AA0A8");
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        for (var z = -GrillSize.Y / 2 + 0.15f; z < GrillSize.Y / 2 - 0.1f; z += 0.2f)
            b.Cylinder(new Vector3(0, 0, z), 0.022f, GrillSize.X - 0.1f, bar, along, 8);
        b.Box(new Vector3(-GrillSize.X / 2 + 0.1f, 0, 0), new Vector3(0.05f, 0.05f, GrillSize.Y - 0.1f), bar);
        b.Box(new Vector3(GrillSize.X / 2 - 0.1f, 0, 0), new Vector3(0.05f, 0.05f, GrillSize.Y - 0.1f), bar);
        return b.Build("Grate");
    }

    /// <summary>A bed of coals: lumps of orange and red, to be drawn glowing.</summary>
    public static Mesh Coals()
    {
        var b = new MeshBuilder();
        var random = new Random(11);
        Color[] shades = [Color.FromHex("#FF6B1A"), Color.FromHex("#FF3D00"), Color.FromHex("#FFB347"), Color.FromHex("#B22A00")];
        for (var i = 0; i < 110; i++)
        {
            var p = new Vector3((random.NextSingle() - 0.5f) * (GrillSize.X - 0.3f), 0.08f, (random.NextSingle() - 0.5f) * (GrillSize.Y - 0.3f));
            var r = 0.09f + random.NextSingle() * 0.08f;
            b.Ellipsoid(p, new Vector3(r, r * 0.6f, r), shades[i % shades.Length], segments: 8, rings: 5);
        }
        return b.Build("Coals");
    }

    public static Mesh Table()
    {
        var b = new MeshBuilder();
        var wood = Color.FromHex("#B07A4A");
        var dark = Color.FromHex("#8E5E36");
        for (var i = 0; i < 10; i++)
            b.Box(new Vector3(0, 0, -5f + i * 1.1f), new Vector3(14f, 0.1f, 1.04f), i % 2 == 0 ? wood : dark);
        return b.Build("Deck");
    }

    // Faces are painted in light tones only: the kind's raw material gives the colour of the meat,
    // and cooking tints lean (a little darker) and fat (white) alike.
    private static readonly Color Lean = Color.FromHex("#D0D0D0");
    private static readonly Color Fat = Color.White;

    /// <summary>A steak face: a rounded slab of lean with a rim of fat all round.</summary>
    public static Mesh SteakFace()
    {
        var rim = new List<Vector2>();
        var lean = new List<Vector2>();
        for (var i = 0; i < 20; i++)
        {
            var a = MathF.Tau * i / 20;
            var r = 1f + 0.08f * MathF.Sin(3 * a) + 0.05f * MathF.Cos(2 * a);
            var p = new Vector2(MathF.Cos(a) * 0.55f * r, MathF.Sin(a) * 0.4f * r);
            rim.Add(p);
            lean.Add(p * 0.86f + new Vector2(0.02f, -0.03f));
        }
        var flat = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var b = new MeshBuilder().Extrude(rim, FaceThickness, Vector3.Zero, Fat, flat);
        b.Extrude(lean, FaceThickness + 0.006f, Vector3.Zero, Lean, flat);
        return b.Build("SteakFace");
    }

    /// <summary>A pork belly face: layers of lean and fat side by side.</summary>
    public static Mesh PorkFace()
    {
        var b = new MeshBuilder();
        float[] widths = [0.16f, 0.07f, 0.2f, 0.07f, 0.16f];
        var z = -0.33f;
        for (var i = 0; i < widths.Length; i++)
        {
            b.Box(new Vector3(0, 0, z + widths[i] / 2f), new Vector3(1.0f, FaceThickness, widths[i]), i % 2 == 0 ? Lean : Fat);
            z += widths[i];
        }
        return b.Build("PorkFace");
    }

    /// <summary>A chicken thigh face: a plump round piece with its skin round the edge.</summary>
    public static Mesh ChickenFace()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 0.42f, FaceThickness, Lean, segments: 20);
        b.Torus(Vector3.Zero, 0.42f, FaceThickness / 2f, Fat, segments: 20, sides: 6);
        return b.Build("ChickenFace");
    }

    /// <summary>A marker ring lying on the grate over a slot.</summary>
    public static Mesh Ring() => new MeshBuilder().Torus(Vector3.Zero, 0.62f, 0.05f, Color.White, segments: 28, sides: 8).Build("SlotRing");
}
