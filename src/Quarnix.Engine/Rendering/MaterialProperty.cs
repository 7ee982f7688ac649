namespace Quarnix.Engine;

/// <summary>The names by which game code reaches the properties of a <see cref="Material"/>.</summary>
public static class MaterialProperty
{
    public const string BaseColor = "_BaseColor";
    public const string AlbedoTint = "_AlbedoTint";
    public const string AlbedoTintStrength = "_AlbedoTintStrenght";
    public const string EmissionColor = "_EmissionColor";
    public const string HighlightStrength = "_HighlightStrenght";
    public const string DarkHighlightStrength = "_DarkHighlightStrenght";
}
