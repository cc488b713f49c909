using System.Numerics;
using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The frame is drawn into the window's buffer or a multisampled one (<see cref="Source"/>); here
/// it is copied (resolved) into plain textures: once after the world, for colour grading, and once
/// at the end, which is what a screenshot saves.
/// </summary>
internal sealed class FrameTargets : IDisposable
{
    private readonly Shader _grade;
    private readonly int _saturationLoc;
    private RenderTexture2D _world;
    private RenderTexture2D _final;
    private bool _loaded;

    public FrameTargets()
    {
        _grade = Raylib.LoadShaderFromMemory(null, ShaderSource.Read("grade.fs"));
        _saturationLoc = Raylib.GetShaderLocation(_grade, "saturation");
    }

    public bool HasFrame { get; private set; }

    /// <summary>The framebuffer the frame is drawn into (0: the window's).</summary>
    public uint Source { get; set; }
    public RenderTexture2D Final => _final;

    public void Ensure(int width, int height)
    {
        if (_loaded && _final.Texture.Width == width && _final.Texture.Height == height) return;
        Unload();
        _world = Raylib.LoadRenderTexture(width, height);
        _final = Raylib.LoadRenderTexture(width, height);
        _loaded = true;
        HasFrame = false;
    }

    /// <summary>Greys or deepens the colours drawn so far (the world), leaving what comes after untouched.</summary>
    public void Grade(float saturation, int width, int height)
    {
        Resolve(_world, width, height);
        Raylib.SetShaderValue(_grade, _saturationLoc, saturation, ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(_grade);
        var src = new Rectangle(0, 0, width, -height);
        Raylib.DrawTexturePro(_world.Texture, src, new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
    }

    /// <summary>Keeps a copy of the finished frame.</summary>
    public void Capture(int width, int height)
    {
        Resolve(_final, width, height);
        HasFrame = true;
    }

    private void Resolve(RenderTexture2D target, int width, int height)
    {
        NativeGl.Blit(Source, target.Id, width, height);
        Rlgl.BindFramebuffer(NativeGl.ReadFramebuffer, Source);
        Rlgl.BindFramebuffer(NativeGl.DrawFramebuffer, Source);
    }

    private void Unload()
    {
        if (!_loaded) return;
        Raylib.UnloadRenderTexture(_world);
        Raylib.UnloadRenderTexture(_final);
        _loaded = false;
    }

    public void Dispose()
    {
        Unload();
        Raylib.UnloadShader(_grade);
    }
}
