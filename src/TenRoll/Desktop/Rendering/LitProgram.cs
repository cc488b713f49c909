/*
 * Compiles a vertex and fragment source pair and looks up its uniform locations once, so that
 * drawing code can pass them to the Set overloads without searching by name. The locations hold
 * for this Shader only and must not be used with another variant's. Callers should check IsReady
 * before drawing with it.
 */
using System.Numerics;
using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>One compiled variant of the lighting shader and its uniform locations.</summary>
internal sealed class LitProgram : IDisposable
{
    public LitProgram(string vertex, string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // The names must match the GLSL source exactly. One that is missing, or that the GLSL
        // compiler dropped as unused, gives -1, and setting it then has no effect.
        ViewProj = Loc("viewProj");
        LightViewProj = Loc("lightViewProj");
        Texture = Loc("texture0");
        ShadowMap = Loc("shadowMap");
        Gloss = Loc("gloss");
        ViewPos = Loc("viewPos");
        Ambient = Loc("ambient");
        SunDir = Loc("sunDir");
        SunColor = Loc("sunColor");
        ShadowStrength = Loc("shadowStrength");
        ShadowTexel = Loc("shadowTexel");
        ShadowOffset = Loc("shadowOffset");
        LightPosRange = Loc("lightPosRange");
        LightColor = Loc("lightColor");
        LightSpot = Loc("lightSpot");
    }

    public Shader Shader { get; }
    /// <summary>
    /// Raylib hands back its default shader when compiling or linking fails, so that id means
    /// failure.
    /// </summary>
    public bool IsReady => Shader.Id != Rlgl.GetShaderIdDefault();

    /// <summary>The view whose uniforms it holds (they are set once per view, on first use).</summary>
    public long View { get; set; } = -1;

    public int ViewProj { get; }
    public int LightViewProj { get; }
    public int Texture { get; }
    public int ShadowMap { get; }
    public int Gloss { get; }
    public int ViewPos { get; }
    public int Ambient { get; }
    public int SunDir { get; }
    public int SunColor { get; }
    public int ShadowStrength { get; }
    public int ShadowTexel { get; }
    public int ShadowOffset { get; }
    public int LightPosRange { get; }
    public int LightColor { get; }
    public int LightSpot { get; }

    public void Set(int loc, int value) => Raylib.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Int);
    public void Set(int loc, float value) => Raylib.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Float);
    public void Set(int loc, Vector3 value) => Raylib.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Vec3);
    /// <summary>
    /// Takes the matrix in System.Numerics row-vector form and transposes it here; callers must not
    /// transpose it first.
    /// </summary>
    public void Set(int loc, Matrix4x4 rowVector) => Raylib.SetShaderValueMatrix(Shader, loc, GlMatrices.ForRaylib(rowVector));

    /// <summary>
    /// Sends at least one element: a count of 0 still uploads values[0], so the span must not be
    /// empty, and count must not exceed its length.
    /// </summary>
    public void Set(int loc, Span<Vector4> values, int count) =>
        Raylib.SetShaderValueV(Shader, loc, values[..Math.Max(1, count)], ShaderUniformDataType.Vec4, Math.Max(1, count));

    private int Loc(string name) => Raylib.GetShaderLocation(Shader, name);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
