using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.Diagnostics;
using EngineCamera = TenRoll.Engine.Rendering.Camera;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The game's debug lines and rays (F3) over everything drawn, seen through the main camera: each
/// a line with a dot where it starts, so a ray cast straight away from the camera still shows.
/// A line reaching behind the camera is left out.
/// </summary>
internal static class DebugOverlay
{
    private const float Width = 2f;
    private const float Dot = 4f;

    public static void Draw(DebugDraw debug, EngineCamera? camera)
    {
        var lines = debug.Lines;
        if (!debug.Visible || lines.Count == 0 || camera is null) return;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var a = camera.WorldToScreenPoint(line.Start);
            var b = camera.WorldToScreenPoint(line.End);
            if (a.Z <= 0f || b.Z <= 0f) continue;
            var c = Convert.ToRaylib(line.Color with { A = 1f });
            var from = new Vector2(a.X, a.Y);
            Raylib.DrawLineEx(from, new Vector2(b.X, b.Y), Width, c);
            Raylib.DrawCircleV(from, Dot, c);
        }
    }
}
