/*
 * Draws the world's particles and lines through raylib's immediate batch, as one camera sees them.
 * Draw swaps in the camera's matrices and depth state, sends visible effects to DrawParticles and
 * visible lines to LineBands, then flushes and sets the state back. The constructor makes a round
 * dot texture for effects that have no picture; Dispose unloads it, so it must run while the GL
 * context still exists.
 */
using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.Rendering;
using Color = Raylib_cs.Color;
using EngineCamera = TenRoll.Engine.Rendering.Camera;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Particles as camera-facing quads and lines as camera-facing bands, through raylib's batched
/// immediate drawing, after the world and tested against its depth without writing to it.
/// </summary>
internal sealed class EffectsRenderer : IDisposable
{
    private readonly TextureCache _textures;
    private readonly Texture2D _dot;
    private readonly FrameProfile _profile;

    public EffectsRenderer(TextureCache textures, FrameProfile profile)
    {
        _textures = textures;
        _profile = profile;
        var image = Raylib.GenImageGradientRadial(64, 64, 0.2f, Color.White, new Color(255, 255, 255, 0));
        _dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_dot, TextureFilter.Bilinear);
    }

    public void Draw(RenderWorld world, EngineCamera camera, int width, int height, long frame)
    {
        // The pass is ended on this path too, so the profile gets its End call even when nothing
        // is drawn.
        if (world.ParticleEffects.Count == 0 && world.Lines.Count == 0)
        {
            _profile.End(FramePass.Effects);
            return;
        }
        var viewProj = GlMatrices.ViewProjection(camera, width / (float)height);
        // Flushes what was queued earlier, so it is drawn under the matrices and state it was
        // meant for.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(GlMatrices.ForRaylib(viewProj));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();

        // The camera's right and up axes in world space; quads spanned by them face it however it
        // is turned.
        var rot = camera.Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rot);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var effects = world.ParticleEffects;
        for (var i = 0; i < effects.Count; i++)
        {
            var fx = effects[i];
            if (fx.ParticleCount == 0 || !camera.SeesLayer(fx.Entity.Layer)) continue;
            DrawParticles(fx, right, up, frame);
        }
        var lines = world.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            if (camera.SeesLayer(lines[i].Entity.Layer)) LineBands.Draw(lines[i], camera.Transform.Position);
        }

        // Queued vertices are drawn only at a flush, so this must come before the depth state and
        // matrices are put back.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // One stack holds both matrices: pop in the reverse order of the pushes.
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        _profile.End(FramePass.Effects);
    }

    private void DrawParticles(ParticleEffect fx, Vector3 right, Vector3 up, long frame)
    {
        var texture = fx.Texture is { } picture ? _textures.Get(picture, frame) : _dot.Id;
        if (fx.Additive) Raylib.BeginBlendMode(BlendMode.Additive);
        var local = fx.WorldSpace ? Matrix4x4.Identity : fx.Transform.LocalToWorld;
        var particles = fx.Particles;
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture); // after Begin: a change of mode resets the texture
        for (var i = 0; i < particles.Length; i++)
        {
            var (color, size) = fx.Look(particles[i]);
            var c = Convert.ToRaylib(color);
            // The effect's transform moves only the centre; its rotation and scale do not reach
            // the quad's facing or size.
            var p = fx.WorldSpace ? particles[i].Position : Vector3.Transform(particles[i].Position, local);
            // Size is the full edge: a size of 2 puts the corners 1 either side of the centre.
            var r = right * (size / 2);
            var u = up * (size / 2);
            // Flushes first if four more vertices would not fit, so no quad is split between
            // batches.
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Corner(p - r + u, 0, 0);
            Corner(p - r - u, 0, 1);
            Corner(p + r - u, 1, 1);
            Corner(p + r + u, 1, 0);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        if (fx.Additive) Raylib.EndBlendMode();
        // Two triangles a quad: 10 particles count as 20.
        _profile.Draw(FramePass.Effects, 2L * particles.Length);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    public void Dispose() => Raylib.UnloadTexture(_dot);
}
