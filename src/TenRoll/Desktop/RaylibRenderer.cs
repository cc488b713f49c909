using System.Numerics;
using Raylib_cs;
using TenRoll.Desktop.Rendering;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using EngineCamera = TenRoll.Engine.Rendering.Camera;

namespace TenRoll.Desktop;

/// <summary>
/// Draws a frame of the scene's description: each camera's world (shadows, opaque batches, then
/// see-through things back to front), its particles and lines, the colour grading, then the UI.
/// Until a scene has content the window shows the scene's name; F3 adds the debug lines on top.
/// The picture is 16:9: where the window is not (full screen), it is drawn off screen at the
/// largest 16:9 size that fits and copied in between black bars. The finished frame is kept off
/// screen for screenshots.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private static readonly Color Backdrop = new(24, 28, 48, 255);
    private readonly GpuMeshes _meshes;
    private readonly FontSet _fonts = new();
    private readonly TextureCache _textures;
    private readonly ShadowMap _shadows = new();
    private readonly LitShader _shader;
    private readonly WorldRenderer _world;
    private readonly EffectsRenderer _effects;
    private readonly UiRenderer _ui;
    private readonly FrameTargets _targets = new();
    private readonly FrameBuffers _buffers = new();
    private readonly FrameProfile _profile = new();
    private readonly List<EngineCamera> _cameras = [];
    private readonly Comparison<EngineCamera> _byDepth = (a, b) => a.Depth.CompareTo(b.Depth);
    private readonly ILog _log;
    private readonly bool _handOver;
    private bool _toldShader;
    private long _frame;

    public RaylibRenderer(ILog log)
    {
        _shader = new LitShader(_shadows.HardwareCompare);
        _meshes = new GpuMeshes(log);
        _textures = new TextureCache(new PictureRasterizer(_fonts.Glyphs));
        _world = new WorldRenderer(_meshes, _textures, _shader, _shadows, _profile);
        _handOver = GlCalls.IsSoftware(GlCalls.RendererName());
        _world.HandOverHalfway = _handOver;
        _effects = new EffectsRenderer(_textures, _profile);
        _ui = new UiRenderer(_textures, new UiText(_fonts));
        _log = log;
    }

    /// <summary>
    /// Keeps a copy of each finished frame for <see cref="SaveScreenshot"/>. Copying costs a full
    /// frame's resolve, so a player's window that will take no screenshot goes without.
    /// </summary>
    public bool KeepFrames { get; set; } = true;

    /// <summary>
    /// Draws from now on with four samples a pixel into buffers of the renderer's own; false where
    /// the driver has none (the frame then goes on single-sampled).
    /// </summary>
    public bool UseMultisampling()
    {
        return _buffers.UseMultisampling(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Draw calls of the world in the last frame (all cameras).</summary>
    public int WorldDrawCalls { get; private set; }

    public void Draw(Host host)
    {
        _frame++;
        var (windowW, windowH) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var box = Letterbox.Fit(windowW, windowH);
        var (w, h) = (box.Width, box.Height);
        var boxed = !box.Fills(windowW, windowH);
        _targets.Ensure(w, h);
        _profile.BeginFrame();
        Raylib.BeginDrawing();
        var fbo = _buffers.Bind(w, h, boxed);
        _targets.Source = fbo;
        _shadows.FrameBuffer = fbo;
        if (!StartsWithClear(host)) Raylib.ClearBackground(Backdrop);
        _profile.End(FramePass.Clear);
        var drewWorld = DrawCameras(host, w, h);
        var saturation = host.Render.EffectiveSaturation;
        if (drewWorld && MathF.Abs(saturation) > 0.01f) _targets.Grade(saturation, w, h);
        _profile.End(FramePass.Grade);
        _ui.Draw(host.Ui, _frame);
        if (!drewWorld && host.Ui.Elements.Count == 0) DrawSceneName(host.Scenes.Active.Name, w, h);
        DebugOverlay.Draw(host.Debug, host.Render.MainCamera);
        _profile.End(FramePass.Ui);
        if (KeepFrames) _targets.Capture(w, h);
        if (fbo != 0) FrameBuffers.Present(fbo, box, windowW, windowH, boxed);
        _profile.End(FramePass.Present);
        Raylib.EndDrawing();
        _profile.End(FramePass.Swap);
        if (_frame % 60 == 0)
        {
            _meshes.ReleaseUnused(_frame);
            _textures.ReleaseUnused(_frame);
        }
    }

    /// <summary>Per-pass timing of the frames drawn (off unless switched on, for measuring).</summary>
    internal FrameProfile Profile => _profile;

    /// <summary>Frames drawn so far.</summary>
    public long FramesDrawn => _frame;

    // The first camera that clears covers the whole window, so the backdrop need not be cleared too.
    private static bool StartsWithClear(Host host)
    {
        var cameras = host.Render.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Clear == Engine.Rendering.CameraClear.SolidColor) return true;
        }
        return false;
    }

    private bool DrawCameras(Host host, int w, int h)
    {
        _cameras.Clear();
        var cameras = host.Render.Cameras;
        for (var i = 0; i < cameras.Count; i++) _cameras.Add(cameras[i]);
        if (_cameras.Count == 0 || !ShaderReady()) return false;
        _cameras.Sort(_byDepth);
        WorldDrawCalls = 0;
        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            Clear(camera);
            _profile.End(FramePass.Clear);
            _world.Draw(host.Render, camera, w, h, _frame);
            WorldDrawCalls += _world.DrawCalls;
            _effects.Draw(host.Render, camera, w, h, _frame);
        }
        return true;
    }

    private bool ShaderReady()
    {
        if (_shader.IsReady) return true;
        if (!_toldShader) _log.Warn("The lighting shader did not build; the world is not drawn");
        _toldShader = true;
        return false;
    }

    private static void Clear(EngineCamera camera)
    {
        Rlgl.DrawRenderBatchActive();
        switch (camera.Clear)
        {
            case Engine.Rendering.CameraClear.SolidColor:
                Raylib.ClearBackground(Rendering.Convert.ToRaylib(camera.BackgroundColor with { A = 1f }));
                break;
            case Engine.Rendering.CameraClear.DepthOnly:
                // Clearing with colour writes off clears the depth alone.
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    private void DrawSceneName(string name, int w, int h)
    {
        var size = Math.Max(24, h / 8);
        var font = _fonts.For(size);
        var m = Raylib.MeasureTextEx(font, name, size, 0);
        Raylib.DrawTextEx(font, name, new Vector2((w - m.X) / 2, (h - m.Y) / 2), size, 0, new Color(250, 240, 210, 255));
    }

    /// <summary>Saves the last frame as an opaque PNG (the window shows no alpha); null, or why it could not.</summary>
    public string? SaveScreenshot(string path) => Screenshot.Save(_targets, path);

    public void Dispose()
    {
        _buffers.Dispose();
        _targets.Dispose();
        _effects.Dispose();
        _world.Dispose();
        _shadows.Dispose();
        _shader.Dispose();
        _textures.Dispose();
        _meshes.Dispose();
        _fonts.Dispose();
    }
}
