using Raylib_cs;
using TenRoll.Engine.Diagnostics;
using EngineCamera = TenRoll.Engine.Rendering.Camera;

namespace TenRoll.Desktop.Rendering;

/// <summary>The game's debug lines and rays (F3), through the main camera, over everything drawn.</summary>
internal static class DebugOverlay
{
    public static void Draw(DebugDraw debug, EngineCamera? camera, int width, int height)
    {
        var lines = debug.Lines;
        if (!debug.Visible || lines.Count == 0 || camera is null) return;
        var viewProj = GlMatrices.ViewProjection(camera, width / (float)height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(GlMatrices.ForRaylib(viewProj));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.SetLineWidth(2f);
        Rlgl.Begin(DrawMode.Lines);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var c = Convert.ToRaylib(line.Color);
            Rlgl.CheckRenderBatchLimit(2);
            Rlgl.Color4ub(c.R, c.G, c.B, 255);
            Rlgl.Vertex3f(line.Start.X, line.Start.Y, line.Start.Z);
            Rlgl.Vertex3f(line.End.X, line.End.Y, line.End.Z);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetLineWidth(1f);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }
}
