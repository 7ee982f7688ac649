namespace Quarnix.Desktop;

/// <summary>A renderer's placement and material, laid out as mesh.vert reads them.</summary>
internal readonly record struct MeshInstance(
    Vector4 ToWorldX, Vector4 ToWorldY, Vector4 ToWorldZ, Color BaseColor, Vector4 Tint, Vector4 Emission, Vector4 Surface)
{
    public const int AttributeCount = 7;

    public static MeshInstance Of(in Matrix4x4 m, Material material)
    {
        var (tint, emission) = (material.AlbedoTint, material.EmissionColor);

        // An outline shrinks with its model, or a unit that pops in would start as a dark blob.
        var outline = material.OutlineWidth * MathF.Min(1, 1.5f * new Vector3(m.M21, m.M22, m.M23).Length());
        return new MeshInstance(
            new Vector4(m.M11, m.M21, m.M31, m.M41),
            new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M13, m.M23, m.M33, m.M43),
            material.BaseColor,
            new Vector4(tint.R, tint.G, tint.B, material.AlbedoTintStrength),
            new Vector4(emission.R, emission.G, emission.B, outline),
            new Vector4(material.HighlightStrength, material.DarkHighlightStrength, material.Gloss, material.Unlit ? 0 : 1));
    }
}
