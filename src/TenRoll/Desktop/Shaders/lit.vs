#version 330
// Instanced world geometry: each instance brings its model matrix, colour and emission. The sun,
// the sky light and the highlight are worked out here per vertex and handed on already combined,
// which keeps the per-pixel work (and software GL) light; shadows and lamps stay per pixel.
// TEXTURED, SHADOWED, LAMPS, UNLIT and GLOSSY are defined by the renderer per variant.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexTexCoord;
layout(location = 2) in vec3 vertexNormal;
layout(location = 3) in vec4 vertexColor;
layout(location = 8) in mat4 instanceModel;
layout(location = 12) in vec4 instanceColor;
layout(location = 13) in vec4 instanceEmission;

uniform mat4 viewProj;
uniform mat4 lightViewProj;
uniform float shadowOffset;
uniform vec3 viewPos;
uniform vec3 ambient;
uniform vec3 sunDir;
uniform vec3 sunColor;
uniform float gloss;

// Lit colour = fragBase.rgb (what stands in shadow too) + fragSun * how much sun gets there.
// Without a shadow all the sun gets there, and it is added in here: software GL pays for every
// value handed to the pixels, per triangle and per pixel.
out vec4 fragBase;
#ifdef SHADOWED
out vec3 fragSun;
#endif
#ifdef TEXTURED
out vec2 fragUv;
out vec3 fragAdd;
out vec3 fragGlow;
#endif
#ifdef SHADOWED
// Where in the sun's map (0 to 1), and x: the depth bias, y: how much the map counts.
out vec3 fragLightPos;
out vec2 fragShadowShape;
#endif
#ifdef LAMPS
out vec3 fragPos;
out vec3 fragNormal;
out vec3 fragAlbedo;
#endif

void main()
{
    vec4 world = instanceModel * vec4(vertexPosition, 1.0);
    vec4 color = vertexColor * instanceColor;
    vec3 emission = instanceEmission.rgb;
    gl_Position = viewProj * world;
#ifdef UNLIT
    fragBase = vec4(color.rgb + emission, color.a);
    vec3 sun = vec3(0.0);
#ifdef TEXTURED
    fragBase = color;
    fragAdd = vec3(0.0);
    fragGlow = emission;
    fragUv = vertexTexCoord;
#endif
#else
    // For a rotation times a scale, dividing by the squared scale turns the normal like the
    // inverse transpose would, without inverting a matrix per vertex.
    mat3 m = mat3(instanceModel);
    vec3 scale2 = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
    vec3 n = normalize(m * (vertexNormal / scale2));
    vec3 l = -sunDir;
    float facing = dot(n, l);
    float ndl = max((facing + 0.15) / 1.15, 0.0);
#ifdef GLOSSY
    vec3 v = normalize(viewPos - world.xyz);
    float shininess = mix(8.0, 96.0, gloss);
    float spec = facing > 0.0 ? pow(max(dot(n, normalize(l + v)), 0.0), shininess) * gloss * 0.6 : 0.0;
#else
    float spec = 0.0;
#endif
    vec3 sky = ambient * (0.85 + 0.25 * n.y);
#ifdef TEXTURED
    // The texture multiplies the lit colour; the highlight and the glow are added after it.
    fragUv = vertexTexCoord;
    fragBase = vec4(color.rgb * sky, color.a);
    vec3 sun = color.rgb * sunColor * ndl;
    fragAdd = sunColor * spec;
    fragGlow = emission;
#else
    fragBase = vec4(color.rgb * sky + emission, color.a);
    vec3 sun = color.rgb * sunColor * ndl + sunColor * spec;
#endif
#ifdef SHADOWED
    // Looked up a little off the surface, so a face does not shadow itself in stripes.
    // The sun's projection is orthographic (w is 1), so the map's place interpolates as it is.
    fragLightPos = (lightViewProj * vec4(world.xyz + n * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
    // More bias where the sun grazes; near grazing the map is unreliable (stripes) and the sun
    // faint anyway, so it fades out there.
    fragShadowShape = vec2(0.0006 + 0.002 * (1.0 - clamp(facing, 0.0, 1.0)), smoothstep(0.0, 0.25, facing));
#endif
#ifdef LAMPS
    fragPos = world.xyz;
    fragNormal = n;
    fragAlbedo = color.rgb;
#endif
#endif
#ifdef SHADOWED
    fragSun = sun;
#else
    fragBase.rgb += sun;
#endif
}
