/*
 * Assembles the defender from a caped tunic, a helmeted head, a sword and a shield. The head is
 * steel throughout, and the face is a patch of skin painted on it before the eyes. The shield
 * outline is a static array that Create uses twice, for the gold plate and for the blue field.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A stout defender in a plumed great helm, with sword and shield.</summary>
internal static class KnightFigure
{
    private static readonly Vector2[] Shield =
        Outlines.Symmetric(new(0, 0.19f), new(0.15f, 0.15f), new(0.15f, -0.02f), new(0.09f, -0.13f), new(0, -0.2f));

    /// <summary>
    /// The shield's field is a new array at 0.8 of the outline, so at a half-width of 0.15 it
    /// reaches 0.12 and leaves a gold rim of 0.03. Plate, field and star are stacked towards +z,
    /// with the field at 0.026 and the star at 0.03; equal depths would make them fight for the
    /// same pixels.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Blue,
        Sleeve = Iron,
        Hand = Steel,
        Body = Wardrobe.Tunic(Blue, Iron).Belt(Leather).Cape(DeepBlue)
            .Mirrored(side => side.Dome(Steel, new(0.21f, 0.38f, 0), new(0.11f, 0.1f, 0.11f), new(0, 0, -30))),
        Head = Faces.Head(Steel).Spot(Skin, new(0, 2), new(50, 24)).Eyes(size: 0.95f)
            .At(new(0, 0.1f, -0.01f), new(-14, 0, 0), brow => brow.Torus(Gold, default, 0.265f, 0.03f))
            .Tube(Iron, new(-0.28f, -0.03f, 0.03f, 0.04f), new(-0.2f, -0.1f, 0.18f, 0.05f), new(0, -0.13f, 0.25f, 0.06f), new(0.2f, -0.1f, 0.18f, 0.05f), new(0.28f, -0.03f, 0.03f, 0.04f))
            .Mirrored(side => side.Sphere(Gold, new(0.29f, -0.01f, 0.02f), 0.052f))
            .Tube(Blue, new(0, 0.24f, 0.05f, 0.04f), new(0, 0.36f, 0.01f, 0.085f), new(0, 0.39f, -0.13f, 0.105f), new(0, 0.3f, -0.28f, 0.085f), new(0, 0.13f, -0.37f, 0.03f)),
        RightProp = Wardrobe.Blade(0.46f, 0.1f),
        LeftProp = new MeshBuilder().At(new(-0.02f, 0.01f, 0.09f), new(-30, 22, 12), shield => shield
            .Extrude(Gold, default, Shield, 0.045f)
            .Polygon(Blue, new(0, 0, 0.026f), [.. Shield.Select(point => point * 0.8f)])
            .Polygon(White, new(0, 0.01f, 0.03f), Outlines.Star(4, 0.1f, 0.035f))),
    };
}
