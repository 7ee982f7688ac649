namespace Quarnix.Engine;

/// <summary>One particle ready to draw: a sprite spanning <c>Center ± Right ± Up</c> in the world.</summary>
/// <param name="Lift">How much nearer the viewer it counts as being, so that the ground doesn't cut it off.</param>
public readonly record struct ParticleQuad(
    Vector3 Center, Vector3 Right, Vector3 Up, Vector4 Color, ParticleSprite Sprite, float Additive, float Lift);
