/*
 * Describes the dragon, whose hands are empty and whose attack comes from the head. Wing holds
 * only the right wing, and UnitRig mirrors it for the left. Having wings does not lift the figure:
 * Flies does that, and also picks the bobbing idle.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A chubby red whelp with golden horns, leathery wings and a flame on its tail.</summary>
internal static class DragonFigure
{
    /// <summary>
    /// The belly ellipsoid reaches 0.235 forward against the body's 0.21 and is narrower at the
    /// sides, so it shows only in front.
    /// </summary>
    private static readonly Color Belly = Color.Hex(0xFFDA94);
    /// <summary>
    /// The muzzle juts out to 0.38 where the head ends at 0.275. The eyes are raised to 17 degrees
    /// to look out over it.
    /// </summary>
    private static readonly Color Muzzle = Color.Hex(0xFF7B5C);

    /// <summary>
    /// The flame is part of the tail's mesh, rooted near the tip, so it swings along with the tail.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Red,
        Sleeve = Red,
        Hand = Red,
        ArmRadius = 0.048f,
        Flies = true,
        Attack = AttackStyle.Breathe,
        Body = new MeshBuilder()
            .Ellipsoid(Red, new(0, 0.28f, 0), new(0.22f, 0.23f, 0.21f))
            .Ellipsoid(Belly, new(0, 0.26f, 0.1f), new(0.15f, 0.17f, 0.135f))
            .Feet(DeepRed),
        Head = Faces.Head(Red).BigEyes(White, up: 17).Brows(DeepRed, 33, 14)
            .Ellipsoid(Muzzle, new(0, -0.085f, 0.22f), new(0.18f, 0.105f, 0.16f))
            .Cone(Gold, new(0, 0.23f, 0.03f), new(0, 0.37f, 0), 0.055f)
            .Cone(Gold, new(0, 0.2f, -0.12f), new(0, 0.33f, -0.22f), 0.06f)
            .Cone(Gold, new(0, 0.07f, -0.23f), new(0, 0.13f, -0.38f), 0.06f)
            .Mirrored(side => side
                .Disc(Ink, new(0.06f, -0.012f, 0.32f), 0.02f, rotation: new(32, 12, 0))
                .Cone(White, new(0.1f, -0.12f, 0.33f), new(0.1f, -0.2f, 0.35f), 0.026f)
                .Tube(Bone, new(0.15f, 0.17f, -0.03f, 0.06f), new(0.22f, 0.3f, -0.08f, 0.048f), new(0.21f, 0.42f, -0.15f, 0.014f))),
        Wing = new MeshBuilder().At(default, new(-42, 8, 0), wing => wing
            .Extrude(Flame, default, [new(0, 0), new(0.24f, 0.26f), new(0.45f, 0.06f), new(0.34f, 0.03f), new(0.31f, -0.1f), new(0.21f, -0.05f), new(0.13f, -0.16f)], 0.025f)
            .Tube(DeepRed, new(0, 0, 0, 0.034f), new(0.2f, 0.23f, 0, 0.03f), new(0.28f, 0.24f, 0, 0.028f), new(0.46f, 0.06f, 0, 0.014f))),
        Tail = new MeshBuilder()
            .Tube(Red, new(0, 0, 0.02f, 0.11f), new(0, -0.05f, -0.14f, 0.08f), new(0.09f, -0.03f, -0.26f, 0.055f), new(0.18f, 0.05f, -0.28f, 0.03f))
            .Fire(Gold, new(0.19f, 0.04f, -0.28f), 0.19f),
    };
}
