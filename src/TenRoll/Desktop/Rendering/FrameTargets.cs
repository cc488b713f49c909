using System.Numerics;
using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The frame is drawn into the window's buffer or a multisampled one (<see cref="Source"/>); here
/// it is copied (resolved) into plain textures: once after the world, for colour grading, and once
/// at the end, which is what a screenshot saves. Each texture (and the grading shader) is made
/// when first needed: a player's main screen needs neither, and its first frame comes sooner.
/// </summary>
internal sealed class FrameTargets : IDisposable
{
    private Shader _grade;
    private int _saturationLoc;
    private RenderTexture2D _world;
    private RenderTexture2D _final;
    private int _width;
    private int _height;

    public bool HasFrame { get; private set; }

    /// <summary>The framebuffer the frame is drawn into (0: the window's).</summary>
    public uint Source { get; set; }
    public RenderTexture2D Final => _final;

    public void Ensure(int width, int height)
    {
        if (_width == width && _height == height) return;
        Unload();
        (_width, _height) = (width, height);
        HasFrame = false;
    }

    private void Made(ref RenderTexture2D target)
    {
        if (target.Id == 0) target = Raylib.LoadRenderTexture(_width, _height);
    }

    /// <summary>Greys or deepens the colours drawn so far (the world), leaving what comes after untouched.</summary>
    public void Grade(float saturation, int width, int height)
    {
        Made(ref _world);
        if (_grade.Id == 0)
        {
            _grade = Raylib.LoadShaderFromMemory(null, ShaderSource.Read("grade.fs"));
            _saturationLoc = Raylib.GetShaderLocation(_grade, "saturation");
        }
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
        Made(ref _final);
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
        if (_world.Id != 0) Raylib.UnloadRenderTexture(_world);
        if (_final.Id != 0) Raylib.UnloadRenderTexture(_final);
        _world = default;
        _final = default;
    }

    public void Dispose()
    {
        Unload();
        if (_grade.Id != 0) Raylib.UnloadShader(_grade);
    }
}
