#version 330
// The sun's view of the shadow casters, instanced like the lit pass.
layout(location = 0) in vec3 vertexPosition;
layout(location = 8) in mat4 instanceModel;

uniform mat4 viewProj;

void main()
{
    gl_Position = viewProj * instanceModel * vec4(vertexPosition, 1.0);
}
