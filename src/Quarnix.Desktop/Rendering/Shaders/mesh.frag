#version 330 core
in vec4 albedo;
out vec4 pixel;

#ifdef OUTLINE
void main()
{
    pixel = albedo;
}
#else
in vec4 facing;
in vec4 glow;

uniform vec3 toSun;
uniform vec3 toGlint;
uniform vec3 sunColor;
uniform vec3 shadeColor;

void main()
{
    vec3 n = normalize(facing.xyz);

    // Two tones with a soft edge between them, and a gentle slope within each to keep shapes round.
    float sun = dot(n, toSun);
    float lit = 0.62 * smoothstep(0.08, 0.36, sun) + 0.46 * sun + 0.02;
    vec3 light = mix(vec3(1.0), mix(shadeColor, sunColor, max(lit, -0.12)), facing.w);

    float glint = dot(n, toGlint);
    float shine = glow.a * (0.55 * smoothstep(0.955, 0.985, glint) + 0.1 * smoothstep(0.75, 1.0, glint));
    pixel = vec4(albedo.rgb * light + glow.rgb + shine, albedo.a);
}
#endif
