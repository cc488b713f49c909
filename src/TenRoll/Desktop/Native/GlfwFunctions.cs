using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TenRoll.Desktop.Native;

/// <summary>
/// GLFW's own functions inside the loaded raylib library, which keeps them unexported: their
/// places come from the library file's symbol table, offset by where the library was loaded (an
/// exported function's address less its table value), checked against every exported function
/// named here before any is trusted. Linux only: elsewhere the library hides them.
/// </summary>
public sealed class GlfwFunctions
{
    private static readonly string[] Exported = ["GetWindowHandle", "PollInputEvents", "InitWindow", "IsWindowReady"];
    private static readonly string[] Wanted =
    [
        "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetCursorPosCallback", "glfwGetVersionString",
        "glfwSetErrorCallback", "glfwInit", "glfwTerminate", "glfwDefaultWindowHints", "glfwWindowHint",
        "glfwCreateWindow", "glfwDestroyWindow",
    ];

    private readonly Dictionary<string, nint> _functions;

    private GlfwFunctions(Dictionary<string, nint> functions) => _functions = functions;

    public nint SetMouseButtonCallback => _functions["glfwSetMouseButtonCallback"];
    public nint SetKeyCallback => _functions["glfwSetKeyCallback"];
    public nint SetCursorPosCallback => _functions["glfwSetCursorPosCallback"];
    public nint GetVersionString => _functions["glfwGetVersionString"];
    public nint SetErrorCallback => _functions["glfwSetErrorCallback"];
    public nint Init => _functions["glfwInit"];
    public nint Terminate => _functions["glfwTerminate"];
    public nint DefaultWindowHints => _functions["glfwDefaultWindowHints"];
    public nint WindowHint => _functions["glfwWindowHint"];
    public nint CreateWindow => _functions["glfwCreateWindow"];
    public nint DestroyWindow => _functions["glfwDestroyWindow"];

    // Looked up once (the symbol table is read from the library's file), possibly on a worker
    // while the start does other things.
    private static readonly Lazy<(GlfwFunctions? Found, string Why)> Once = new(() => (FindNow(out var why), why));

    /// <summary>The functions, or null with the reason they cannot be had.</summary>
    public static GlfwFunctions? Find(out string why)
    {
        (var found, why) = Once.Value;
        return found;
    }

    private static GlfwFunctions? FindNow(out string why)
    {
        if (!OperatingSystem.IsLinux())
        {
            why = "raylib's library keeps GLFW's functions unexported on this system";
            return null;
        }
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library))
        {
            why = "raylib's library was not found";
            return null;
        }
        var exports = new Dictionary<string, nint>();
        foreach (var name in Exported)
        {
            if (!NativeLibrary.TryGetExport(library, name, out var address))
            {
                why = $"raylib exports no {name}";
                return null;
            }
            exports[name] = address;
        }
        if (LoadedFrom(exports["GetWindowHandle"]) is not { } path)
        {
            why = "the loaded raylib library's file was not found in /proc/self/maps";
            return null;
        }
        var table = ElfSymbols.Functions(path, [.. Exported, .. Wanted]);
        if (table is null || !table.TryGetValue("GetWindowHandle", out var anchor))
        {
            why = $"{path} has no readable symbol table";
            return null;
        }
        var loadBase = (ulong)exports["GetWindowHandle"] - anchor;
        foreach (var (name, address) in exports)
        {
            if (!table.TryGetValue(name, out var value) || loadBase + value != (ulong)address)
            {
                why = $"{path}'s symbol table does not match the loaded library ({name})";
                return null;
            }
        }
        var functions = new Dictionary<string, nint>();
        foreach (var name in Wanted)
        {
            if (!table.TryGetValue(name, out var value))
            {
                why = $"{path} has no {name}";
                return null;
            }
            functions[name] = (nint)(loadBase + value);
        }
        why = "";
        return new GlfwFunctions(functions);
    }

    /// <summary>The file mapped at that address (the library holding it).</summary>
    private static string? LoadedFrom(nint address)
    {
        string[] maps;
        try { maps = File.ReadAllLines("/proc/self/maps"); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
        var at = (ulong)address;
        foreach (var line in maps)
        {
            // "start-end perms offset dev inode path"
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6) continue;
            var range = fields[0].Split('-');
            if (range.Length != 2
                || !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)) continue;
            if (at >= start && at < end && fields[5].StartsWith('/')) return fields[5].Trim();
        }
        return null;
    }
}
