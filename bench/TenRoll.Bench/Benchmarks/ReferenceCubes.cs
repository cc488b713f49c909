using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.Hosting;

namespace TenRoll.Bench.Benchmarks;

/// <summary>
/// raylib's own way to draw the entities: one DrawCube each, batched by raylib, default shader.
/// It is the rate every windowed benchmark is held against, drawn in the same window in turns.
/// </summary>
public sealed class ReferenceCubes
{
    private readonly List<Vector3> _positions = [];
    private readonly Camera3D _camera;
    private readonly Raylib_cs.Color _color = new(90, 150, 240, 255);

    public ReferenceCubes(Host host)
    {
        // raylib's camera is right-handed: mirror z so it sees the same picture.
        foreach (var r in host.Render.MeshRenderers)
        {
            var p = r.Transform.Position;
            _positions.Add(new Vector3(p.X, p.Y, -p.Z));
        }
        var eye = EntityField.CameraPosition;
        _camera = new Camera3D(new Vector3(eye.X, eye.Y, -eye.Z), Vector3.Zero, Vector3.UnitY, 60f, CameraProjection.Perspective);
    }

    /// <summary>The entities benchmark's cubes, laid out by a headless host of their own.</summary>
    public static ReferenceCubes OfEntityField()
    {
        using var field = new BenchHost(EntityField.Build);
        return new ReferenceCubes(field.Host);
    }

    public void Frames(int count)
    {
        var s = EntityField.CubeSize;
        for (var f = 0; f < count; f++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(48, 76, 120, 255));
            Raylib.BeginMode3D(_camera);
            for (var i = 0; i < _positions.Count; i++) Raylib.DrawCube(_positions[i], s, s, s, _color);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }
    }
}
