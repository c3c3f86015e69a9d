#version 330 core

// The night of a dark level: a sheet over everything, with a soft hole around the moving light.
uniform vec4 _Player1_Pos;
uniform float _FogRadius;    // clear up to here
uniform float _FogMaxRadius; // dark from here on
uniform float _ColorAlpha;

in vec4 colour;
in vec3 worldPosition;
out vec4 result;

void main()
{
    float darkness = smoothstep(_FogRadius, _FogMaxRadius, distance(worldPosition.xz, _Player1_Pos.xz));
    result = vec4(colour.rgb, colour.a * darkness * _ColorAlpha);
}
