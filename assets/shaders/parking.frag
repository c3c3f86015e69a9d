#version 330 core

// The car park's floor: a painted line on every edge between cells, so that a player can count them.
uniform vec4 _Grid;       // x: columns, y: rows
uniform float _BlendCoef; // 0 shows the lines, 1 hides them

in vec4 colour;
in vec3 worldPosition;
out vec4 result;

const float HalfLineWidth = 0.035;
const float EveryFifthWidening = 1.7;
const float EdgeWidening = 2.2;
const float LineStrength = 0.75;

// How much of this pixel a line along one axis covers, at whole units from 0 to the grid's size.
float Line(float along, float size)
{
    float nearest = clamp(floor(along + 0.5), 0.0, size);
    float width = HalfLineWidth;
    width *= mod(nearest, 5.0) < 0.5 ? EveryFifthWidening : 1.0;
    width *= nearest < 0.5 || nearest > size - 0.5 ? EdgeWidening : 1.0;
    return clamp((width - abs(along - nearest)) / fwidth(along) + 0.5, 0.0, 1.0);
}

void main()
{
    vec2 at = vec2(worldPosition.x, _Grid.y - worldPosition.z);
    float inside = step(-HalfLineWidth * EdgeWidening, at.x) * step(at.x, _Grid.x + HalfLineWidth * EdgeWidening)
        * step(-HalfLineWidth * EdgeWidening, at.y) * step(at.y, _Grid.y + HalfLineWidth * EdgeWidening);
    float line = max(Line(at.x, _Grid.x), Line(at.y, _Grid.y)) * inside * (1.0 - _BlendCoef);
    result = vec4(mix(colour.rgb, vec3(1.0), line * LineStrength), 1.0);
}
