using System.Numerics;
using Raylib_cs;

namespace TenRoll.Desktop.Rendering;

/// <summary>The lighting shader and its shadow-pass twin, with their uniform locations.</summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 8;

    public LitShader()
    {
        Lit = Raylib.LoadShaderFromMemory(ShaderSource.Read("lit.vs"), ShaderSource.Read("lit.fs"));
        Depth = Raylib.LoadShaderFromMemory(ShaderSource.Read("depth.vs"), ShaderSource.Read("depth.fs"));
        ViewProj = Loc(Lit, "viewProj");
        LightViewProj = Loc(Lit, "lightViewProj");
        Texture = Loc(Lit, "texture0");
        ShadowMap = Loc(Lit, "shadowMap");
        UseTexture = Loc(Lit, "useTexture");
        Unlit = Loc(Lit, "unlit");
        Gloss = Loc(Lit, "gloss");
        ViewPos = Loc(Lit, "viewPos");
        Ambient = Loc(Lit, "ambient");
        SunDir = Loc(Lit, "sunDir");
        SunColor = Loc(Lit, "sunColor");
        UseShadow = Loc(Lit, "useShadow");
        ShadowStrength = Loc(Lit, "shadowStrength");
        ShadowTexel = Loc(Lit, "shadowTexel");
        ShadowOffset = Loc(Lit, "shadowOffset");
        LightCount = Loc(Lit, "lightCount");
        LightPosRange = Loc(Lit, "lightPosRange");
        LightColor = Loc(Lit, "lightColor");
        LightSpot = Loc(Lit, "lightSpot");
        DepthViewProj = Loc(Depth, "viewProj");
    }

    public Shader Lit { get; }
    public Shader Depth { get; }
    public bool IsReady => Lit.Id != Rlgl.GetShaderIdDefault() && Depth.Id != Rlgl.GetShaderIdDefault();

    public int ViewProj { get; }
    public int LightViewProj { get; }
    public int Texture { get; }
    public int ShadowMap { get; }
    public int UseTexture { get; }
    public int Unlit { get; }
    public int Gloss { get; }
    public int ViewPos { get; }
    public int Ambient { get; }
    public int SunDir { get; }
    public int SunColor { get; }
    public int UseShadow { get; }
    public int ShadowStrength { get; }
    public int ShadowTexel { get; }
    public int ShadowOffset { get; }
    public int LightCount { get; }
    public int LightPosRange { get; }
    public int LightColor { get; }
    public int LightSpot { get; }
    public int DepthViewProj { get; }

    public void Set(int loc, int value) => Raylib.SetShaderValue(Lit, loc, value, ShaderUniformDataType.Int);
    public void Set(int loc, float value) => Raylib.SetShaderValue(Lit, loc, value, ShaderUniformDataType.Float);
    public void Set(int loc, Vector3 value) => Raylib.SetShaderValue(Lit, loc, value, ShaderUniformDataType.Vec3);
    public void Set(int loc, Matrix4x4 rowVector) => Raylib.SetShaderValueMatrix(Lit, loc, GlMatrices.ForRaylib(rowVector));

    public void Set(int loc, Span<Vector4> values, int count) =>
        Raylib.SetShaderValueV(Lit, loc, values[..Math.Max(1, count)], ShaderUniformDataType.Vec4, Math.Max(1, count));

    private static int Loc(Shader s, string name) => Raylib.GetShaderLocation(s, name);

    public void Dispose()
    {
        Raylib.UnloadShader(Lit);
        Raylib.UnloadShader(Depth);
    }
}
