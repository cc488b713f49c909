using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// Where a frame is drawn: the multisampled buffers where there are some, else the window's own
/// buffer, or a buffer of the picture's size when the 16:9 picture does not fill the window
/// (full screen on a screen of another shape); and how the frame then reaches the window.
/// </summary>
internal sealed class FrameBuffers : IDisposable
{
    private readonly PictureBuffer _picture = new();
    private MultisampleTarget? _multisample;

    /// <summary>Four samples a pixel from now on; false where the driver has no multisampled buffers.</summary>
    public bool UseMultisampling(int width, int height)
    {
        _multisample ??= MultisampleTarget.TryCreate(width, height);
        return _multisample is not null;
    }

    // The frame goes into the multisampled buffers where there are some, else into the window's
    // own or, when the picture does not fill the window, into a buffer of the picture's size.
    public uint Bind(int w, int h, bool boxed)
    {
        if (_multisample is not null && !_multisample.Ensure(w, h))
        {
            _multisample.Dispose();
            _multisample = null;
        }
        uint fbo = 0;
        if (_multisample is not null)
        {
            _multisample.Bind();
            fbo = _multisample.Framebuffer;
        }
        else if (boxed)
        {
            _picture.Ensure(w, h);
            fbo = _picture.Framebuffer;
            Rlgl.EnableFramebuffer(fbo);
        }
        if (boxed) UseViewport(w, h);
        return fbo;
    }

    // Copies the picture into the window, between black bars when it does not fill it.
    public static void Present(uint fbo, Letterbox box, int windowW, int windowH, bool boxed)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(NativeGl.DrawFramebuffer, 0);
        if (boxed)
        {
            UseViewport(windowW, windowH);
            Rlgl.ClearColor(0, 0, 0, 255);
            Rlgl.ClearScreenBuffers();
        }
        // GL counts rows from the bottom.
        NativeGl.BlitTo(fbo, 0, box.Width, box.Height, box.X, windowH - box.Y - box.Height);
        Rlgl.BindFramebuffer(NativeGl.ReadFramebuffer, 0);
    }

    // What raylib sets up for a window of that size: the viewport and a top-left origin.
    private static void UseViewport(int w, int h)
    {
        Rlgl.Viewport(0, 0, w, h);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, w, h, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    public void Dispose()
    {
        _multisample?.Dispose();
        _picture.Dispose();
    }
}
