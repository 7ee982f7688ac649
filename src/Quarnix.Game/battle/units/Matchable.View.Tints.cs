namespace Quarnix.Game;

// Lit, dimmed, highlighted and glowing.
public sealed partial class Matchable
{
    private const float HighlightSwell = 0.12f;
    private const float ReadyPulseSeconds = 0.4f;
    private const float DimmedEmission = 0.5f;
    private static readonly Color NoGlow = new(0, 0, 0, 1);

    // At full strength the ready pulse washes a unit's features out.
    private const float RimStrength = 0.65f;

    private Tween? _highlightTween;
    private Tween? _readyPulse;
    private bool _isDimmed;

    /// <summary>Lights the cell: its side is moving, or it takes part in an attack.</summary>
    public void SetActive() => Light(isDimmed: false);

    /// <summary>Dims the cell while its side waits.</summary>
    public void SetInactive() => Light(isDimmed: true);

    /// <summary>Makes the cell pulse, as something to be picked: its tile and unit brighten and swell together.</summary>
    public void SetHighlight() => SetHighlight(PickBeat.Bold);

    /// <summary>Makes the cell pulse as one of a pick's choices, as strongly and as late as the pick has it beat.</summary>
    public void SetHighlight(PickBeat beat)
    {
        Light(isDimmed: false);
        _highlightTween = Tween.Value(Object, 0, PickBeat.Period, PickBeat.Period, seconds => ShowHighlight(beat.At(seconds)))
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    /// <summary>Shows or ends everything that says "this unit's special attack is ready".</summary>
    public void SetSAReadyGlow(bool isGlow)
    {
        _overlay?.SAIndicator.Activate(isGlow);
        _readyPulse?.Kill();
        var emission = SetUnitColor(Color);
        _readyPulse = isGlow
            ? Tween.Value(Object, emission, emission * 2, ReadyPulseSeconds, SetEmission).SetLoops(-1, LoopType.Yoyo)
            : null;
        MatchableVFX.ToggleUnitSAReadyGlowVFX(Color, isGlow);
    }

    /// <summary>Gives the unit the normal rim light of a colour, and returns that light.</summary>
    public Color SetUnitColor(MatchableColor color)
    {
        var emission = Parts.Palettes[(int)color].Base;
        SetEmission(emission);
        return emission;
    }

    public void SetUnitMaterialProp(string propertyName, float value)
    {
        for (var i = 0; i < UnitMaterial.Count; i++)
        {
            UnitMaterial[i].SetFloat(propertyName, value);
        }
    }

    public void SetUnitMaterialProp(string propertyName, Color value)
    {
        for (var i = 0; i < UnitMaterial.Count; i++)
        {
            UnitMaterial[i].SetColor(propertyName, value);
        }
    }

    private void SetEmission(Color emission) => SetUnitMaterialProp(MaterialProperty.EmissionColor, emission * RimStrength);

    private void ShowHighlight(float beat)
    {
        var (rest, peak) = (Palette.ActiveTile, Palette.HighlightedTile);
        TintTile(peak with { AlbedoStrength = float.Lerp(rest.AlbedoStrength, peak.AlbedoStrength, beat) });
        GlowTile(Palette.HighlightedGlow * beat);
        MatchableUnitVFX.SetCharacterTintStrength(
            UnitMaterial, float.Lerp(Palette.ActiveUnit.AlbedoStrength, Palette.HighlightedUnit.AlbedoStrength, beat));
        Parts.Body.LocalScale = new Vector3(1 + (HighlightSwell * beat));
    }

    private void Light(bool isDimmed)
    {
        _highlightTween?.Kill();
        _highlightTween = null;
        Parts.Body.LocalScale = Vector3.One;
        GlowTile(NoGlow);
        _isDimmed = isDimmed;
        TintTile(isDimmed ? Palette.DisabledTile : Palette.ActiveTile);
        LightUnit();
    }

    private void LightUnit()
    {
        MatchableUnitVFX.SetCharacterTintStrength(UnitMaterial, Palette.ActiveUnit.AlbedoStrength);
        MatchableUnitVFX.SetCharacterDarkHighlight(UnitMaterial, _isDimmed ? 0.5f : 0);
        MatchableUnitVFX.SetCircleAlpha(UnitCircle, _isDimmed ? 0.15f : 0.75f);
    }

    private void GlowTile(Color glow) => Parts.Tile.Material.EmissionColor = glow with { A = 1 };

    private void TintTile(MaterialColor preset)
    {
        MatchableUnitVFX.SetMatchableTint(Parts.Tile, preset.AlbedoTint);
        MatchableUnitVFX.SetMatchableTintStrength(Parts.Tile, preset.AlbedoStrength);
    }

    /// <summary>A colour to blend a surface towards, and how far, from 0 to 1.</summary>
    public readonly record struct MaterialColor(Color AlbedoTint, float AlbedoStrength);
}
