using System.Runtime.InteropServices;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The few plain OpenGL calls that rlgl does not wrap (texture compare modes, the renderer's name,
/// multisampled render buffers), taken from the system's GL library. Where that library cannot be
/// found, <see cref="IsLoaded"/> is false and the callers keep to what rlgl offers.
/// </summary>
internal static unsafe class GlCalls
{
    public const int Texture2D = 0x0DE1;
    public const int Renderer = 0x1F01;
    public const int TextureCompareMode = 0x884C;
    public const int TextureCompareFunc = 0x884D;
    public const int CompareRefToTexture = 0x884E;
    public const int LessOrEqual = 0x0203;
    public const int TextureMagFilter = 0x2800;
    public const int TextureMinFilter = 0x2801;
    public const int Linear = 0x2601;
    public const int TextureWrapS = 0x2802;
    public const int TextureWrapT = 0x2803;
    public const int ClampToBorder = 0x812D;
    private const int TextureBorderColor = 0x1004;
    public const int Renderbuffer = 0x8D41;
    public const int Framebuffer = 0x8D40;
    public const int Rgba8 = 0x8058;
    public const int DepthComponent24 = 0x81A6;
    public const int ColorAttachment0 = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int MaxSamples = 0x8D57;

    private static readonly delegate* unmanaged<int, int, int, void> TexParameteriFn;
    private static readonly delegate* unmanaged<int, byte*> GetStringFn;
    private static readonly delegate* unmanaged<int, int*, void> GetIntegervFn;
    private static readonly delegate* unmanaged<void> FinishFn;
    private static readonly delegate* unmanaged<void> FlushFn;
    private static readonly nint Library;

    static GlCalls()
    {
        if (!TryLoad(out var lib)) return;
        Library = lib;
        if (NativeLibrary.TryGetExport(lib, "glTexParameteri", out var tex)
            && NativeLibrary.TryGetExport(lib, "glGetString", out var str)
            && NativeLibrary.TryGetExport(lib, "glGetIntegerv", out var integers))
        {
            TexParameteriFn = (delegate* unmanaged<int, int, int, void>)tex;
            GetStringFn = (delegate* unmanaged<int, byte*>)str;
            GetIntegervFn = (delegate* unmanaged<int, int*, void>)integers;
        }
        if (NativeLibrary.TryGetExport(lib, "glFinish", out var finish)) FinishFn = (delegate* unmanaged<void>)finish;
        if (NativeLibrary.TryGetExport(lib, "glFlush", out var flush)) FlushFn = (delegate* unmanaged<void>)flush;
    }

    /// <summary>
    /// A GL entry point beyond 1.1, for the current context: through the platform's
    /// GetProcAddress where it has one (Windows, GLX), else the library's own export.
    /// </summary>
    public static nint Proc(string name)
    {
        if (!IsLoaded) return 0;
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* n = bytes)
        {
            foreach (var getter in (ReadOnlySpan<string>)["wglGetProcAddress", "glXGetProcAddressARB", "glXGetProcAddress"])
            {
                if (!NativeLibrary.TryGetExport(Library, getter, out var get)) continue;
                var p = ((delegate* unmanaged<byte*, nint>)get)(n);
                // wglGetProcAddress answers some failures with small numbers instead of null.
                if (p is not (0 or 1 or 2 or 3 or -1)) return p;
            }
        }
        return NativeLibrary.TryGetExport(Library, name, out var direct) ? direct : 0;
    }

    public static int GetInteger(int name)
    {
        if (!IsLoaded) return 0;
        int value = 0;
        GetIntegervFn(name, &value);
        return value;
    }

    public static bool IsLoaded => TexParameteriFn != null;

    /// <summary>Waits until GL has drawn everything asked of it so far (for timing a pass).</summary>
    public static void Finish()
    {
        if (FinishFn != null) FinishFn();
    }

    /// <summary>Hands what is asked of GL so far over to be drawn, without waiting for it.</summary>
    public static void Flush()
    {
        if (FlushFn != null) FlushFn();
    }

    private static bool TryLoad(out nint lib)
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out lib)) return true;
        }
        lib = 0;
        return false;
    }

    /// <summary>Sets an integer parameter of the texture bound to the active slot's 2D target.</summary>
    public static void TexParameter(int name, int value)
    {
        if (IsLoaded) TexParameteriFn(Texture2D, name, value);
    }

    /// <summary>Sets the border colour (all four channels alike) of the texture bound to the active slot's 2D target.</summary>
    public static void TexBorder(float value)
    {
        if (!IsLoaded || !NativeLibrary.TryGetExport(Library, "glTexParameterfv", out var fn)) return;
        var color = stackalloc float[] { value, value, value, value };
        ((delegate* unmanaged<int, int, float*, void>)fn)(Texture2D, TextureBorderColor, color);
    }

    /// <summary>The name of the current context's renderer, or "" where it cannot be asked.</summary>
    public static string RendererName()
    {
        if (!IsLoaded) return "";
        return Marshal.PtrToStringUTF8((nint)GetStringFn(Renderer)) ?? "";
    }

    /// <summary>Whether the current context draws on the processor (Mesa's llvmpipe or softpipe, and the like).</summary>
    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("Software Rasterizer", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("GDI Generic", StringComparison.OrdinalIgnoreCase);
}
