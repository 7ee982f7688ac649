namespace Quarnix.Engine;

/// <summary>How a mesh is coloured and lit. Renderers that are given the same material change together.</summary>
public sealed class Material
{
    /// <summary>
    /// Multiplies the vertex colours. On an opaque surface a vertex's alpha says how much of it applies;
    /// on a blended one all of it does, and the two alphas multiply into the opacity.
    /// </summary>
    public Color BaseColor { get; set; } = new(1, 1, 1, 1);

    /// <summary>The colour that the whole surface is blended towards, before it is lit.</summary>
    public Color AlbedoTint { get; set; } = new(1, 1, 1, 1);

    /// <summary>How far the surface is blended towards <see cref="AlbedoTint"/>, 0 to 1.</summary>
    public float AlbedoTintStrength { get; set; }

    /// <summary>A coloured rim light. Channels above 1 make the whole surface glow.</summary>
    public Color EmissionColor { get; set; } = new(0, 0, 0, 1);

    /// <summary>Flashes the surface towards white, 0 to 1.</summary>
    public float HighlightStrength { get; set; }

    /// <summary>Dims the surface, 0 to 1.</summary>
    public float DarkHighlightStrength { get; set; }

    /// <summary>Strength of the shine: 0 is matt, 1 is polished plastic.</summary>
    public float Gloss { get; set; }

    /// <summary>Width of the dark outline in world units; about 0.02 suits a unit. Opaque surfaces only.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Shows the colours as they are, whatever the light: lava, shadows, markers.</summary>
    public bool Unlit { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Among blended surfaces, higher orders are drawn over lower ones.</summary>
    public int Order { get; set; }

    /// <summary>An unlit, see-through material for ground shadows, rings and markers.</summary>
    public static Material Transparent(Color color) => new() { BaseColor = color, Unlit = true, Blend = BlendMode.Alpha };

    /// <summary>The named colour; clear for an unknown name.</summary>
    public Color GetColor(string name) => name switch
    {
        MaterialProperty.BaseColor => BaseColor,
        MaterialProperty.AlbedoTint => AlbedoTint,
        MaterialProperty.EmissionColor => EmissionColor,
        _ => default,
    };

    /// <summary>The named number; 0 for an unknown name.</summary>
    public float GetFloat(string name) => name switch
    {
        MaterialProperty.AlbedoTintStrength => AlbedoTintStrength,
        MaterialProperty.HighlightStrength => HighlightStrength,
        MaterialProperty.DarkHighlightStrength => DarkHighlightStrength,
        _ => 0,
    };

    /// <summary>Sets the named colour; an unknown name changes nothing.</summary>
    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case MaterialProperty.BaseColor:
                BaseColor = value;
                break;
            case MaterialProperty.AlbedoTint:
                AlbedoTint = value;
                break;
            case MaterialProperty.EmissionColor:
                EmissionColor = value;
                break;
        }
    }

    /// <summary>Sets the named number; an unknown name changes nothing.</summary>
    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case MaterialProperty.AlbedoTintStrength:
                AlbedoTintStrength = value;
                break;
            case MaterialProperty.HighlightStrength:
                HighlightStrength = value;
                break;
            case MaterialProperty.DarkHighlightStrength:
                DarkHighlightStrength = value;
                break;
        }
    }
}
