using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TenRoll.Desktop.Native;

/// <summary>
/// Tries, before raylib does, whether GLFW can reach the window system and make a hidden window
/// with the GL 3.3 context raylib asks for: raylib does not survive either failing (it goes on
/// into GL and crashes), so the failure is caught here with GLFW's own words for it.
/// </summary>
public static unsafe class WindowPreflight
{
    private const int Visible = 0x00020004;
    private const int ContextVersionMajor = 0x00022002;
    private const int ContextVersionMinor = 0x00022003;
    private const int OpenGlProfile = 0x00022008;
    private const int OpenGlCoreProfile = 0x00032001;

    private static string? _error;

    /// <summary>Null when a window can be made, else GLFW's description of why not.</summary>
    public static string? Check(GlfwFunctions glfw) => Run(glfw, trialWindow: true);

    /// <summary>
    /// Only starts GLFW (it reaches the window system then): null, else why it could not. Whether
    /// a GL context can be had is then for <see cref="GlxProbe"/> to say.
    /// </summary>
    public static string? Start(GlfwFunctions glfw) => Run(glfw, trialWindow: false);

    private static string? Run(GlfwFunctions glfw, bool trialWindow)
    {
        _error = null;
        var setError = (delegate* unmanaged[Cdecl]<nint, nint>)glfw.SetErrorCallback;
        var previous = setError((nint)(delegate* unmanaged[Cdecl]<int, sbyte*, void>)&OnError);
        var terminate = (delegate* unmanaged[Cdecl]<void>)glfw.Terminate;
        try
        {
            if (((delegate* unmanaged[Cdecl]<int>)glfw.Init)() == 0) return _error ?? "GLFW could not start";
            // GLFW stays started for raylib, which finds it so and skips loading it all again.
            if (!trialWindow) return null;
            ((delegate* unmanaged[Cdecl]<void>)glfw.DefaultWindowHints)();
            var hint = (delegate* unmanaged[Cdecl]<int, int, void>)glfw.WindowHint;
            hint(Visible, 0);
            hint(ContextVersionMajor, 3);
            hint(ContextVersionMinor, 3);
            hint(OpenGlProfile, OpenGlCoreProfile);
            nint window;
            fixed (byte* title = "TenRoll"u8) window = ((delegate* unmanaged[Cdecl]<int, int, byte*, nint, nint, nint>)glfw.CreateWindow)(16, 16, title, 0, 0);
            if (window == 0)
            {
                terminate();
                return _error ?? "GLFW could not make a window";
            }
            ((delegate* unmanaged[Cdecl]<nint, void>)glfw.DestroyWindow)(window);
            return null;
        }
        finally
        {
            setError(previous);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnError(int code, sbyte* description)
    {
        try { _error = "GLFW: " + Marshal.PtrToStringUTF8((nint)description); }
        catch (Exception) { }
    }
}
