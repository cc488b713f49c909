#version 330
// Instanced world geometry: each instance brings its model matrix, colour and emission.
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

out vec3 fragPos;
out vec3 fragNormal;
out vec2 fragUv;
out vec4 fragColor;
out vec3 fragEmission;
out vec4 fragLightPos;

void main()
{
    vec4 world = instanceModel * vec4(vertexPosition, 1.0);
    fragPos = world.xyz;
    fragNormal = normalize(transpose(inverse(mat3(instanceModel))) * vertexNormal);
    fragUv = vertexTexCoord;
    fragColor = vertexColor * instanceColor;
    fragEmission = instanceEmission.rgb;
    // Looked up a little off the surface, so a face does not shadow itself in stripes.
    fragLightPos = lightViewProj * vec4(world.xyz + fragNormal * shadowOffset, 1.0);
    gl_Position = viewProj * world;
}
