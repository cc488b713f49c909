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
        HardwareCompare = IsReady && GlCalls.IsLoaded;
        if (HardwareCompare)
        {
            // Looked up with the depth compared and the four nearest results blended by the
            // texture unit: one filtered sample gives the soft edge.
            Rlgl.ActiveTextureSlot(1);
            Rlgl.EnableTexture(_depth);
            GlCalls.TexParameter(GlCalls.TextureMagFilter, GlCalls.Linear);
            GlCalls.TexParameter(GlCalls.TextureMinFilter, GlCalls.Linear);
            GlCalls.TexParameter(GlCalls.TextureCompareMode, GlCalls.CompareRefToTexture);
            GlCalls.TexParameter(GlCalls.TextureCompareFunc, GlCalls.LessOrEqual);
            // Beside the map lies the far plane: what the map does not cover is lit.
            GlCalls.TexParameter(GlCalls.TextureWrapS, GlCalls.ClampToBorder);
            GlCalls.TexParameter(GlCalls.TextureWrapT, GlCalls.ClampToBorder);
            GlCalls.TexBorder(1f);
            Rlgl.DisableTexture();
            Rlgl.ActiveTextureSlot(0);
        }
    }

    public bool IsReady { get; }

    /// <summary>Whether the map is read with the hardware's depth compare (else the shader compares).</summary>
    public bool HardwareCompare { get; }
    public uint DepthTexture => _depth;

    /// <summary>The sun's view-projection this frame (row-vector form).</summary>
    public Matrix4x4 LightViewProj { get; private set; }

    /// <summary>Centre and radius of the region that gets shadows.</summary>
    public (Vector3 Center, float Radius) Region { get; private set; }

    /// <summary>
    /// Fits the sun's view around the part of the camera's view within the shadow distance: the
    /// box of that slice as the sun sees it, grown to whole units and moved in whole texels, so
    /// shadows keep still as the camera moves.
    /// </summary>
    public void Fit(Camera camera, float aspect, Vector3 sunDir, float distance)
    {
        var far = Math.Min(distance, camera.FarClip);
        var view = GlMatrices.LookAlong(Vector3.Zero, sunDir);
        var t = camera.Transform;
        var rot = t.Rotation;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var d in (ReadOnlySpan<float>)[camera.NearClip, far])
        {
            var h = camera.Orthographic ? camera.OrthographicSize : d * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
            var w = h * aspect;
            for (var sx = -1; sx <= 1; sx += 2)
            {
                for (var sy = -1; sy <= 1; sy += 2)
                {
                    var corner = Vector3.Transform(t.Position + Vector3.Transform(new Vector3(sx * w, sy * h, d), rot), view);
                    min = Vector3.Min(min, corner);
                    max = Vector3.Max(max, corner);
                }
            }
        }
        var half = MathF.Ceiling(MathF.Max(max.X - min.X, max.Y - min.Y) / 2 + 0.5f);
        var texel = 2 * half / Size;
        var cx = MathF.Floor((min.X + max.X) / 2 / texel) * texel;
        var cy = MathF.Floor((min.Y + max.Y) / 2 / texel) * texel;
        var depth = max.Z - min.Z;

        // Casters up to a whole slice's depth towards the sun still throw their shadows in.
        Matrix4x4.Invert(view, out var inv);
        var eye = Vector3.Transform(new Vector3(cx, cy, min.Z - depth - half), inv);
        LightViewProj = GlMatrices.LookAlong(eye, sunDir) * GlMatrices.FlipZ * GlMatrices.Orthographic(half, half, 0.1f, 2 * depth + 2 * half);
        Region = (Vector3.Transform(new Vector3(cx, cy, (min.Z + max.Z) / 2), inv), MathF.Sqrt(2 * half * half + depth * depth / 4));
        TexelSize = texel;
    }

    /// <summary>One shadow-map texel's width in world units this frame.</summary>
    public float TexelSize { get; private set; }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_fbo);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(false, false, false, false);
    }

    /// <summary>The framebuffer the frame is drawn into, bound again after the shadow pass (0: the window's).</summary>
    public uint FrameBuffer { get; set; }

    public void End(int width, int height)
    {
        Rlgl.ColorMask(true, true, true, true);
        if (FrameBuffer != 0) Rlgl.EnableFramebuffer(FrameBuffer);
        else Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_fbo); // takes its depth texture with it
        if (_color != 0) Rlgl.UnloadTexture(_color);
    }
}
