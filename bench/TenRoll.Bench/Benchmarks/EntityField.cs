using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;

namespace TenRoll.Bench.Benchmarks;

/// <summary>
/// The entities benchmark's scene: 2,000 spinning entities, each drawn as a cube by a mesh
/// renderer sharing one mesh and one material, under a camera and the sun.
/// </summary>
public static class EntityField
{
    public const int Count = 2000;
    public const float CubeSize = 0.5f;

    public static void Build(Scene scene)
    {
        var host = scene.Host;
        var random = host.Random;
        var cube = host.Render.Primitive(PrimitiveType.Cube);
        var material = new Material("Spinner", new Color(0.35f, 0.6f, 0.95f));
        for (var i = 0; i < Count; i++)
        {
            var e = scene.CreateEntity("spinner " + i);
            e.Transform.LocalPosition = new Vector3(random.Range(-10f, 10f), 0f, random.Range(-10f, 10f));
            e.Transform.LocalScale = new Vector3(CubeSize);
            e.Add<Spinner>().Speed = random.Range(0.5f, 2f);
            var r = e.Add<MeshRenderer>();
            r.Mesh = cube;
            r.SharedMaterial = material;
        }
        var cam = scene.CreateEntity("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.Transform.Position = CameraPosition;
        cam.Transform.LookAt(Vector3.Zero);
        cam.Add<Camera>().FieldOfView = 60f;
        var sun = scene.CreateEntity("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.Add<Light>();
    }

    /// <summary>The scene's sun (the benchmark switches its shadows).</summary>
    public static Light Sun(TenRoll.Engine.Hosting.Host host) => host.Render.Lights.First(l => l.Type == LightType.Directional);

    public static readonly Vector3 CameraPosition = new(0f, 14f, -22f);
}
