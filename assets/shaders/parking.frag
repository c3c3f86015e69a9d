#version 330 core

// The parking bays along one edge of the car park. The mesh is a unit square whose far side (z = 1) is that edge.
uniform vec4 _Tiling;     // x: the number of bays
uniform float _BlendCoef; // 0 shows the lines, 1 hides them

in vec4 colour;
in vec3 localPosition;
out vec4 result;

const float HalfLineWidth = 0.02;
const float LineStart = 0.15;
const float LineStrength = 0.55;

void main()
{
    float across = localPosition.x * _Tiling.x;
    float nearest = clamp(floor(across + 0.5), 1.0, _Tiling.x - 1.0);
    float line = clamp((HalfLineWidth - abs(across - nearest)) / fwidth(across) + 0.5, 0.0, 1.0);
    line *= step(LineStart, localPosition.z) * (1.0 - _BlendCoef);
    result = vec4(mix(colour.rgb, vec3(1.0), line * LineStrength), 1.0);
}
