/*
 * Assembles the mage from a robe, a bearded head with a crooked hat, and a burning staff. The hat
 * is built upright about its own origin and tilted as a whole by At, so brim, crown, band and star
 * stay aligned when the tilt changes.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A white-bearded fire mage under a crooked, pointed hat.</summary>
internal static class WizardFigure
{
    /// <summary>
    /// The gold band has the crown's own foot radius, 0.225, and hides the seam with the brim. The
    /// bobble at (-0.2, 0.43) must follow the crown's last point, (-0.18, 0.44). The smaller flame
    /// is set 0.06 forward in z, since on the axis the larger one would surround its lower part.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Red,
        Sleeve = Red,
        Hand = Skin,
        Attack = AttackStyle.Thrust,
        Body = Wardrobe.Robe(Red, Gold),
        Head = Faces.Head(Skin).Eyes(up: 5, size: 0.85f).Brows(White, 21, -8).Hair(White)
            .Sphere(Blush, new(0, -0.03f, 0.28f), 0.048f)
            .Tube(White, new(0, -0.12f, 0.11f, 0.18f), new(0, -0.23f, 0.19f, 0.14f), new(0, -0.34f, 0.25f, 0.07f), new(0, -0.41f, 0.31f, 0.015f))
            .Mirrored(side => side.Ellipsoid(White, new(0.085f, -0.085f, 0.265f), new(0.095f, 0.04f, 0.045f), new(0, 18, -16)))
            .At(new(0, 0.15f, -0.06f), new(-24, 0, 0), hat => hat
                .Lathe(DeepRed, default, [new(0, -0.01f), new(0.35f, -0.02f), new(0.375f, 0), new(0.35f, 0.022f), new(0, 0.05f)])
                .Tube(Red, new(0, 0.04f, 0, 0.225f), new(0, 0.18f, 0.015f, 0.17f), new(0, 0.33f, 0.07f, 0.1f), new(-0.07f, 0.44f, 0.1f, 0.055f), new(-0.18f, 0.44f, 0.11f, 0.02f))
                .Torus(Gold, new(0, 0.06f, 0.005f), 0.225f, 0.032f)
                .Sphere(Gold, new(-0.2f, 0.43f, 0.11f), 0.042f)
                .Extrude(Gold, new(0, 0.17f, 0.215f), Outlines.Star(5, 0.07f, 0.034f), 0.025f, new(-14, 0, 0))),
        RightProp = new MeshBuilder()
            .Cone(Wood, new(0, -0.26f, 0), new(0, 0.34f, 0), 0.02f, 0.03f)
            .Cone(Gold, new(0, 0.3f, 0), new(0, 0.38f, 0), 0.03f, 0.075f)
            .Fire(Flame, new(0, 0.36f, 0), 0.28f)
            .Fire(Spark, new(0, 0.41f, 0.06f), 0.15f),
    };
}
