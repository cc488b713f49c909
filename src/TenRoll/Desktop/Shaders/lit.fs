#version 330
// Per pixel: the texture, the sun's shadow, and up to eight point or spot lights. Software GL
// runs every branch of a shader, so each feature is compiled in only where it is used
// (TEXTURED, SHADOWED, LAMPS, SPOTS, UNLIT and HARDWARE_COMPARE are defined by the renderer per variant).
#if defined(SHADOWED) && !defined(HARDWARE_COMPARE)
#extension GL_ARB_texture_gather : enable
#endif
in vec4 fragBase;
#ifdef SHADOWED
in vec3 fragSun;
#endif
#ifdef TEXTURED
in vec2 fragUv;
in vec3 fragAdd;
in vec3 fragGlow;
uniform sampler2D texture0;
#endif
#ifdef SHADOWED
in vec3 fragLightPos;
in vec2 fragShadowShape;
#ifdef HARDWARE_COMPARE
uniform sampler2DShadow shadowMap;
#else
uniform sampler2D shadowMap;
#endif
uniform float shadowStrength;
uniform float shadowTexel;
#endif
#ifdef LAMPS
in vec3 fragPos;
in vec3 fragNormal;
in vec3 fragAlbedo;
// LAMPS is the number of lights this variant adds up; w is one over the light's range.
uniform vec4 lightPosRange[LAMPS];
uniform vec4 lightColor[LAMPS];
uniform vec4 lightSpot[LAMPS];
#endif

out vec4 finalColor;

#ifdef SHADOWED
// How much of the sun is kept from this point, 0 to 1: the four nearest texels of the map
// compared and blended by where the point falls between them, so the edge is smooth. Texture
// lookups cost most in software GL, so this is one lookup: a compared and filtered one where the
// map allows it (HARDWARE_COMPARE), else one gather where the driver has it.
float sunShadow()
{
    vec3 p = fragLightPos;
    float bias = fragShadowShape.x;
#ifdef HARDWARE_COMPARE
    // Beside the map its border, the far plane, leaves the point lit.
    float shade = 1.0 - texture(shadowMap, vec3(p.xy, p.z - bias));
    float inside = step(p.z, 1.0);
#else
    vec2 uv = p.xy / shadowTexel - 0.5;
    vec2 f = fract(uv);
    vec2 center = (floor(uv) + 1.0) * shadowTexel;
#ifdef GL_ARB_texture_gather
    vec4 d = textureGather(shadowMap, center);
#else
    vec4 d = vec4(texture(shadowMap, center + vec2(-0.5, 0.5) * shadowTexel).r, texture(shadowMap, center + vec2(0.5, 0.5) * shadowTexel).r,
        texture(shadowMap, center + vec2(0.5, -0.5) * shadowTexel).r, texture(shadowMap, center + vec2(-0.5, -0.5) * shadowTexel).r);
#endif
    vec4 s = step(d, vec4(p.z - bias));
    float shade = mix(mix(s.w, s.z, f.x), mix(s.x, s.y, f.x), f.y);
    float inside = step(0.0, p.x) * step(p.x, 1.0) * step(0.0, p.y) * step(p.y, 1.0) * step(p.z, 1.0);
#endif
    return mix(1.0, shade * inside, fragShadowShape.y) * shadowStrength;
}
#endif

void main()
{
    float lit = 1.0;
    vec3 rgb = fragBase.rgb;
#ifdef SHADOWED
    lit -= sunShadow();
    rgb += fragSun * lit;
#endif
#ifdef LAMPS
    // Our triangles face the viewer clockwise, which GL calls back-facing.
    vec3 n = normalize(gl_FrontFacing ? -fragNormal : fragNormal);
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 d = lightPosRange[i].xyz - fragPos;
        float d2 = max(dot(d, d), 1e-8);
        float inv = inversesqrt(d2);
        vec3 ld = d * inv;
        float fall = clamp(1.0 - d2 * inv * lightPosRange[i].w, 0.0, 1.0);
        float att = fall * fall;
#ifdef SPOTS
        // Software GL works out both sides of a branch: the cone only where there are spots.
        if (lightSpot[i].w > -1.5)
        {
            float cd = dot(-ld, lightSpot[i].xyz);
            att *= smoothstep(lightSpot[i].w, mix(lightSpot[i].w, 1.0, 0.25), cd);
        }
#endif
        rgb += fragAlbedo * lightColor[i].rgb * max(dot(n, ld), 0.0) * att;
    }
#endif
#ifdef TEXTURED
#ifdef UNLIT
    vec4 t = texture(texture0, fragUv);
    finalColor = vec4(fragBase.rgb * t.rgb + fragGlow, fragBase.a * t.a);
#else
    vec4 t = texture(texture0, fragUv);
    finalColor = vec4(rgb * t.rgb + fragAdd * lit + fragGlow, fragBase.a * t.a);
#endif
#else
    finalColor = vec4(rgb, fragBase.a);
#endif
}
