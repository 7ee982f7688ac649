#version 330 core
in vec2 texel;
out vec4 pixel;

uniform sampler2D picture;
uniform vec2 pixelSize;
uniform ivec2 origin;

float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

vec3 at(ivec2 p, ivec2 offset) { return texelFetch(picture, clamp(p + offset, ivec2(0), textureSize(picture, 0) - 1), 0).rgb; }

// Softens stair-stepped edges by blending along them: the brightness of the four diagonal neighbours tells which way
// an edge runs, and two samples along it give the blend. Flat areas keep their own colour.
void main()
{
    ivec2 p = ivec2(gl_FragCoord.xy) - origin;
    vec3 middle = at(p, ivec2(0));
    float m = luma(middle);
    float nw = luma(at(p, ivec2(-1, 1)));
    float ne = luma(at(p, ivec2(1, 1)));
    float sw = luma(at(p, ivec2(-1, -1)));
    float se = luma(at(p, ivec2(1, -1)));

    float darkest = min(m, min(min(nw, ne), min(sw, se)));
    float brightest = max(m, max(max(nw, ne), max(sw, se)));
    float edge = smoothstep(0.04, 0.12, brightest - darkest);

    vec2 along = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 1.0 / 64.0), -4.0, 4.0) * pixelSize;
    vec3 blend = 0.5 * (texture(picture, texel - along / 6.0).rgb + texture(picture, texel + along / 6.0).rgb);
    pixel = vec4(mix(middle, blend, edge), 1.0);
}
