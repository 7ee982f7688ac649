#version 330 core
in vec3 texel;
in vec4 tint;
out vec4 pixel;

uniform sampler2D atlas;

void main()
{
    // Premultiplied, so that glowing and covering particles share one draw call.
    vec4 sprite = texture(atlas, texel.xy);
    pixel = vec4(tint.rgb * sprite.r + sprite.g, sprite.a * texel.z) * tint.a;
}
