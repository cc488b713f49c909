using System.Numerics;
using TenRoll.Engine.Rendering;
using EngineCamera = TenRoll.Engine.Rendering.Camera;

namespace TenRoll.Desktop.Rendering;

// The sun (the strongest directional light), the point and spot lights, and the view's uniforms.
internal sealed partial class WorldRenderer
{
    private void FindLights(RenderWorld world)
    {
        _sun = null;
        _lightCount = 0;
        var lights = world.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (l.Type == LightType.Directional)
            {
                if (_sun is null || l.Intensity > _sun.Intensity) _sun = l;
                continue;
            }
            if (_lightCount == LitShader.MaxLights) continue;
            var color = Convert.Rgb(l.Color) * l.Intensity;
            _lightPos[_lightCount] = new Vector4(l.Transform.Position, Math.Max(0.01f, l.Range));
            _lightColor[_lightCount] = new Vector4(color, 1);
            _lightSpot[_lightCount] = l.Type == LightType.Spot
                ? new Vector4(l.Transform.Forward, MathF.Cos(l.SpotAngle * MathF.PI / 360f))
                : new Vector4(0, 0, 0, -2f);
            _lightCount++;
        }
    }

    private void SetFrameUniforms(RenderWorld world, EngineCamera camera, Matrix4x4 viewProj, Vector3 sunDir, bool shadowsOn)
    {
        shader.Set(shader.ViewProj, viewProj);
        shader.Set(shader.LightViewProj, shadows.LightViewProj);
        shader.Set(shader.ViewPos, camera.Transform.Position);
        shader.Set(shader.Ambient, Convert.Rgb(world.AmbientColor));
        shader.Set(shader.SunDir, Vector3.Normalize(sunDir));
        shader.Set(shader.SunColor, _sun is null ? Vector3.Zero : Convert.Rgb(_sun.Color) * _sun.Intensity);
        shader.Set(shader.UseShadow, shadowsOn ? 1 : 0);
        shader.Set(shader.ShadowStrength, world.ShadowStrength);
        shader.Set(shader.ShadowTexel, 1f / ShadowMap.Size);
        shader.Set(shader.ShadowOffset, 3f * shadows.Region.Radius / ShadowMap.Size);
        shader.Set(shader.LightCount, _lightCount);
        shader.Set(shader.LightPosRange, _lightPos, _lightCount);
        shader.Set(shader.LightColor, _lightColor, _lightCount);
        shader.Set(shader.LightSpot, _lightSpot, _lightCount);
        shader.Set(shader.Texture, 0);
        shader.Set(shader.ShadowMap, 1);
        Raylib_cs.Rlgl.ActiveTextureSlot(1);
        Raylib_cs.Rlgl.EnableTexture(shadows.DepthTexture);
        Raylib_cs.Rlgl.ActiveTextureSlot(0);
    }
}
