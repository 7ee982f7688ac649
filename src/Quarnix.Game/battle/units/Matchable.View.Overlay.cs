/*
 * Draws a unit's power, shield and cooldown from the fields that combat and turns change, and
 * fills its tooltips from the same fields. The overlay is built on first use through Overlay and
 * kept for the cell's later lives, while code that reads _overlay directly skips a cell that has
 * none. Nothing here watches the fields, so whoever changes one must then call UpdateText,
 * ShowShield or ShowCooldown.
 */
namespace Quarnix.Game;

// The unit's bars, markers, texts and tooltips.
public sealed partial class Matchable
{
    public const string BarShieldIcon = "<sprite=\"CommonIcons\" name=hpBarShieldIcon>";

    // Absent until the cell becomes a unit.
    private UnitOverlay? _overlay;

    private UnitOverlay Overlay => _overlay ??= Parts.BuildOverlay();

    /// <summary>The unit's bars and markers, once it has had any.</summary>
    internal UnitOverlay? Marks => _overlay;

    public UIProgressBar FTUEGetShieldBar() => Overlay.ShieldBar;

    public UIModuleBar FTUEGetPowerBar() => Overlay.PowerBar;

    public void SetTargetIndicator(bool enable) => _overlay?.TargetIndicator.Object.SetActive(enable);

    /// <summary>Brings the power bar up to date.</summary>
    public void UpdateText()
    {
        if (_overlay?.PowerBar is not { } bar)
        {
            return;
        }

        // With own power 12, a maximum of 15 and a bonus of 3, the bar gets 12 of 15, 3 special
        // modules and the text 15.
        bar.SetValue(_ip, _currentApMax);
        bar.SetSpecialModules(_passiveIPBonus);
        if (_passiveIPBonus > 0)
        {
            bar.SetText(GetAP());
        }
    }

    /// <summary>Floats the unit's base power over it, then counts up to what the blast made of it.</summary>
    public void ShowSpawnBPIText()
    {
        if (_unitData is null)
        {
            return;
        }

        var text = Parts.FloatingText.Instantiate(Overlay.FloatingTextParent).Get<UIFloatingText>()!;
        var basePower = (int)MathF.Round(_unitData.GetStats().IP);
        text.ShowText(IconText.PowerIcon + basePower, duration: 2.5f, maxSize: 5.5f, Vector2.Zero);

        // Null equals no number, so the first call writes the text; later ones write only when the
        // rounded power changes, as 14.6 and 15.2 both show 15.
        int? shown = null;
        Tween.Value(text.Object, basePower, GetAP(), 1.2f, CountTo).SetDelay(0.85f).IgnoreTimeScale();

        void CountTo(float power)
        {
            if (shown != (int)MathF.Round(power))
            {
                shown = (int)MathF.Round(power);
                text.Text = IconText.WithNumber(IconText.BPIIcon, shown.Value);
            }
        }
    }

    public void ShowInfoTooltip()
    {
        if (_unitData is not { } unit)
        {
            return;
        }

        Log.Info($"Show tooltip, unit level: {unit.DynamicLevel}");
        var stats = unit.GetStats();
        UIToolTip.Instance.SetUnitStatsTooltip(new UIToolTip.UnitStatsTooltipInputData(
            unit.id, Color, GetAP(), unit.DynamicLevel, (int)MathF.Floor(stats.IP), (int)MathF.Floor(stats.BPI), stats.ManaSPD,
            _shield, _initialShield, unit.DamageOverflow, PassiveAttackData.FirstOrDefault()?.Ability ?? PassiveAbility.None,
            unit.SwitchSideAttackCooldown, unit.Traits ?? [],
            new UIToolTip.EffectsInputData(_paralysisTurns, _actionCooldown, IsBlockAttack())));
    }

    public void ShowCooldownTooltip() => UIToolTip.Instance.SetStandardTooltip(
        "", $"Unit is on cooldown\n {_actionCooldown} turn{(_actionCooldown > 1 ? "s" : "")} left");

    private void ShowOverlay()
    {
        Overlay.Root.SetActive(true);
        Overlay.StatusIcon.Object.SetActive(false);
        ShowShield(_shield > 0);
        UpdateText();
    }

    /// <summary>
    /// A hit that uses up the shield exactly leaves the bar visible at 0; one that goes beyond it,
    /// say 5 on a shield of 3, hides it.
    /// </summary>
    private void ShowShield(bool isVisible)
    {
        var bar = Overlay.ShieldBar;
        bar.Object.SetActive(isVisible);
        bar.SetValue(_shield, _initialShield);
        bar.SetText($"<size=90%>{BarShieldIcon}</size>{_shield}");
    }

    /// <summary>
    /// Runs at both ends of a turn through SetIsOnCooldown, so the icon goes off once the count
    /// reaches 0.
    /// </summary>
    private void ShowCooldown()
    {
        MatchableVFX.PlayUnitStolenVFX();
        SetEmission(MyColor * DimmedEmission);
        _overlay?.StatusIcon.Object.SetActive(_actionCooldown > 0);
    }
}
