/*
 * Describes the archer as meshes, colours and an attack style, which UnitRig turns into jointed
 * models. The arrow is the right prop and the bow the left one, to suit the Shoot clip, which
 * stretches the left arm forward and draws back the right. Strap and quiver belong to the body, so
 * they follow it and not the arms. The two strap tubes share both end points, one passing behind
 * the back and one across the chest, and so close into a loop.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A hooded scout with a longbow and a full quiver.</summary>
internal static class ArcherFigure
{
    /// <summary>
    /// The hair is two painted patches under the hood. The second lies one layer higher and covers
    /// the first where they overlap; the brows, on layer 5, stay above both.
    /// </summary>
    private static readonly Color Ginger = Color.Hex(0xD9772E);

    /// <summary>
    /// Has to make new builders on each call: UnitModels calls it once for the portrait and once,
    /// at a detail of 0.45, for the board, where the larger patch of hair drops from 20 sides to 9.
    /// </summary>
    public static Figure Create() => new()
    {
        Ring = Green,
        Sleeve = DeepGreen,
        Hand = Skin,
        Attack = AttackStyle.Shoot,
        // Seen from behind, on a green tile, the hood and tunic alone are one green blob: a brown cloak, a quiver
        // slung across it and bright fletchings out past the hood tell the archer from there.
        Body = Wardrobe.Tunic(Green, Leather).Belt(Leather).Cape(Leather)
            .Tube(Leather, new(0.15f, 0.43f, -0.06f, 0.02f), new(0.02f, 0.36f, -0.2f, 0.022f), new(-0.15f, 0.22f, -0.2f, 0.022f), new(-0.2f, 0.16f, -0.06f, 0.02f))
            .Tube(Leather, new(0.15f, 0.43f, -0.06f, 0.02f), new(0.04f, 0.36f, 0.19f, 0.022f), new(-0.13f, 0.22f, 0.2f, 0.022f), new(-0.2f, 0.16f, -0.06f, 0.02f))
            .At(new(0.04f, 0.28f, -0.3f), new(-12, 0, -58), quiver => quiver
                .Cone(Wood, new(0, -0.17f, 0), new(0, 0.2f, 0), 0.085f, 0.105f)
                .Torus(Gold, new(0, 0.19f, 0), 0.1f, 0.018f)
                .Torus(Gold, new(0, -0.1f, 0), 0.09f, 0.014f)
                .Cylinder(Leather, new(-0.035f, 0.18f, 0), new(-0.035f, 0.32f, 0), 0.012f)
                .Cylinder(Leather, new(0.035f, 0.18f, 0.01f), new(0.035f, 0.33f, 0.01f), 0.012f)
                .Cylinder(Leather, new(0, 0.18f, -0.035f), new(0, 0.35f, -0.035f), 0.012f)
                .Leaf(White, new(-0.035f, 0.28f, 0), 0.21f, new(0, 0, 16))
                .Leaf(Red, new(0.035f, 0.29f, 0.01f), 0.21f, new(0, 0, -16))
                .Leaf(Gold, new(0, 0.31f, -0.035f), 0.21f, new(-14, 0, 0))),
        Head = Faces.Head(Skin).Eyes().Cheeks().Smile().Brows(Leather, 21, 12)
            .Spot(Ginger, new(10, 43), new(32, 13), layer: 2, tilt: -14)
            .Spot(Ginger, new(-28, 36), new(19, 9), layer: 3, tilt: 35)
            .Hood(Green, DeepGreen)
            .Leaf(Red, new(0.2f, 0.2f, 0.02f), 0.32f, new(-35, 0, -28)),
        RightProp = new MeshBuilder()
            .Cylinder(Wood, new(0, -0.12f, 0), new(0, 0.26f, 0), 0.014f)
            .Cone(Steel, new(0, 0.24f, 0), new(0, 0.35f, 0), 0.042f),
        LeftProp = new MeshBuilder().At(new(0, 0.04f, 0), new(-12, -25, 10), bow => bow
            .Tube(
                Wood,
                new(-0.07f, -0.32f, 0, 0.018f),
                new(0.02f, -0.22f, 0, 0.028f),
                new(0.07f, -0.06f, 0, 0.036f),
                new(0.07f, 0.1f, 0, 0.036f),
                new(0.02f, 0.27f, 0, 0.028f),
                new(-0.07f, 0.38f, 0, 0.018f))
            .Tube(Bone, new(-0.06f, -0.31f, 0, 0.007f), new(-0.06f, 0.37f, 0, 0.007f))
            .Sphere(Gold, new(-0.07f, 0.38f, 0), 0.03f)),
    };
}
