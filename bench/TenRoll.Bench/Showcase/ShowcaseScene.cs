/*
 * Fills an empty scene with fixed content that exercises many renderer features in one view. Build
 * sets the ambient light, places the camera, sun and lamp, then adds the solids through Primitive,
 * the particles through Sparks and the line through Trail, and ends with the UI from
 * ShowcasePanel. Meshes come from the scene's host, while each solid gets a material of its own.
 * Positions and sizes are constants chosen to fit together, so moving one piece may call for
 * moving its neighbours.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;

namespace TenRoll.Bench.Showcase;

/// <summary>
/// One screen that shows what the renderer does: lit primitives on a ground in the sun's shadow,
/// a lamp, a burst of sparks, a line, and a UI panel with text, a button and a radial fill.
/// </summary>
public static class ShowcaseScene
{
    /// <summary>
    /// The height of 1 is half the sphere's scale of 2, so a mesh one unit across rests on the
    /// ground at y 0.
    /// </summary>
    public static readonly Vector3 SpherePosition = new(0f, 1f, 0f);

    public static void Build(Scene scene)
    {
        var host = scene.Host;
        host.Render.AmbientColor = new Color(0.36f, 0.4f, 0.5f);

        var cam = scene.CreateEntity("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.Transform.Position = new Vector3(0f, 4.2f, -9f);
        // Must follow the position, because the direction to the target is worked out from where
        // the camera stands.
        cam.Transform.LookAt(new Vector3(0f, 0.8f, 0f));
        var camera = cam.Add<Camera>();
        camera.FieldOfView = 50f;
        camera.BackgroundColor = new Color(0.53f, 0.74f, 0.92f);

        var sun = scene.CreateEntity("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(45f, -40f, 0f);
        sun.Add<Light>().Intensity = 1.05f;

        var lamp = scene.CreateEntity("Lamp");
        lamp.Transform.Position = new Vector3(3.2f, 1.2f, -1.2f);
        var point = lamp.Add<Light>();
        point.Type = LightType.Point;
        point.Color = new Color(1f, 0.55f, 0.2f);
        point.Intensity = 1.6f;
        point.Range = 4f;

        var ground = Primitive(scene, "Ground", PrimitiveType.Plane, Vector3.Zero, new Vector3(12f, 1f, 12f), Color.White, gloss: 0.05f);
        // SharedMaterial is not null here, as Primitive has just assigned it, and the texture
        // reaches the ground alone because no other solid shares that material.
        ground.SharedMaterial!.Texture = new PictureBuilder(512, 512, "Ground").Checker(new PictureRect(0, 0, 512, 512), 16,
            new Color(0.45f, 0.72f, 0.38f), new Color(0.4f, 0.66f, 0.34f)).Build();
        Primitive(scene, "Sphere", PrimitiveType.Sphere, SpherePosition, new Vector3(2f), new Color(0.93f, 0.3f, 0.3f), gloss: 0.6f);
        // CreateFromYawPitchRoll takes radians, so 0.6 turns the cube about 34 degrees round the
        // vertical axis.
        Primitive(scene, "Cube", PrimitiveType.Cube, new Vector3(-2.6f, 0.6f, 0.6f), new Vector3(1.2f), new Color(0.3f, 0.55f, 0.95f), Quaternion.CreateFromYawPitchRoll(0.6f, 0, 0));
        Primitive(scene, "Cylinder", PrimitiveType.Cylinder, new Vector3(2.5f, 0.75f, 1.2f), new Vector3(0.9f, 0.75f, 0.9f), new Color(0.98f, 0.78f, 0.25f));
        Primitive(scene, "Cone", PrimitiveType.Cone, new Vector3(-1.2f, 0.5f, -2.2f), new Vector3(0.9f, 1f, 0.9f), new Color(0.7f, 0.4f, 0.9f));
        Primitive(scene, "Capsule", PrimitiveType.Capsule, new Vector3(1.3f, 0.6f, -2.4f), new Vector3(0.5f, 0.6f, 0.5f), new Color(0.3f, 0.85f, 0.8f), Quaternion.CreateFromYawPitchRoll(0, 0, 1.2f));
        // An alpha of 0.45 makes this the one see-through solid, and its shadow is turned off
        // below so that it does not darken the ground like a solid block.
        var glass = Primitive(scene, "Glass", PrimitiveType.Cube, new Vector3(-4.2f, 0.9f, 2.5f), new Vector3(1f, 1.8f, 1f), new Color(0.6f, 0.9f, 1f, 0.45f));
        glass.CastShadows = false;

        // Same x and z as the cube, and 0.3 above its top if the mesh is one unit high: 0.6 + 1.2
        // / 2 = 1.2, against 1.5 here.
        Sparks(scene, new Vector3(-2.6f, 1.5f, 0.6f));
        Trail(scene);
        ShowcasePanel.Build(scene);
    }

    /// <summary>
    /// Without a rotation the entity keeps the one it was created with. The renderer is returned so
    /// that the caller can adjust the material or shadow afterwards.
    /// </summary>
    private static MeshRenderer Primitive(Scene scene, string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color,
        Quaternion? rotation = null, float gloss = 0.35f)
    {
        var e = scene.CreateEntity(name);
        e.Transform.Position = position;
        e.Transform.LocalScale = scale;
        if (rotation is { } r) e.Transform.Rotation = r;
        var renderer = e.Add<MeshRenderer>();
        renderer.Mesh = scene.Host.Render.Primitive(type);
        renderer.SharedMaterial = new Material(name, color) { Glossiness = gloss };
        return renderer;
    }

    private static void Sparks(Scene scene, Vector3 at)
    {
        var e = scene.CreateEntity("Sparks");
        e.Transform.Position = at;
        var fx = e.Add<ParticleEffect>();
        fx.Looping = true;
        fx.Duration = 1.5f;
        // With no steady emission, the particles come from the burst of 120 at time 0 of each 1.5
        // second loop. Lifetimes run from 1.2 to 1.8 seconds, so the longest-lived sparks overlap
        // the next burst and the shortest are gone before it.
        fx.EmissionRate = 0f;
        fx.Bursts.Add(new ParticleBurst(0f, 120));
        fx.LifetimeMin = 1.2f;
        fx.LifetimeMax = 1.8f;
        fx.SpeedMin = 1.5f;
        fx.SpeedMax = 3.5f;
        fx.SizeMin = 0.12f;
        fx.SizeMax = 0.24f;
        fx.Gravity = 0.35f;
        fx.StartColor = new Color(1f, 0.9f, 0.3f);
        fx.StartColor2 = new Color(1f, 0.45f, 0.15f);
        fx.EndSize = 0.4f;
        fx.Additive = true;
    }

    private static void Trail(Scene scene)
    {
        var line = scene.CreateEntity("Trail").Add<LineRenderer>();
        Span<Vector3> points = stackalloc Vector3[24];
        for (var i = 0; i < points.Length; i++)
        {
            // Dividing by Length - 1 makes t reach exactly 1 at the last point: i = 0 gives x =
            // -3.5 and i = 23 gives x = 3.5. Over that span the sine makes one full turn, keeping
            // y between 2.1 and 3.1.
            var t = i / (float)(points.Length - 1);
            points[i] = new Vector3(-3.5f + 7f * t, 2.6f + 0.5f * MathF.Sin(t * MathF.Tau), 1.8f);
        }
        line.SetPositions(points);
        line.StartWidth = 0.04f;
        line.EndWidth = 0.22f;
        line.StartColor = new Color(1f, 1f, 1f, 0.2f);
        line.EndColor = new Color(0.3f, 0.95f, 1f, 1f);
    }
}
