#version 330 core
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2D depth;

// Copies a plain picture and its depth pixel for pixel.
void main()
{
    ivec2 p = ivec2(gl_FragCoord.xy);
    pixel = texelFetch(picture, p, 0);
    gl_FragDepth = texelFetch(depth, p, 0).r;
}
