#version 330 core

// A piece of a garage car that is not collected yet: its shading without its paint, glowing from grey to blue.
uniform float _Saturation;

in vec4 colour;
out vec4 result;

void main()
{
    float light = 0.55 + 0.45 * dot(colour.rgb, vec3(0.3, 0.59, 0.11));
    vec3 glass = mix(vec3(0.72, 0.80, 0.90), vec3(0.30, 0.72, 1.0), _Saturation / 6.0);
    result = vec4(glass * light, 0.38 * colour.a);
}
