/*
 * Builds the place the round is played in from geometry made in code. Player makes the player's
 * root with its controller and hangs the camera under it; Build sets the light, lays the ground
 * for drawing, physics and navigation, then adds Scenery and Table. Shapes are merged into a few
 * vertex-coloured meshes, which Mesh puts on entities. The grass is at y = 0 and positive z leads
 * away from the player, from the table at 1.3 to the hills at 40 and beyond.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Navigation;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;

namespace TenRoll.Game.Games.Catch.CatchPang.Scenery;

/// <summary>
/// The meadow: sun and sky, the grass the animals walk on (and the balls land on), trees, a fence,
/// flowers, the player's camera at eye height and the table of balls in front of it.
/// </summary>
public static class CatchPangMeadow
{
    public static readonly Vector3 CameraOffset = new(0, 1.6f, 0);
    public const float CameraPitch = 12f;

    private static readonly Color Grass = Color.FromHex("#7CC957");

    public static Camera Player(Scene scene, out CatchPang_PlayerController player)
    {
        var root = scene.CreateEntity("Player");
        root.Tag = "Player";
        player = root.Add<CatchPang_PlayerController>();
        var eye = root.CreateChild("Main Camera");
        eye.Tag = Camera.MainCameraTag;
        eye.Transform.LocalPosition = CameraOffset;
        eye.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        var cam = eye.Add<Camera>();
        cam.FieldOfView = 60f;
        cam.BackgroundColor = Color.FromHex("#9ED8FF");
        cam.FarClip = 200f;
        // The held ball floats close to the eye: a near plane close in keeps it clear of the balls on the table.
        cam.NearClip = 0.05f;
        return cam;
    }

    public static void Build(Scene scene)
    {
        var sun = scene.CreateEntity("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50, -35, 0);
        var light = sun.Add<Light>();
        light.Intensity = 1.1f;
        scene.Host.Render.AmbientColor = new Color(0.55f, 0.6f, 0.66f);

        var ground = scene.CreateEntity("Meadow");
        Mesh(ground, new MeshBuilder().Plane(Vector3.Zero, new Vector2(80, 80), Grass, subdivisions: 8).Build("Meadow"));
        var floor = ground.CreateChild("Ground");
        // The drawn plane gets no collider; this box does that work. One unit thick and centred
        // half a unit down, it has its top face level with the grass at y = 0.
        floor.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        floor.Add<BoxCollider>().Size = new Vector3(80, 1, 80);

        var walk = scene.CreateEntity("Walkable");
        walk.Transform.LocalPosition = new Vector3(0, 0, 8);
        walk.Add<WalkableArea>().SetRectangle(new Vector2(14, 20));

        Scenery(scene);
        Table(scene);
    }

    /// <summary>A vertex-coloured mesh under a plain matte material.</summary>
    public static MeshRenderer Mesh(Entity e, Mesh mesh)
    {
        var r = e.Add<MeshRenderer>();
        r.Mesh = mesh;
        // White leaves the vertex colours as they are, and a new material per call keeps a change
        // to one from showing on the others.
        r.SharedMaterial = new Material(mesh.Name, Color.White) { Glossiness = 0.15f };
        return r;
    }

    // Trees and hills round the field, a fence behind it, flowers in the grass.
    private static void Scenery(Scene scene)
    {
        var trees = new MeshBuilder();
        var hills = new MeshBuilder();
        for (var i = 0; i < 14; i++)
        {
            // The remainders stagger the row without chance, so it is the same every run: x goes
            // from -15 to 15.3 and z steps between 21 and 25.8, behind the fence at 18.5.
            var x = -15f + i * 2.3f + (i % 3) * 0.4f;
            var z = 21f + (i % 4) * 1.6f;
            var h = 1.6f + (i % 3) * 0.5f;
            trees.Cylinder(new Vector3(x, h / 2, z), 0.18f, h, Color.FromHex("#8B5A2B"), segments: 10);
            trees.Sphere(new Vector3(x, h + 0.8f, z), 1.1f + (i % 2) * 0.3f, Color.FromHex(i % 2 == 0 ? "#3FA34D" : "#2E8B57"), 14, 10);
        }
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var x = side * (10f + i * 0.8f);
            var z = 4f + i * 3.4f;
            trees.Cylinder(new Vector3(x, 1f, z), 0.2f, 2f, Color.FromHex("#7A4E24"), segments: 10);
            trees.Cone(new Vector3(x, 3f, z), 1.1f, 2.6f, Color.FromHex("#2F7D32"), segments: 12);
        }
        hills.Ellipsoid(new Vector3(-22, 0, 40), new Vector3(18, 7, 8), Color.FromHex("#8FD36A"));
        hills.Ellipsoid(new Vector3(18, 0, 44), new Vector3(22, 9, 9), Color.FromHex("#79C05A"));
        for (var i = 0; i < 13; i++)
        {
            var x = -9f + i * 1.5f;
            hills.Box(new Vector3(x, 0.45f, 18.5f), new Vector3(0.12f, 0.9f, 0.12f), Color.FromHex("#F1E3C6"));
        }
        // The rails are 18 long about x = 0, which reaches exactly from the first post at -9 to
        // the last at 9.
        hills.Box(new Vector3(0, 0.7f, 18.5f), new Vector3(18, 0.08f, 0.06f), Color.FromHex("#F1E3C6"));
        hills.Box(new Vector3(0, 0.35f, 18.5f), new Vector3(18, 0.08f, 0.06f), Color.FromHex("#F1E3C6"));
        string[] petals = ["#FFFFFF", "#FFD166", "#EF476F", "#C77DFF"];
        for (var i = 0; i < 70; i++)
        {
            // 73 and 230 have no common factor, nor have 37 and 170, so the 70 flowers look
            // scattered and no x or z repeats. For flower 4, 292 % 230 = 62 gives x = -5.3 and 148
            // gives z = 16.3. z ends at 18.4 at most, just short of the fence.
            var x = ((i * 73) % 230) / 10f - 11.5f;
            var z = 1.5f + ((i * 37) % 170) / 10f;
            // Lifted just off the grass, since a disc at y = 0 would flicker against the plane.
            hills.Disc(new Vector3(x, 0.03f, z), 0.09f, Color.FromHex(petals[i % petals.Length]), null, 8);
            hills.Sphere(new Vector3(x, 0.04f, z), 0.035f, Color.FromHex("#FFB703"), 6, 4);
        }
        Mesh(scene.CreateEntity("Trees"), trees.Build("Trees"));
        Mesh(scene.CreateEntity("Hills"), hills.Build("Hills"));
    }

    // The wooden table the balls lie on, just below the camera's view.
    private static void Table(Scene scene)
    {
        var wood = Color.FromHex("#B7793F");
        var table = scene.CreateEntity("BallTable");
        table.Transform.LocalPosition = new Vector3(0, 0, 1.3f);
        // The board's top face is at 0.72 + 0.03 = 0.75, the height CatchPangBalls lays its row
        // on; the collider below repeats the same box.
        var mesh = new MeshBuilder().Box(new Vector3(0, 0.72f, 0), new Vector3(1.5f, 0.06f, 0.55f), wood)
            .Box(new Vector3(0, 0.36f, -0.22f), new Vector3(1.4f, 0.7f, 0.04f), wood * 0.8f);
        foreach (var x in new[] { -0.68f, 0.68f }) mesh.Box(new Vector3(x, 0.36f, 0), new Vector3(0.08f, 0.72f, 0.5f), wood * 0.7f);
        Mesh(table, mesh.Build("BallTable"));
        var top = table.CreateChild("TableTop");
        top.Transform.LocalPosition = new Vector3(0, 0.72f, 0);
        // The board alone has a collider; the legs and the front panel are only drawn.
        top.Add<BoxCollider>().Size = new Vector3(1.5f, 0.06f, 0.55f);
    }
}
