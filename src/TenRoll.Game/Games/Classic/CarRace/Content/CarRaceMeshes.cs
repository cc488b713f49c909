/*
 * Generates the car race's meshes from coloured boxes, cylinders and a few other shapes, with the
 * colours carried by the mesh itself. Each public method starts a fresh MeshBuilder and returns a
 * finished mesh, sharing only the constants and colours above them. SegmentLength and
 * RoadHalfWidth are also read by the building layout and the automatic player, so changing them
 * moves more than the road.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Classic.CarRace.Content;

/// <summary>The car race in generated meshes: the car and its wheels, a road piece, the treasure coin and the far skyline.</summary>
public static class CarRaceMeshes
{
    /// <summary>
    /// A multiple of the 5.5 between lane dashes, and three buildings with their gaps; a new length
    /// must keep both or the joins will show.
    /// </summary>
    public const float SegmentLength = 33f;
    public const float RoadHalfWidth = 6f;
    public const float SidewalkWidth = 3.1f;

    private static readonly Color Asphalt = Color.FromHex("#3C3F47");
    private static readonly Color Pavement = Color.FromHex("#B9B4AA");
    private static readonly Color Curb = Color.FromHex("#E6E1D6");
    private static readonly Color Paint = Color.FromHex("#F4F4F0");
    private static readonly Color EdgePaint = Color.FromHex("#FFC83D");
    private static readonly Color Gold = Color.FromHex("#FFC23A");

    /// <summary>The car's body, facing +z, standing on y = −0.55 (its collider's floor).</summary>
    public static Mesh CarBody()
    {
        var red = Color.FromHex("#E8362E");
        var glass = Color.FromHex("#24324F");
        var b = new MeshBuilder();
        // As wide and long as the car's collider, 1.9 by 4. The bottom is at -0.325, and the
        // wheels fill the space down to -0.55.
        b.Box(new Vector3(0, -0.05f, 0), new Vector3(1.9f, 0.55f, 4f), red);
        b.Box(new Vector3(0, 0.42f, -0.3f), new Vector3(1.6f, 0.5f, 2.1f), red);
        b.Box(new Vector3(0, 0.42f, 0.78f), new Vector3(1.5f, 0.42f, 0.06f), glass, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.5f));
        b.Box(new Vector3(0, 0.45f, -1.37f), new Vector3(1.5f, 0.4f, 0.06f), glass, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.4f));
        // The cabin's side is at 0.8 and this pane reaches 0.82, so the glass shows just outside
        // the paint.
        b.Box(new Vector3(-0.81f, 0.45f, -0.3f), new Vector3(0.02f, 0.36f, 1.8f), glass);
        b.Box(new Vector3(0.81f, 0.45f, -0.3f), new Vector3(0.02f, 0.36f, 1.8f), glass);
        b.Box(new Vector3(0, -0.22f, 2.02f), new Vector3(1.95f, 0.22f, 0.12f), Color.FromHex("#2A2A2E"));
        b.Box(new Vector3(0, -0.22f, -2.02f), new Vector3(1.95f, 0.22f, 0.12f), Color.FromHex("#2A2A2E"));
        // The stripe rests on the hull's top at 0.225 and is 0.02 longer than the hull, so it also
        // shows at both ends.
        b.Box(new Vector3(0, 0.24f, 0f), new Vector3(0.5f, 0.03f, 4.02f), Color.White);
        foreach (var x in new[] { -0.65f, 0.65f })
        {
            b.Box(new Vector3(x, 0.05f, 2.01f), new Vector3(0.42f, 0.16f, 0.04f), Color.FromHex("#FFF6C8"));
            b.Box(new Vector3(x, 0.05f, -2.01f), new Vector3(0.42f, 0.14f, 0.04f), Color.FromHex("#FF2A2A"));
        }
        b.Box(new Vector3(0, 0.72f, -1.85f), new Vector3(1.7f, 0.06f, 0.35f), Color.FromHex("#1E1E22"));
        return b.Build("CarBody");
    }

    public static Mesh Wheel()
    {
        // Cylinders stand along y, as the lamp poles do; the quarter turn lays the wheel along x,
        // the car's axle.
        var side = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 0.38f, 0.32f, Color.FromHex("#1B1B1F"), side, segments: 18);
        // The hub is 0.02 wider than the tyre, so it stands out 0.01 on each side instead of being
        // hidden inside.
        b.Cylinder(Vector3.Zero, 0.2f, 0.34f, Color.FromHex("#C8CCD4"), side, segments: 12);
        return b.Build("Wheel");
    }

    /// <summary>A piece of road along z, centred on its origin: asphalt, lane markings, sidewalks with curbs and lamps.</summary>
    public static Mesh Road()
    {
        var b = new MeshBuilder();
        var half = SegmentLength / 2f;
        // Centred half its thickness down, which puts the driving surface at y = 0. The other
        // heights here count from that.
        b.Box(new Vector3(0, -0.05f, 0), new Vector3(RoadHalfWidth * 2f, 0.1f, SegmentLength), Asphalt);
        foreach (var side in new[] { -1f, 1f })
        {
            var walkX = side * (RoadHalfWidth + SidewalkWidth / 2f);
            b.Box(new Vector3(walkX, 0.06f, 0), new Vector3(SidewalkWidth, 0.12f, SegmentLength), Pavement);
            // The ground the buildings stand on, seen in the alleys between them.
            b.Box(new Vector3(side * 13f, 0.05f, 0), new Vector3(8f, 0.1f, SegmentLength), Pavement * 0.8f);
            // The curb's top is at 0.16, a little above the sidewalk's 0.12, and its inner edge
            // lies exactly on the asphalt's edge.
            b.Box(new Vector3(side * (RoadHalfWidth + 0.1f), 0.08f, 0), new Vector3(0.2f, 0.16f, SegmentLength), Curb);
            b.Box(new Vector3(side * (RoadHalfWidth - 0.25f), 0.005f, 0), new Vector3(0.18f, 0.02f, SegmentLength), EdgePaint);
            // Six dashes fit, from -14.5 to 13. The next piece's first dash is at 33 - 14.5 =
            // 18.5, again 5.5 further on, so the line runs unbroken across the join.
            for (var z = -half + 2f; z < half; z += 5.5f) b.Box(new Vector3(side * 2f, 0.005f, z), new Vector3(0.18f, 0.02f, 3f), Paint);
            // Lamps at -8.25 and 8.25 are 16.5 apart, also from one piece to the next. Passing
            // -side turns their arms towards the road.
            foreach (var z in new[] { -half / 2f, half / 2f }) Lamp(b, new Vector3(side * (RoadHalfWidth + 0.6f), 0, z), -side);
        }
        return b.Build("Road");
    }

    private static void Lamp(MeshBuilder b, Vector3 foot, float toward)
    {
        var pole = Color.FromHex("#4A4E57");
        b.Cylinder(foot + new Vector3(0, 2.4f, 0), 0.08f, 4.8f, pole, segments: 8);
        b.Box(foot + new Vector3(toward * 0.6f, 4.8f, 0), new Vector3(1.3f, 0.1f, 0.14f), pole);
        // With the foot at 6.6 from the middle, the lamp head hangs at 6.6 - 1.15 = 5.45, over the
        // asphalt.
        b.Box(foot + new Vector3(toward * 1.15f, 4.7f, 0), new Vector3(0.45f, 0.12f, 0.3f), Color.FromHex("#FFF1B5"));
    }

    /// <summary>A coin standing on its edge, facing the road, about 1.4 across.</summary>
    public static Mesh Coin()
    {
        // Turns the cylinder's axis from y to z, so the coin's flat faces look along the road at
        // the coming car.
        var face = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, 0.7f, 0.16f, Gold, face, segments: 28);
        b.Torus(Vector3.Zero, 0.62f, 0.07f, Color.FromHex("#FFE08A"), face, segments: 28, sides: 8);
        // The two bars of the plus sign are 0.2 thick against the coin's 0.16, so one pair of
        // boxes shows on both faces.
        b.Box(Vector3.Zero, new Vector3(0.22f, 0.7f, 0.2f), Color.FromHex("#FFF0B3"));
        b.Box(Vector3.Zero, new Vector3(0.5f, 0.16f, 0.2f), Color.FromHex("#FFF0B3"));
        return b.Build("Coin");
    }

    /// <summary>Towers against the sky far ahead, in blues that fade with distance.</summary>
    public static Mesh Skyline()
    {
        var b = new MeshBuilder();
        var near = Color.FromHex("#6F86B8");
        var far = Color.FromHex("#98AFD6");
        for (var i = 0; i < 34; i++)
        {
            // The towers spread from -170 to about 170. The step of 10.3 is more than the greatest
            // width of 10, so neighbours never overlap sideways.
            var x = -170f + i * 10.3f;
            // The remainder scatters the heights between 18 and 64.2 in a fixed pattern: tower 1
            // gets 18 + 14 * 2.1 = 47.4.
            var h = 18f + (i * 37 % 23) * 2.1f;
            var w = 6f + (i * 13 % 5);
            var back = i % 2 == 0;
            // Lowering by 2 puts each foot at y = -2. Even towers stand 14 further back in the
            // paler blue.
            b.Box(new Vector3(x, h / 2f - 2f, back ? 14f : 0f), new Vector3(w, h, 4f), back ? far : near);
        }
        b.Sphere(new Vector3(-40f, 58f, 30f), 11f, Color.FromHex("#FFE6A6"), 20, 12);
        return b.Build("Skyline");
    }
}
