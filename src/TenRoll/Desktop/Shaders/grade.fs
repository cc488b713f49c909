#version 330
// Colour grading: saturation from -100 (grey) through 0 (as drawn) upwards.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform float saturation;

out vec4 finalColor;

void main()
{
    vec4 c = texture(texture0, fragTexCoord);
    float grey = dot(c.rgb, vec3(0.2126, 0.7152, 0.0722));
    float k = 1.0 + saturation / 100.0;
    finalColor = vec4(clamp(mix(vec3(grey), c.rgb, k), 0.0, 1.0), 1.0);
}
