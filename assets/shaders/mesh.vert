#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColour;

uniform mat4 viewProjection;
uniform mat4 model;
uniform vec4 tint;
uniform vec4 paint;
uniform vec4 surface; // x: 1 when lit, y: how far the surface is pushed out
uniform vec4 sky;
uniform vec4 ground;
uniform vec4 sun;
uniform vec4 sunDirection;

out vec4 colour;
out vec3 worldPosition;
out vec3 localPosition;

void main()
{
    vec4 world = model * vec4(position + normal * surface.y, 1.0);
    gl_Position = viewProjection * world;
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
    worldPosition = world.xyz;
    localPosition = position;

    vec3 facing = normalize(mat3(model) * normal + vec3(0.0, 1e-9, 0.0));
    vec3 light = mix(ground.rgb, sky.rgb, facing.y * 0.5 + 0.5) + sun.rgb * max(dot(facing, -sunDirection.xyz), 0.0);
    float lit = surface.x * step(0.25, dot(normal, normal));
    vec3 base = mix(vertexColour.rgb, paint.rgb, paint.a * step(0.999, vertexColour.a));
    colour = vec4(base * mix(vec3(1.0), light, lit), vertexColour.a) * tint;
}
