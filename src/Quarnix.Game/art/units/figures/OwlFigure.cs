/*
 * Assembles the owl from overlapping ellipsoids, a masked head and leaf shapes that serve as ear
 * tufts, tail and wings. It has no weapon: Feathers fills both prop slots, and the attack style is
 * Breathe. Create calls Feathers once per side, so each slot gets a builder of its own.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>A masked owl, which stands in for any unit that has no model of its own.</summary>
internal static class OwlFigure
{
    public static Figure Create() => new()
    {
        Ring = Gold,
        Sleeve = Leather,
        Hand = Leather,
        Attack = AttackStyle.Breathe,
        Body = new MeshBuilder()
            .Ellipsoid(Wood, new(0, 0.28f, 0), new(0.24f, 0.25f, 0.22f))
            .Ellipsoid(Bone, new(0, 0.26f, 0.11f), new(0.16f, 0.17f, 0.135f))
            .Feet(Gold, 0.9f),
        Head = Faces.Head(Wood)
            .Mirrored(side => side
                .Spot(Bone, new(24, 3), new(27, 29))
                .Leaf(Leather, new(0.12f, 0.17f, 0.08f), 0.28f, new(-10, 0, -36)))
            .BigEyes(Gold)
            .Cone(Flame, new(0, -0.03f, 0.25f), new(0, -0.1f, 0.37f), 0.055f),
        Tail = new MeshBuilder()
            .Leaf(Leather, default, 0.27f, new(-100, 0, 0))
            .Mirrored(side => side.Leaf(Wood, new(0, -0.01f, 0), 0.24f, new(-100, 30, 0))),
        RightProp = Feathers(),
        LeftProp = Feathers(),
    };

    /// <summary>
    /// The two feathers fan 45 degrees apart, from -80 to -125. The second sits 0.01 further back,
    /// so that the leaves don't share a plane where they cross.
    /// </summary>
    private static MeshBuilder Feathers() => new MeshBuilder()
        .Leaf(Leather, default, 0.2f, new(-40, 0, -80))
        .Leaf(Wood, new(0, 0, -0.01f), 0.2f, new(-40, 0, -125));
}
