/*
 * Supplies the parts from which figures are dressed. Some methods start a new mesh, such as a
 * tunic or a blade; the others add to the mesh they are given and return it, so that calls can be
 * chained. Sizes are absolute and fitted to each other and to the joints in UnitRig, so a change
 * to one body shape can leave a belt or cape floating or sunk in.
 */
using static Quarnix.Game.UnitPaint;

namespace Quarnix.Game;

/// <summary>Bodies, clothes and trimmings that several figures share.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Each profile point is a radius and a height. Like the robe, it narrows to 0.13 at height
    /// 0.46, where UnitRig puts the neck, so a head fits on either.
    /// </summary>
    public static MeshBuilder Tunic(Color cloth, Color boots) => new MeshBuilder()
        .Lathe(cloth, default, [new(0, 0.1f), new(0.19f, 0.1f), new(0.21f, 0.14f), new(0.185f, 0.32f), new(0.13f, 0.46f), new(0, 0.5f)])
        .Feet(boots);

    /// <summary>
    /// The robe is open at the bottom, and the hem hides its edge: at height 0.08 the robe is 0.25
    /// wide and the hem about 0.258. The toes reach 0.31 forward, past the hem's 0.275.
    /// </summary>
    public static MeshBuilder Robe(Color cloth, Color hem) => new MeshBuilder()
        .Lathe(cloth, default, [new(0.25f, 0.08f), new(0.19f, 0.28f), new(0.13f, 0.46f), new(0, 0.5f)])
        .Lathe(hem, default, [new(0, 0.02f), new(0.26f, 0.02f), new(0.275f, 0.05f), new(0.24f, 0.11f)])
        .Mirrored(side => side.Dome(Leather, new(0.09f, 0, 0.23f), new(0.06f, 0.06f, 0.08f)));

    /// <summary>
    /// Size scales the foot and its distance from the middle, but not its place 0.1 forward: at 1.5
    /// the foot stands 0.165 out.
    /// </summary>
    public static MeshBuilder Feet(this MeshBuilder body, Color color, float size = 1) =>
        body.Mirrored(side => side.Dome(color, new(0.11f * size, 0, 0.1f), new Vector3(0.085f, 0.12f, 0.135f) * size, new(0, 14, 0)));

    /// <summary>
    /// Lies about 0.015 outside the tunic, while its upper and lower edges dip inside the cloth, so
    /// no gap shows: at height 0.18 the belt is 0.2 wide and the tunic about 0.204.
    /// </summary>
    public static MeshBuilder Belt(this MeshBuilder body, Color color) => body
        .Lathe(color, default, [new(0.2f, 0.18f), new(0.218f, 0.19f), new(0.208f, 0.245f), new(0.18f, 0.255f)])
        .Box(Gold, new(0, 0.218f, 0.21f), new(0.085f, 0.075f, 0.035f));

    /// <summary>
    /// The outline hangs down from the collar, and the turn of 32 degrees swings its lower end back
    /// to about 0.37 behind the middle and 0.07 above the ground.
    /// </summary>
    public static MeshBuilder Cape(this MeshBuilder body, Color color) => body.Extrude(
        color,
        new(0, 0.46f, -0.13f),
        Outlines.Symmetric(new(0, 0), new(0.15f, 0), new(0.26f, -0.38f), new(0.13f, -0.44f), new(0, -0.46f)),
        0.035f,
        new(32, 0, 0));

    /// <summary>A hood with a drooping point, open around the face.</summary>
    public static MeshBuilder Hood(this MeshBuilder head, Color cloth, Color trim) => head.At(default, new(82, 0, 0), hood => hood
        .Lathe(cloth, default, [new(0, -0.34f), new(0.16f, -0.3f), new(0.28f, -0.18f), new(0.325f, -0.03f), new(0.31f, 0.08f), new(0.27f, 0.15f)])
        .Torus(trim, new(0, 0.145f, 0), 0.262f, 0.036f))
        .Tube(cloth, new(0, 0.1f, -0.2f, 0.16f), new(0, 0.17f, -0.35f, 0.09f), new(0, 0.12f, -0.47f, 0.045f), new(0, 0.03f, -0.52f, 0.015f));

    /// <summary>A round helmet, pushed back so that the face shows from above.</summary>
    public static MeshBuilder Helmet(this MeshBuilder head, Color metal, Color rim) => head.At(new(0, 0.08f, -0.02f), new(-17, 0, 0), helmet => helmet
        .Dome(metal, default, new(0.31f, 0.265f, 0.315f))
        .Torus(rim, default, 0.305f, 0.036f));

    /// <summary>Hair over the crown and the back of the head.</summary>
    public static MeshBuilder Hair(this MeshBuilder head, Color color) =>
        head.Dome(color, new(0, 0.01f, -0.01f), new(0.315f, 0.3f, 0.3f), new(-52, 0, 0));

    /// <summary>A leaf or feather that grows from <paramref name="root"/> along the turned y axis.</summary>
    public static MeshBuilder Leaf(this MeshBuilder mesh, Color color, Vector3 root, float length, Vector3 rotation)
    {
        // The half outline runs from tip to root. Its last point is the origin, so the rotation
        // swings the leaf about its root. A leaf of 0.32 is about 0.14 across at its widest.
        Vector2[] blade = Outlines.Symmetric(new(0, length), new(0.22f * length, 0.65f * length), new(0.22f * length, 0.3f * length), new(0, 0));
        // The thickness stays at 0.025 whatever the length.
        return mesh.Extrude(color, root, blade, 0.025f, rotation);
    }

    /// <summary>A teardrop of fire that stands on <paramref name="root"/>.</summary>
    public static MeshBuilder Fire(this MeshBuilder mesh, Color color, Vector3 root, float height) => mesh.Lathe(
        color,
        root,
        [.. new Vector2[] { new(0, 0), new(0.26f, 0.08f), new(0.36f, 0.3f), new(0.26f, 0.56f), new(0.08f, 0.82f), new(0, 1) }.Select(point => point * height)]);

    /// <summary>A sword or dagger about its grip.</summary>
    public static MeshBuilder Blade(float length, float width) => new MeshBuilder()
        .Cylinder(Leather, new(0, -0.09f, 0), new(0, 0.07f, 0), 0.024f)
        .Box(Gold, new(0, 0.08f, 0), new(width * 1.9f, 0.045f, 0.06f), 0.018f)
        .Extrude(Steel, new(0, 0.09f, 0), Outlines.Symmetric(new(0, length), new(width * 0.58f, length - width), new(width * 0.45f, 0)), 0.035f);
}
