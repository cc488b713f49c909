using System.Reflection;

namespace TenRoll.Desktop.Rendering;

/// <summary>The GLSL written for this game, built into the app.</summary>
internal static class ShaderSource
{
    public static string Read(string file)
    {
        var asm = Assembly.GetExecutingAssembly();
        using var stream = asm.GetManifestResourceStream("TenRoll.Shaders." + file)
            ?? throw new InvalidOperationException($"Shader {file} is not built into the app");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
