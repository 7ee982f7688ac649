/*
 * Assembles the cutpurse from a tunic, a masked head, a scarf and twin blades. The scarf is split
 * over two slots, a ring round the neck in Body and two loose ends in Tail, which share one
 * colour. Each hand gets its own Blade call with equal sizes.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A masked cutpurse with a high ponytail, a long scarf and two daggers.</summary>
internal static class RogueFigure
{
    private static readonly Color Night = Color.Hex(0x41346B);
    private static readonly Color Scarf = Color.Hex(0xF0549E);

    /// <summary>
    /// The mask is half an outline completed by Symmetric, then reversed, which changes the order
    /// of the corners but not the shape. Naming Enumerable picks the LINQ Reverse, which yields a
    /// new sequence, over any that reverses in place. The gold bead at (0, 0.27, -0.13) covers the
    /// root of the ponytail.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Purple,
        Sleeve = Night,
        Hand = Skin,
        Attack = AttackStyle.Thrust,
        Body = Wardrobe.Tunic(DeepPurple, Night).Belt(Night).Torus(Scarf, new(0, 0.42f, 0.02f), 0.17f, 0.06f),
        Head = Faces.Head(Skin).Hair(Purple)
            .Decal(Night, new(0, 5), [.. Enumerable.Reverse(Outlines.Symmetric(new(0, 11), new(25, 20), new(48, 19), new(68, 14), new(66, -6), new(45, -15), new(22, -19), new(0, -9)))], layer: 1)
            .BigEyes(White).Brows(Night, 17, 20)
            .Spot(DeepRed, new(5, -22), new(9, 2.4f), tilt: 14)
            .Leaf(Purple, new(0.1f, 0.27f, 0.11f), 0.3f, new(-42, 0, 112))
            .Leaf(Purple, new(0.06f, 0.27f, 0.12f), 0.23f, new(-42, 0, -122))
            .Sphere(Gold, new(0, 0.27f, -0.13f), 0.065f)
            .Tube(DeepPurple, new(0, 0.28f, -0.14f, 0.04f), new(0.01f, 0.39f, -0.2f, 0.09f), new(0.07f, 0.38f, -0.33f, 0.1f), new(0.14f, 0.24f, -0.41f, 0.06f), new(0.21f, 0.13f, -0.4f, 0.015f)),
        Tail = new MeshBuilder()
            .Leaf(Scarf, new(0, 0.2f, 0), 0.36f, new(-105, 35, 0))
            .Leaf(Scarf, new(0, 0.18f, 0), 0.3f, new(-115, -5, 0)),
        RightProp = Wardrobe.Blade(0.26f, 0.075f),
        LeftProp = Wardrobe.Blade(0.26f, 0.075f),
    };
}
