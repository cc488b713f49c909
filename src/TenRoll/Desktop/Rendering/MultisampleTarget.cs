using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The frame drawn with four samples a pixel into buffers of its own and resolved into the window
/// at the end, so smooth edges are a choice made once GL is known: where GL draws on the processor
/// the window's own single-sampled buffer is drawn into instead, at a quarter of the cost.
/// </summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private const int WantedSamples = 4;

    private readonly delegate* unmanaged<int, uint*, void> _genRenderbuffers;
    private readonly delegate* unmanaged<int, uint*, void> _deleteRenderbuffers;
    private readonly delegate* unmanaged<int, uint, void> _bindRenderbuffer;
    private readonly delegate* unmanaged<int, int, int, int, int, void> _storageMultisample;
    private readonly delegate* unmanaged<int, int, int, uint, void> _framebufferRenderbuffer;
    private readonly int _samples;
    private uint _fbo;
    private uint _color;
    private int _width;
    private int _height;

    private MultisampleTarget(nint gen, nint delete, nint bind, nint storage, nint attach, int samples)
    {
        _genRenderbuffers = (delegate* unmanaged<int, uint*, void>)gen;
        _deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)delete;
        _bindRenderbuffer = (delegate* unmanaged<int, uint, void>)bind;
        _storageMultisample = (delegate* unmanaged<int, int, int, int, int, void>)storage;
        _framebufferRenderbuffer = (delegate* unmanaged<int, int, int, uint, void>)attach;
        _samples = samples;
    }

    /// <summary>The framebuffer the frame is drawn into this frame (0 until the first <see cref="Ensure"/>).</summary>
    public uint Framebuffer => _fbo;

    /// <summary>A target for the current context, or null where the driver offers no multisampled buffers.</summary>
    public static MultisampleTarget? TryCreate(int width, int height)
    {
        nint gen = GlCalls.Proc("glGenRenderbuffers"), delete = GlCalls.Proc("glDeleteRenderbuffers");
        nint bind = GlCalls.Proc("glBindRenderbuffer"), storage = GlCalls.Proc("glRenderbufferStorageMultisample");
        nint attach = GlCalls.Proc("glFramebufferRenderbuffer");
        var samples = Math.Min(WantedSamples, GlCalls.GetInteger(GlCalls.MaxSamples));
        if (gen == 0 || delete == 0 || bind == 0 || storage == 0 || attach == 0 || samples < 2) return null;
        var target = new MultisampleTarget(gen, delete, bind, storage, attach, samples);
        if (target.Ensure(width, height)) return target;
        target.Dispose();
        return null;
    }

    /// <summary>Buffers of the window's size; false if the driver would not complete them.</summary>
    public bool Ensure(int width, int height)
    {
        if (_fbo != 0 && width == _width && height == _height) return true;
        Unload();
        _width = width;
        _height = height;
        _fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(_fbo);
        uint color = 0, depth = 0;
        _genRenderbuffers(1, &color);
        _genRenderbuffers(1, &depth);
        _color = color;
        _bindRenderbuffer(GlCalls.Renderbuffer, color);
        _storageMultisample(GlCalls.Renderbuffer, _samples, GlCalls.Rgba8, width, height);
        _framebufferRenderbuffer(GlCalls.Framebuffer, GlCalls.ColorAttachment0, GlCalls.Renderbuffer, color);
        _bindRenderbuffer(GlCalls.Renderbuffer, depth);
        _storageMultisample(GlCalls.Renderbuffer, _samples, GlCalls.DepthComponent24, width, height);
        _framebufferRenderbuffer(GlCalls.Framebuffer, GlCalls.DepthAttachment, GlCalls.Renderbuffer, depth);
        _bindRenderbuffer(GlCalls.Renderbuffer, 0);
        var complete = Rlgl.FramebufferComplete(_fbo);
        Rlgl.DisableFramebuffer();
        return complete;
    }

    /// <summary>Makes the target the one drawn into (after anything that bound another).</summary>
    public void Bind()
    {
        if (_fbo != 0) Rlgl.EnableFramebuffer(_fbo);
    }

    private void Unload()
    {
        if (_fbo == 0) return;
        var color = _color;
        _deleteRenderbuffers(1, &color);
        Rlgl.UnloadFramebuffer(_fbo); // takes the depth buffer with it
        _fbo = 0;
        _color = 0;
    }

    public void Dispose() => Unload();
}
