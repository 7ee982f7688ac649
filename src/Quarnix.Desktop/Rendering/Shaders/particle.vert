#version 330 core
layout(location = 0) in vec4 position; // world position, lift
layout(location = 1) in vec3 sprite;   // atlas coordinates, how far it covers
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform vec3 toViewer;

out vec3 texel;
out vec4 tint;

void main()
{
    texel = sprite;
    tint = color;

    // The lift changes only what hides the particle, not where it shows.
    vec4 lifted = viewProjection * vec4(position.xyz + toViewer * position.w, 1.0);
    gl_Position = viewProjection * vec4(position.xyz, 1.0);
    gl_Position.z = max(lifted.z / max(lifted.w, 1e-4), -0.999) * gl_Position.w;
}
