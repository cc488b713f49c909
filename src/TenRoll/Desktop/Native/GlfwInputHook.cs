using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TenRoll.Desktop.Native;

/// <summary>
/// Takes the window's mouse, key and cursor events where GLFW delivers them, one by one: raylib
/// only keeps the state they leave at each poll, so a press and its release within one poll never
/// reach it as two events. Each callback is put in front of raylib's, which it then calls, so
/// raylib's own state stays as it was. One window a process, hence the static state.
/// </summary>
public static unsafe class GlfwInputHook
{
    private const int Release = 0;
    private const int Press = 1;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _button;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> _key;
    private static delegate* unmanaged[Cdecl]<nint, double, double, void> _cursor;
    private static GlfwFunctions? _functions;
    private static IWindowEvents? _sink;

    public static bool Installed => _functions is not null;

    /// <summary>Installs the callbacks on raylib's window; returns GLFW's version text.</summary>
    public static string Install(GlfwFunctions functions, IWindowEvents sink)
    {
        if (Installed) Remove();
        var window = (nint)Raylib.GetWindowHandle();
        _sink = sink;
        _button = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)SetButton(functions, window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
        _key = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)SetKey(functions, window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey);
        _cursor = (delegate* unmanaged[Cdecl]<nint, double, double, void>)SetCursor(functions, window, (nint)(delegate* unmanaged[Cdecl]<nint, double, double, void>)&OnCursor);
        _functions = functions;
        var version = ((delegate* unmanaged[Cdecl]<nint>)functions.GetVersionString)();
        return Marshal.PtrToStringUTF8(version) ?? "?";
    }

    /// <summary>Gives raylib its callbacks back (before the window closes).</summary>
    public static void Remove()
    {
        if (_functions is not { } functions) return;
        var window = (nint)Raylib.GetWindowHandle();
        if (window != 0)
        {
            SetButton(functions, window, (nint)_button);
            SetKey(functions, window, (nint)_key);
            SetCursor(functions, window, (nint)_cursor);
        }
        _functions = null;
        _sink = null;
    }

    private static nint SetButton(GlfwFunctions f, nint window, nint callback) => ((delegate* unmanaged[Cdecl]<nint, nint, nint>)f.SetMouseButtonCallback)(window, callback);
    private static nint SetKey(GlfwFunctions f, nint window, nint callback) => ((delegate* unmanaged[Cdecl]<nint, nint, nint>)f.SetKeyCallback)(window, callback);
    private static nint SetCursor(GlfwFunctions f, nint window, nint callback) => ((delegate* unmanaged[Cdecl]<nint, nint, nint>)f.SetCursorPosCallback)(window, callback);

    // An exception must not cross into native code: the event is dropped instead.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (_button != null) _button(window, button, action, mods);
        try { if (action is Press or Release) _sink?.ButtonChanged(button, action == Press); }
        catch (Exception) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (_key != null) _key(window, key, scancode, action, mods);
        try { if (action is Press or Release) _sink?.KeyChanged(key, action == Press); }
        catch (Exception) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCursor(nint window, double x, double y)
    {
        if (_cursor != null) _cursor(window, x, y);
        try { _sink?.CursorMoved(x, y); }
        catch (Exception) { }
    }
}
