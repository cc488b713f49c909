using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TenRoll.Desktop;

/// <summary>
/// Stops the Linux sound library from printing its own errors to the terminal when it looks for a
/// sound card that is not there: the game says so itself, once, in its log.
/// </summary>
internal static partial class AlsaQuiet
{
    private static bool _installed;

    public static unsafe void Install()
    {
        if (_installed || !OperatingSystem.IsLinux()) return;
        _installed = true;
        try
        {
            _ = SetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this system: nothing to quieten.
        }
    }

    // The library's handler is variadic; the arguments after the format are simply not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(nint handler);
}
