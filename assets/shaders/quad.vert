#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColour;

uniform mat4 viewProjection;

out vec2 uv;
out vec4 colour;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
    uv = vertexUv;
    colour = vec4(vertexColour.rgb * vertexColour.a, vertexColour.a);
}
