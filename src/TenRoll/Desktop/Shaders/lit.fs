#version 330
// One sun with soft shadows, a sky-and-ground ambient, and up to eight point or spot lights.
in vec3 fragPos;
in vec3 fragNormal;
in vec2 fragUv;
in vec4 fragColor;
in vec3 fragEmission;
in vec4 fragLightPos;

uniform sampler2D texture0;
uniform sampler2D shadowMap;
uniform int useTexture;
uniform int unlit;
uniform float gloss;
uniform vec3 viewPos;
uniform vec3 ambient;
uniform vec3 sunDir;
uniform vec3 sunColor;
uniform int useShadow;
uniform float shadowStrength;
uniform float shadowTexel;
uniform int lightCount;
uniform vec4 lightPosRange[8];
uniform vec4 lightColor[8];
uniform vec4 lightSpot[8];

out vec4 finalColor;

float sunShadow(vec3 n)
{
    vec3 p = fragLightPos.xyz / fragLightPos.w * 0.5 + 0.5;
    if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 0.0;
    float bias = 0.0006 + 0.002 * (1.0 - clamp(dot(n, -sunDir), 0.0, 1.0));
    float lit = 0.0;
    for (int x = -2; x <= 2; x++)
    {
        for (int y = -2; y <= 2; y++)
        {
            float d = texture(shadowMap, p.xy + vec2(x, y) * shadowTexel).r;
            lit += (p.z - bias > d) ? 1.0 : 0.0;
        }
    }
    return lit / 25.0;
}

void main()
{
    vec4 base = fragColor;
    if (useTexture == 1) base *= texture(texture0, fragUv);
    if (unlit == 1)
    {
        finalColor = vec4(base.rgb + fragEmission, base.a);
        return;
    }
    // Our triangles face the viewer clockwise, which GL calls back-facing.
    vec3 n = normalize(gl_FrontFacing ? -fragNormal : fragNormal);
    vec3 v = normalize(viewPos - fragPos);
    vec3 l = -sunDir;
    // Near grazing the map is unreliable (stripes), and the light is faint there anyway.
    float facing = dot(n, l);
    float shadow = 0.0;
    if (useShadow == 1) shadow = mix(1.0, facing > 0.0 ? sunShadow(n) : 1.0, smoothstep(0.0, 0.25, facing)) * shadowStrength;
    float wrap = 0.15;
    float ndl = max((dot(n, l) + wrap) / (1.0 + wrap), 0.0);
    vec3 h = normalize(l + v);
    float shininess = mix(8.0, 96.0, gloss);
    float spec = pow(max(dot(n, h), 0.0), shininess) * gloss * 0.6 * step(0.0, dot(n, l));
    vec3 sky = ambient * (0.85 + 0.25 * n.y);
    vec3 light = sky + sunColor * ndl * (1.0 - shadow);
    vec3 highlight = sunColor * spec * (1.0 - shadow);
    for (int i = 0; i < lightCount; i++)
    {
        vec3 d = lightPosRange[i].xyz - fragPos;
        float dist = length(d);
        vec3 ld = d / max(dist, 0.0001);
        float fall = clamp(1.0 - dist / lightPosRange[i].w, 0.0, 1.0);
        float att = fall * fall;
        if (lightSpot[i].w > -1.5)
        {
            float cd = dot(-ld, lightSpot[i].xyz);
            att *= smoothstep(lightSpot[i].w, mix(lightSpot[i].w, 1.0, 0.25), cd);
        }
        float pl = max(dot(n, ld), 0.0);
        light += lightColor[i].rgb * pl * att;
        highlight += lightColor[i].rgb * pow(max(dot(n, normalize(ld + v)), 0.0), shininess) * gloss * 0.5 * att * step(0.0, pl);
    }
    finalColor = vec4(base.rgb * light + highlight + fragEmission, base.a);
}
