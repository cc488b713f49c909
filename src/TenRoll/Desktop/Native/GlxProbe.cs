using System.Runtime.InteropServices;

namespace TenRoll.Desktop.Native;

/// <summary>
/// Whether the X server can give raylib the GL 3.3 context it asks for, asked of GLX on a
/// connection of its own, so it can run on a worker while GLFW starts (and, making a context,
/// loads the GL driver for the window to come). Only the answer is kept: the context is not
/// made current and is destroyed at once.
/// </summary>
internal static unsafe partial class GlxProbe
{
    private const int True = 1;
    private const int XRenderable = 0x8012, DrawableType = 0x8010, WindowBit = 1, RenderType = 0x8011, RgbaBit = 1, DoubleBuffer = 5;
    private const int ContextMajor = 0x2091, ContextMinor = 0x2092, ProfileMask = 0x9126, CoreProfileBit = 1;

    // X reports a refused context as an error event: counted here instead of ending the process.
    private static int _errors;

    /// <summary>Null when a GL 3.3 core context can be made, else why not; throws where GLX cannot be asked at all.</summary>
    /// <exception cref="DllNotFoundException">No X or GL library.</exception>
    /// <exception cref="EntryPointNotFoundException">The GL library has no GLX.</exception>
    public static string? Check(string? display)
    {
        var dpy = XOpenDisplay(display);
        if (dpy == 0) return $"X11: Failed to open display {display}";
        try
        {
            int errorBase, eventBase;
            if (glXQueryExtension(dpy, &errorBase, &eventBase) == 0) return "GLX: GLX extension not found";
            var screen = XDefaultScreen(dpy);
            int* attribs = stackalloc int[] { XRenderable, True, DrawableType, WindowBit, RenderType, RgbaBit, DoubleBuffer, True, 0 };
            int count;
            var configs = glXChooseFBConfig(dpy, screen, attribs, &count);
            if (configs == null || count == 0) return "GLX: Failed to find a suitable GLXFBConfig";
            try
            {
                var create = (delegate* unmanaged[Cdecl]<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB"u8);
                if (create == null) return "GLX: GLX_ARB_create_context is not supported";
                int* context = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ProfileMask, CoreProfileBit, 0 };
                _errors = 0;
                var previous = XSetErrorHandler(&OnError);
                var made = create(dpy, configs[0], 0, True, context);
                XSync(dpy, 0);
                XSetErrorHandler(previous);
                if (made == 0 || _errors > 0) return "the GL 3.3 core context was refused";
                glXDestroyContext(dpy, made);
                return null;
            }
            finally
            {
                XFree(configs);
            }
        }
        finally
        {
            XCloseDisplay(dpy);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        Interlocked.Increment(ref _errors);
        return 0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(nint display, int* errorBase, int* eventBase);

    [LibraryImport("libGL.so.1")]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attribs, int* count);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetProcAddressARB(ReadOnlySpan<byte> name);

    [LibraryImport("libGL.so.1")]
    private static partial void glXDestroyContext(nint display, nint context);
}
