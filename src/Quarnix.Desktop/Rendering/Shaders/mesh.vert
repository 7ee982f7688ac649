#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;

// One MeshInstance.
layout(location = 3) in vec4 toWorldX;
layout(location = 4) in vec4 toWorldY;
layout(location = 5) in vec4 toWorldZ;
layout(location = 6) in vec4 baseColor;
layout(location = 7) in vec4 tint;     // colour, strength
layout(location = 8) in vec4 emission; // colour, outline width
layout(location = 9) in vec4 surface;  // highlight, dimming, gloss, lit

uniform mat4 viewProjection;
uniform vec3 eye;

out vec4 albedo;
#ifndef OUTLINE
out vec4 facing; // normal, lit
out vec4 glow;   // added light, gloss
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local));

    // The cofactors keep normals true when a model is squashed or stretched.
    vec3 cofactorX = cross(toWorldY.xyz, toWorldZ.xyz);
    float determinant = dot(cofactorX, toWorldX.xyz);
    vec3 n = vec3(dot(cofactorX, normal), dot(cross(toWorldZ.xyz, toWorldX.xyz), normal), dot(cross(toWorldX.xyz, toWorldY.xyz), normal));
    n *= inversesqrt(dot(n, n) + 1e-30) * sign(determinant);

#ifdef BLENDED
    albedo = color * baseColor;
#else
    albedo = vec4(color.rgb * mix(vec3(1.0), baseColor.rgb, color.a), 1.0);
#endif
    albedo.rgb = mix(albedo.rgb, tint.rgb, tint.a);
    float brightness = 1.0 - 0.85 * surface.y;

#ifdef OUTLINE
    world += n * emission.w;
    albedo.rgb = (albedo.rgb * 0.13 + vec3(0.05, 0.03, 0.09)) * brightness + max(emission.rgb - 1.0, 0.0);
#else
    float edge = 1.0 - max(dot(n, normalize(eye - world)), 0.0);
    vec3 light = emission.rgb * (0.4 * edge * edge * edge) + max(emission.rgb - 1.0, 0.0) * (0.22 + 0.5 * edge);
    glow = vec4((light + 0.85 * surface.x) * brightness, surface.z * brightness * brightness);
    albedo.rgb *= brightness * (1.0 - 0.55 * surface.x);
    facing = vec4(n, surface.w);
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}
