using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The lighting shader in its variants, each compiled on first use with only the features it
/// needs, and the shadow pass's depth shader.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 8;

    private readonly string _vertex = ShaderSource.Read("lit.vs");
    private readonly string _fragment = ShaderSource.Read("lit.fs");
    private readonly LitProgram?[] _variants = new LitProgram?[(int)LitVariant.Count];

    public LitShader()
    {
        Depth = Raylib.LoadShaderFromMemory(ShaderSource.Read("depth.vs"), ShaderSource.Read("depth.fs"));
        DepthViewProj = Raylib.GetShaderLocation(Depth, "viewProj");
        IsReady = Depth.Id != Rlgl.GetShaderIdDefault() && Get(LitVariant.None).IsReady;
    }

    public Shader Depth { get; }
    public int DepthViewProj { get; }
    public bool IsReady { get; }

    public LitProgram Get(LitVariant variant) => _variants[(int)variant] ??= Compile(variant);

    private LitProgram Compile(LitVariant variant)
    {
        var defines = "";
        if (variant.HasFlag(LitVariant.Textured)) defines += "#define TEXTURED\n";
        if (variant.HasFlag(LitVariant.Shadowed)) defines += "#define SHADOWED\n";
        if (variant.HasFlag(LitVariant.Lamps)) defines += "#define LAMPS\n";
        if (variant.HasFlag(LitVariant.Unlit)) defines += "#define UNLIT\n";
        if (variant.HasFlag(LitVariant.Glossy)) defines += "#define GLOSSY\n";
        return new LitProgram(WithDefines(_vertex, defines), WithDefines(_fragment, defines));
    }

    // The defines go right after the #version line, which must come first.
    private static string WithDefines(string source, string defines)
    {
        var end = source.IndexOf('\n') + 1;
        return source[..end] + defines + source[end..];
    }

    public void Dispose()
    {
        foreach (var v in _variants) v?.Dispose();
        Raylib.UnloadShader(Depth);
    }
}
