using System.Numerics;
using Raylib_cs;
using TenRoll.Engine.Rendering;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The sun's depth picture of the shadow casters around what the camera looks at, so objects
/// throw soft shadows on the ground and on each other.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 1024;

    private readonly uint _fbo;
    private readonly uint _depth;
    private readonly uint _color;

    public ShadowMap()
    {
        _fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(_fbo);
        _depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(_fbo, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(_fbo))
        {
            // Some drivers want a colour target beside the depth.
            unsafe { _color = Rlgl.LoadTexture(null, Size, Size, PixelFormat.UncompressedR8G8B8A8, 1); }
            Rlgl.FramebufferAttach(_fbo, _color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }
        IsReady = Rlgl.FramebufferComplete(_fbo);
        Rlgl.DisableFramebuffer();
    }

    public bool IsReady { get; }
    public uint DepthTexture => _depth;

    /// <summary>The sun's view-projection this frame (row-vector form).</summary>
    public Matrix4x4 LightViewProj { get; private set; }

    /// <summary>Centre and radius of the region that gets shadows.</summary>
    public (Vector3 Center, float Radius) Region { get; private set; }

    /// <summary>Fits the sun's view around the part of the camera's view within the shadow distance.</summary>
    public void Fit(Camera camera, float aspect, Vector3 sunDir, float distance)
    {
        var far = Math.Min(distance, camera.FarClip);
        Span<Vector3> corners = stackalloc Vector3[8];
        var t = camera.Transform;
        var rot = t.Rotation;
        var i = 0;
        foreach (var d in (ReadOnlySpan<float>)[camera.NearClip, far])
        {
            var h = camera.Orthographic ? camera.OrthographicSize : d * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
            var w = h * aspect;
            for (var sx = -1; sx <= 1; sx += 2)
            {
                for (var sy = -1; sy <= 1; sy += 2) corners[i++] = t.Position + Vector3.Transform(new Vector3(sx * w, sy * h, d), rot);
            }
        }
        var center = Vector3.Zero;
        foreach (var c in corners) center += c / 8f;
        var radius = 0f;
        foreach (var c in corners) radius = MathF.Max(radius, Vector3.Distance(c, center));
        radius = MathF.Ceiling(radius);

        // Snap the centre to whole shadow texels across the light, so shadows do not shimmer as the camera moves.
        var view = GlMatrices.LookAlong(Vector3.Zero, sunDir);
        var texel = 2 * radius / Size;
        var local = Vector3.Transform(center, view);
        local.X = MathF.Floor(local.X / texel) * texel;
        local.Y = MathF.Floor(local.Y / texel) * texel;
        Matrix4x4.Invert(view, out var inv);
        center = Vector3.Transform(local, inv);

        var eye = center - Vector3.Normalize(sunDir) * radius * 3;
        LightViewProj = GlMatrices.LookAlong(eye, sunDir) * GlMatrices.FlipZ * GlMatrices.Orthographic(radius, radius, 0.1f, radius * 6);
        Region = (center, radius);
    }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_fbo);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }

    public void End(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_fbo); // takes its depth texture with it
        if (_color != 0) Rlgl.UnloadTexture(_color);
    }
}
