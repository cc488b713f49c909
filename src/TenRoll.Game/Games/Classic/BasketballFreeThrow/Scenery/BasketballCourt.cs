/*
 * Builds the static surroundings of the game in world coordinates, with the floor's surface at
 * height zero and the hoop toward positive Z. What is seen and what is hit are made separately:
 * Solid and the mesh builders only draw, while Box and the rim's beads add colliders, so a change
 * of shape usually has to be made in both. Build sets the light, then the floor and hall, and
 * leaves the hoop to Hoop. RimCentre places the rim and is also the target that BasketballPlayer
 * gives to ThrowPlanner.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Content;
using TenRoll.Game.Games.Classic.BasketballFreeThrow.Content;
using Color = TenRoll.Engine.Rendering.Color;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow.Scenery;

/// <summary>
/// An indoor court seen from the free-throw line: the wooden floor with its painted key, the
/// walls of the hall, and the hoop (pole, backboard, orange rim and white net). The rim is a
/// ring of small solid beads, so a ball bounces off it or drops through.
/// </summary>
public static class BasketballCourt
{
    /// <summary>
    /// The backboard takes only its depth from this point; its heights, the pole and the arm are
    /// fixed numbers, so raising the rim means changing those too.
    /// </summary>
    public static readonly Vector3 RimCentre = new(0f, 3.05f, 4.2f);
    public const float RimRadius = 0.28f;

    public static void Build(Scene scene)
    {
        var render = scene.Host.Render;
        render.AmbientColor = Color.FromHex("#6F7486");
        var sun = scene.CreateEntity("Hall Lights");
        sun.Transform.Rotation = Transform.LookRotation(new Vector3(0.3f, -0.85f, 0.45f), Vector3.UnitY);
        var light = sun.Add<Light>();
        light.Intensity = 1.05f;
        light.Color = Color.FromHex("#FFF4E0");

        var floor = Solid(scene, "Floor", Floor(), new Material("Court", Color.White) { Glossiness = 0.6f });
        // The collider is thicker than the drawn floor, but both have their top at height 0: -0.25
        // + 0.25 here and -0.05 + 0.05 in the mesh.
        Box(floor, new Vector3(0, -0.25f, 3f), new Vector3(14f, 0.5f, 16f), 0.8f);
        var hall = Solid(scene, "Hall", Walls(), new Material("Hall", Color.White) { Glossiness = 0.1f });
        Box(hall, new Vector3(0, 4f, 9.1f), new Vector3(14f, 8f, 0.2f), 0.6f);
        Box(hall, new Vector3(-6.6f, 4f, 3f), new Vector3(0.2f, 8f, 16f), 0.6f);
        Box(hall, new Vector3(6.6f, 4f, 3f), new Vector3(0.2f, 8f, 16f), 0.6f);
        // This wall behind the shooter has no counterpart in the mesh from Walls: balls bounce off
        // it, but nothing is drawn there.
        Box(hall, new Vector3(0, 4f, -3f), new Vector3(14f, 8f, 0.2f), 0.6f);
        Hoop(scene);
    }

    /// <summary>
    /// Makes a drawn entity only; despite the name it has no collider until Box adds one.
    /// </summary>
    private static Entity Solid(Scene scene, string name, Mesh mesh, Material material)
    {
        var e = scene.CreateEntity(name);
        var r = e.Add<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return e;
    }

    internal static void Box(Entity owner, Vector3 centre, Vector3 size, float bounce)
    {
        // Each box gets a child of its own, so one owner can carry several. The centre is a world
        // position, whatever the owner's own place.
        var c = owner.CreateChild("Solid");
        c.Transform.Position = centre;
        var box = c.Add<BoxCollider>();
        box.Size = size;
        box.Bounciness = bounce;
    }

    private static Mesh Floor()
    {
        var paint = Color.FromHex("#C0392B");
        var line = Color.FromHex("#F5F1E8");
        var b = new MeshBuilder().Box(new Vector3(0, -0.05f, 3f), new Vector3(13f, 0.1f, 15f), Color.FromHex("#D49A5B"));
        // Twenty-five dark seams, half a unit apart from -6 to 6, rise 2 mm above the boards.
        for (var i = -12; i <= 12; i++) b.Box(new Vector3(i * 0.5f, 0.001f, 3f), new Vector3(0.012f, 0.002f, 15f), Color.FromHex("#B07A43"));
        // The layers are stacked so that no two top faces share a height and flicker: seams end at
        // 0.002, the paint at 0.006 and the lines at 0.010. The key runs in Z from -0.9 to 4.9.
        b.Box(new Vector3(0, 0.004f, 4.9f - 2.9f), new Vector3(3.6f, 0.004f, 5.8f), paint);
        b.Box(new Vector3(0, 0.008f, -0.9f), new Vector3(3.6f, 0.004f, 0.06f), line);
        b.Box(new Vector3(-1.8f, 0.008f, 2f), new Vector3(0.06f, 0.004f, 5.8f), line);
        b.Box(new Vector3(1.8f, 0.008f, 2f), new Vector3(0.06f, 0.004f, 5.8f), line);
        // The circle is centred on the free-throw line, and its radius of 1.8 is half the key's
        // width, so it meets the side lines.
        b.Torus(new Vector3(0, 0.006f, -0.9f), 1.8f, 0.03f, line, null, 48, 4);
        return b.Build("Court");
    }

    private static Mesh Walls()
    {
        var wall = Color.FromHex("#3E5C8A");
        var b = new MeshBuilder()
            .Box(new Vector3(0, 4f, 9.1f), new Vector3(14f, 8f, 0.2f), wall)
            .Box(new Vector3(-6.6f, 4f, 3f), new Vector3(0.2f, 8f, 16f), wall * 0.85f)
            .Box(new Vector3(6.6f, 4f, 3f), new Vector3(0.2f, 8f, 16f), wall * 0.85f)
            .Box(new Vector3(0, 0.6f, 9.0f), new Vector3(13.2f, 1.2f, 0.05f), Color.FromHex("#F2C14E"))
            .Box(new Vector3(0, 5.6f, 9.0f), new Vector3(6f, 1.2f, 0.05f), Color.FromHex("#1F2E4A"));
        // Windows high up the back wall, lit from outside.
        for (var i = -2; i <= 2; i++) b.Box(new Vector3(i * 2.4f, 6.9f, 8.98f), new Vector3(1.6f, 1.0f, 0.04f), Color.FromHex("#BFE3FF"));
        // The band, panel and windows are half sunk into the back wall, whose face is at Z 9.0,
        // and show in front of it by 2 to 4 cm.
        return b.Build("Hall");
    }

    private static void Hoop(Scene scene)
    {
        var hoop = scene.CreateEntity("Hoop");
        var frame = new MeshBuilder()
            .Cylinder(new Vector3(0, 1.7f, 5.6f), 0.08f, 3.4f, Color.FromHex("#4A4F5A"))
            .Box(new Vector3(0, 3.35f, 5.1f), new Vector3(0.12f, 0.12f, 1.0f), Color.FromHex("#4A4F5A"))
            .Box(new Vector3(0, 0.25f, 5.6f), new Vector3(0.8f, 0.5f, 0.8f), Color.FromHex("#2C3E50"))
            .Build("HoopFrame");
        var frameRenderer = hoop.Add<MeshRenderer>();
        frameRenderer.Mesh = frame;
        frameRenderer.SharedMaterial = new Material("Frame", Color.White) { Glossiness = 0.5f };
        // Only the pole and the foot get colliders; the arm behind the board is just drawn. The
        // square box is as wide as the round pole, 2 × 0.08.
        Box(hoop, new Vector3(0, 1.7f, 5.6f), new Vector3(0.16f, 3.4f, 0.16f), 0.4f);
        Box(hoop, new Vector3(0, 0.25f, 5.6f), new Vector3(0.8f, 0.5f, 0.8f), 0.3f);

        var board = hoop.CreateChild("Backboard");
        var boardRenderer = board.Add<MeshRenderer>();
        // Works out as 4.2 + 0.28 + 0.15 = 4.63. The markings are set slightly nearer the shooter
        // than the board, the white panel in front of the orange one, which leaves a 4 cm orange
        // border. The bracket spans 4.47 to 4.63 and so bridges the gap to the rim's back edge at
        // 4.48.
        var boardFront = RimCentre.Z + RimRadius + 0.15f;
        boardRenderer.Mesh = new MeshBuilder()
            .Box(new Vector3(0, 3.35f, boardFront + 0.03f), new Vector3(1.8f, 1.05f, 0.05f), Color.White)
            .Box(new Vector3(0, 3.25f, boardFront - 0.001f), new Vector3(0.6f, 0.45f, 0.004f), Color.FromHex("#E4572E"))
            .Box(new Vector3(0, 3.25f, boardFront - 0.003f), new Vector3(0.52f, 0.37f, 0.004f), Color.White)
            .Box(new Vector3(0, 3.06f, boardFront - 0.08f), new Vector3(0.16f, 0.08f, 0.16f), Color.FromHex("#E4572E"))
            .Build("Backboard");
        boardRenderer.SharedMaterial = new Material("Board", Color.White) { Glossiness = 0.8f };
        // Same centre and size as the drawn board; keep the two in step.
        Box(board, new Vector3(0, 3.35f, boardFront + 0.03f), new Vector3(1.8f, 1.05f, 0.05f), 0.55f);

        var rim = hoop.CreateChild("Rim");
        // The ring, beads and net are all laid out around this entity's origin, so they move with
        // it.
        rim.Transform.Position = RimCentre;
        var rimRenderer = rim.Add<MeshRenderer>();
        rimRenderer.Mesh = new MeshBuilder().Torus(Vector3.Zero, RimRadius, 0.018f, Color.White, null, 40, 10).Build("Rim");
        rimRenderer.SharedMaterial = new Material("Rim", Color.FromHex("#F26B1D")) { Glossiness = 0.7f };
        const int beads = 20;
        for (var i = 0; i < beads; i++)
        {
            // Neighbouring beads are about 0.088 apart, leaving gaps of under 0.05 that a ball
            // 0.22 across cannot slip through. The opening inside them has a radius of 0.26
            // against the ball's 0.11.
            var a = MathF.Tau * i / beads;
            var bead = rim.CreateChild("Bead");
            bead.Transform.LocalPosition = new Vector3(MathF.Sin(a) * RimRadius, 0, MathF.Cos(a) * RimRadius);
            var s = bead.Add<SphereCollider>();
            s.Radius = 0.02f;
            s.Bounciness = 0.5f;
        }
        // The net has no collider, so a ball falls through it unhindered. It hangs from the rim's
        // height down to 3.05 - 0.42 = 2.63.
        var net = rim.CreateChild("Net").Add<MeshRenderer>();
        net.Mesh = BallMeshes.Net(RimRadius);
        net.SharedMaterial = new Material("Net", Color.White.WithAlpha(0.9f)) { DoubleSided = true };
        net.CastShadows = false;
    }
}
