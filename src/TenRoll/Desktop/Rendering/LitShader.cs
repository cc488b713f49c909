using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The lighting shader in its variants, each compiled on first use with only the features it
/// needs, and the shadow pass's depth shader. Nothing is compiled before the first world is drawn:
/// the main screen has none, and its first frame comes sooner without.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 8;

    private readonly string _vertex = ShaderSource.Read("lit.vs");
    private readonly string _fragment = ShaderSource.Read("lit.fs");
    private readonly LitProgram?[] _variants = new LitProgram?[(int)LitVariant.Count * (MaxLights + 1)];

    private readonly bool _hardwareCompare;
    private bool? _ready;

    /// <param name="hardwareCompare">The shadow map is read with the depth compare of the texture unit.</param>
    public LitShader(bool hardwareCompare) => _hardwareCompare = hardwareCompare;

    /// <summary>The depth shader; there once <see cref="IsReady"/> has been asked.</summary>
    public Shader Depth { get; private set; }
    public int DepthViewProj { get; private set; }

    /// <summary>Whether the shaders build; asking the first time builds them.</summary>
    public bool IsReady => _ready ??= Build();

    private bool Build()
    {
        Depth = Raylib.LoadShaderFromMemory(ShaderSource.Read("depth.vs"), ShaderSource.Read("depth.fs"));
        DepthViewProj = Raylib.GetShaderLocation(Depth, "viewProj");
        return Depth.Id != Rlgl.GetShaderIdDefault() && Get(LitVariant.None, 0).IsReady;
    }

    /// <summary>
    /// The program for a set of features and, with lamps, their number: a loop of a fixed length
    /// over fixed uniform slots is unrolled, where one over a counted uniform costs software GL
    /// several times as much per pixel.
    /// </summary>
    public LitProgram Get(LitVariant variant, int lamps)
    {
        lamps = variant.HasFlag(LitVariant.Lamps) ? Math.Clamp(lamps, 1, MaxLights) : 0;
        return _variants[(int)variant * (MaxLights + 1) + lamps] ??= Compile(variant, lamps);
    }

    private LitProgram Compile(LitVariant variant, int lamps)
    {
        var defines = "";
        if (variant.HasFlag(LitVariant.Textured)) defines += "#define TEXTURED\n";
        if (variant.HasFlag(LitVariant.Shadowed)) defines += _hardwareCompare ? "#define SHADOWED\n#define HARDWARE_COMPARE\n" : "#define SHADOWED\n";
        if (variant.HasFlag(LitVariant.Lamps)) defines += $"#define LAMPS {lamps}\n";
        if (variant.HasFlag(LitVariant.Spots)) defines += "#define SPOTS\n";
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
        if (_ready is not null) Raylib.UnloadShader(Depth);
    }
}
