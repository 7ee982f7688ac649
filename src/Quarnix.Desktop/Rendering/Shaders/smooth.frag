#version 330 core
out vec4 pixel;

uniform sampler2D picture;
uniform ivec2 origin;

float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

// Softens stair-stepped edges: where the four diagonal neighbours differ sharply in brightness, the pixel takes on
// some of their colour, the more the sharper the step. Flat areas keep their own colour.
void main()
{
    ivec2 p = clamp(ivec2(gl_FragCoord.xy) - origin, ivec2(1), textureSize(picture, 0) - 2);
    vec3 middle = texelFetch(picture, p, 0).rgb;
    vec3 nw = texelFetch(picture, p + ivec2(-1, 1), 0).rgb;
    vec3 ne = texelFetch(picture, p + ivec2(1, 1), 0).rgb;
    vec3 sw = texelFetch(picture, p + ivec2(-1, -1), 0).rgb;
    vec3 se = texelFetch(picture, p + ivec2(1, -1), 0).rgb;

    vec4 around = vec4(luma(nw), luma(ne), luma(sw), luma(se));
    float m = luma(middle);
    float contrast = max(m, max(max(around.x, around.y), max(around.z, around.w))) - min(m, min(min(around.x, around.y), min(around.z, around.w)));
    float edge = 0.5 * smoothstep(0.05, 0.2, contrast);
    pixel = vec4(mix(middle, 0.25 * (nw + ne + sw + se), edge), 1.0);
}
