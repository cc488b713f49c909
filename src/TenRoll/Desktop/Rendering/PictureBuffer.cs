using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// A single-sampled buffer of the picture's size, drawn into when the picture does not fill the
/// window (full screen on a screen that is not 16:9) and multisampling is off; the frame is then
/// copied into the window between its bars.
/// </summary>
internal sealed class PictureBuffer : IDisposable
{
    private RenderTexture2D _target;
    private bool _loaded;

    public uint Framebuffer => _loaded ? _target.Id : 0;

    public void Ensure(int width, int height)
    {
        if (_loaded && _target.Texture.Width == width && _target.Texture.Height == height) return;
        Dispose();
        _target = Raylib.LoadRenderTexture(width, height);
        _loaded = true;
    }

    public void Dispose()
    {
        if (!_loaded) return;
        Raylib.UnloadRenderTexture(_target);
        _loaded = false;
    }
}
