/*
 * Matches substrings of what GLFW or raylib reported, together with the two display variables, to
 * name a likely cause, and keeps the raw text in brackets behind it; after a failed raylib
 * opening, FromRaylib first picks the line to judge.
 */
namespace TenRoll.Desktop;

/// <summary>Says in one line why the window did not open, from what GLFW or raylib reported.</summary>
public static class WindowFailure
{
    public static string Describe(string? reported, string? display, string? wayland)
    {
        var said = reported ?? "";
        var cause = Cause(said, display, wayland);
        return said.Length == 0 ? cause : $"{cause} ({said})";
    }

    /// <summary>GLFW's last error among raylib's lines ("GLFW: Error: code Description: text"), else raylib's last line.</summary>
    public static string? FromRaylib(IReadOnlyList<string> lines)
    {
        // Runs backwards so that the latest GLFW error wins, even when other lines follow it.
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            var at = lines[i].IndexOf("Description: ", StringComparison.Ordinal);
            // 13 is the length of "Description: ", so "GLFW: Error: 7 Description: No GLX" becomes
            // "GLFW: No GLX".
            if (lines[i].StartsWith("GLFW: Error", StringComparison.Ordinal) && at >= 0) return "GLFW: " + lines[i][(at + 13)..].Trim();
        }
        return lines.Count > 0 ? lines[^1] : null;
    }

    /// <summary>
    /// The first match wins, so the order matters: text holding both "GLX" and "version" is put
    /// down to GLX.
    /// </summary>
    private static string Cause(string said, string? display, string? wayland)
    {
        var noDisplay = string.IsNullOrEmpty(display);
        // Decided by the environment alone, whatever the reported text says.
        if (noDisplay && !string.IsNullOrEmpty(wayland))
            return "no X server: DISPLAY is not set, and the window is drawn through X11 (a Wayland session needs XWayland)";
        if (said.Contains("open display", StringComparison.OrdinalIgnoreCase) || said.Contains("DISPLAY environment", StringComparison.OrdinalIgnoreCase))
            return noDisplay ? "no X server: DISPLAY is not set" : $"no X server at DISPLAY={display}";
        if (said.Contains("GLX", StringComparison.Ordinal)) return $"the X server at DISPLAY={display} offers no OpenGL (no GLX)";
        if (said.Contains("EGL", StringComparison.Ordinal)) return "no OpenGL through EGL";
        if (said.Contains("version", StringComparison.OrdinalIgnoreCase) || said.Contains("context", StringComparison.OrdinalIgnoreCase)
            || said.Contains("pixel format", StringComparison.OrdinalIgnoreCase) || said.Contains("FBConfig", StringComparison.OrdinalIgnoreCase))
            return "no OpenGL 3.3 context could be made";
        // Also reached when nothing was reported, since empty text matches none of the above.
        return "the window system refused the window";
    }
}
