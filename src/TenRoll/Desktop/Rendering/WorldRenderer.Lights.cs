/*
 * Picks the lights of a view and passes them to the shader programs. FindLights must run first, as
 * it fills the sun, the lamp arrays and their count. Program then chooses a shader variant for
 * each batch from its key and those lights, and calls SetViewUniforms only when that program has
 * not yet been used in the current view.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Desktop.Rendering;

// The sun (the strongest directional light), the point and spot lights, and the view's uniforms.
internal sealed partial class WorldRenderer
{
    // Whether any of the lamps is a spot (the shader then works out cones).
    private bool _spots;

    private void FindLights(RenderWorld world)
    {
        _sun = null;
        _lightCount = 0;
        _spots = false;
        var lights = world.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (l.Type == LightType.Directional)
            {
                // On equal intensity the light listed first stays the sun.
                if (_sun is null || l.Intensity > _sun.Intensity) _sun = l;
                continue;
            }
            // Lamps beyond the limit are dropped in list order, but the loop goes on because a
            // later directional light may still be the sun.
            if (_lightCount == LitShader.MaxLights) continue;
            var color = Convert.Rgb(l.Color) * l.Intensity;
            _lightPos[_lightCount] = new Vector4(l.Transform.Position, 1f / Math.Max(0.01f, l.Range));
            _spots |= l.Type == LightType.Spot;
            _lightColor[_lightCount] = new Vector4(color, 1);
            // The last component is the cosine of half the cone angle: 60 degrees gives cos 30,
            // about 0.866. Other lamps get -2, lower than any cosine.
            _lightSpot[_lightCount] = l.Type == LightType.Spot
                ? new Vector4(l.Transform.Forward, MathF.Cos(l.SpotAngle * MathF.PI / 360f))
                : new Vector4(0, 0, 0, -2f);
            _lightCount++;
        }
    }

    // A program gets the view's uniforms the first time it draws in the view.
    private LitProgram Program(BatchKey key, uint textureId)
    {
        // Unlit batches can only add the texture flag; shadows, lamps and gloss are left out.
        var variant = key.Unlit ? LitVariant.Unlit : LitVariant.None;
        if (textureId != 0) variant |= LitVariant.Textured;
        if (!key.Unlit && key.Shadowed) variant |= LitVariant.Shadowed;
        if (!key.Unlit && _lightCount > 0) variant |= _spots ? LitVariant.Lamps | LitVariant.Spots : LitVariant.Lamps;
        if (!key.Unlit && key.Gloss > 0.01f) variant |= LitVariant.Glossy;
        var p = shader.Get(variant, _lightCount);
        if (p.View != _view)
        {
            p.View = _view;
            SetViewUniforms(p);
        }
        return p;
    }

    private void SetViewUniforms(LitProgram p)
    {
        p.Set(p.ViewProj, _viewProj);
        p.Set(p.LightViewProj, shadows.LightViewProj);
        p.Set(p.ViewPos, _eye);
        p.Set(p.Ambient, Convert.Rgb(_ambient));
        p.Set(p.SunDir, Vector3.Normalize(_sunDir));
        // Without a sun the colour is black, so the stand-by direction adds no light.
        p.Set(p.SunColor, _sun is null ? Vector3.Zero : Convert.Rgb(_sun.Color) * _sun.Intensity);
        p.Set(p.ShadowStrength, _shadowStrength);
        p.Set(p.ShadowTexel, 1f / ShadowMap.Size);
        p.Set(p.ShadowOffset, 1.5f * shadows.TexelSize);
        p.Set(p.LightPosRange, _lightPos, _lightCount);
        p.Set(p.LightColor, _lightColor, _lightCount);
        p.Set(p.LightSpot, _lightSpot, _lightCount);
        // These are texture slots: SetLook binds the picture to 0, and Draw binds the shadow map
        // to 1.
        p.Set(p.Texture, 0);
        p.Set(p.ShadowMap, 1);
    }
}
