/*
 * Renders one snapshot of a unit as fixed labels plus rows made from a template. Show writes the
 * labels, clears the old rows, then adds trait rows and effect rows; the Describe methods turn
 * values into text and give null for what should not appear. UIToolTip calls Show before it opens
 * and measures the panel, and ClearRows again when it closes.
 */
using static Quarnix.Game.IconText;

namespace Quarnix.Game;

/// <summary>The tooltip that a long press on a unit opens: its numbers, its traits and the effects it is under.</summary>
public sealed class UnitStatsTooltip : UpdateCallback
{
    /// <summary>
    /// Rows of both containers, kept together so that ClearRows can remove them without touching
    /// the containers' other children.
    /// </summary>
    private readonly List<Label> _rows = [];

    public required Label UnitName { get; init; }

    public required Label Level { get; init; }

    public required Label LevelStats { get; init; }

    public required Label Power { get; init; }

    public required Label Shield { get; init; }

    public required SceneObject ShieldRow { get; init; }

    public required Label ManaSpeed { get; init; }

    /// <summary>Holds the trait rows, two abreast.</summary>
    public required SceneObject TraitRows { get; init; }

    /// <summary>The effect rows with their heading and separator.</summary>
    public required SceneObject EffectsSection { get; init; }

    public required SceneObject EffectRows { get; init; }

    public required Template Row { get; init; }

    public void Show(UIToolTip.UnitStatsTooltipInputData unit)
    {
        UnitName.Text = unit.Name;
        Level.Text = $"LEVEL {unit.Level}";
        LevelStats.Text = $"{PowerIcon}{unit.IP}   {BPIIcon}{unit.BPI}";
        Power.Text = $"{PowerIcon}{unit.Power}";
        Shield.Text = $"{ShieldIcon}{unit.Shield}/{unit.MaxShield}";
        // A shield used up hides the row even when MaxShield is above zero.
        ShieldRow.SetActive(unit.Shield > 0);
        ManaSpeed.Text = ManaSpeedIcon + ManaSpeeds.GetManaSpeed(unit.ManaSpeed);

        // Must come before any row is added, since it empties both containers' rows; otherwise a
        // second Show would append to the first.
        ClearRows();
        // Absent entries are already dropped, so the index counts visible rows: 0 goes left, 1
        // right, 2 left. With nothing to list, a single "None" stands on the left.
        foreach (var (index, trait) in DescribeTraits(unit).DefaultIfEmpty("None").Index())
        {
            var row = AddRow(TraitRows, trait);
            // The loyalty row keeps the template's alignment but still uses up an index. After two
            // traits it is row 2, and an overflow row behind it is row 3, on the right.
            if (trait != DescribeLoyalty(unit))
            {
                row.Alignment = index % 2 == 0 ? Alignment.MiddleLeft : Alignment.MiddleRight;
            }
        }

        // Made into a list because it is read twice, for the rows and for the count that shows or
        // hides the whole section.
        var effects = DescribeEffects(unit.Effects).ToList();
        effects.ForEach(effect => AddRow(EffectRows, effect));
        EffectsSection.SetActive(effects.Count > 0);
    }

    public void ClearRows()
    {
        foreach (var row in _rows)
        {
            // Destruction waits for the frame's end, and the panel may be measured before that.
            row.Object.SetActive(false);
            row.Object.Destroy();
        }

        _rows.Clear();
    }

    /// <summary>
    /// Registers the new row in the list; one added without this would survive ClearRows.
    /// </summary>
    private Label AddRow(SceneObject container, string text)
    {
        var row = Row.Instantiate(container).Get<Label>()!;
        row.Text = text;
        _rows.Add(row);
        return row;
    }

    /// <summary>
    /// The array fixes the display order, and OfType drops the nulls of a passive, loyalty or
    /// overflow that has nothing to tell.
    /// </summary>
    private static IEnumerable<string> DescribeTraits(UIToolTip.UnitStatsTooltipInputData unit)
    {
        string?[] rows =
        [
            .. unit.Traits.Select(Describe),
            Describe(unit.PassiveAbility),
            DescribeLoyalty(unit),
            Describe(unit.Overflow),
        ];
        return rows.OfType<string>();
    }

    /// <summary>
    /// Null effects match none of the patterns, so the result is empty and Show hides the section.
    /// </summary>
    private static IEnumerable<string> DescribeEffects(UIToolTip.EffectsInputData? effects)
    {
        string?[] rows =
        [
            effects is { Paralyse: > 0 } ? $"{ParalyseIcon} Paralyzed  {effects.Paralyse}" : null,
            effects is { Cooldown: > 0 } ? $"{CooldownIcon} {effects.Cooldown}" : null,
            effects is { IsDefended: true } ? $"{IsDefendedIcon} Defended" : null,
        ];
        return rows.OfType<string>();
    }

    /// <summary>
    /// Show compares rows with this same text to recognise the loyalty row, so both uses must go
    /// through here.
    /// </summary>
    private static string? DescribeLoyalty(UIToolTip.UnitStatsTooltipInputData unit) =>
        unit.SwitchSideCooldown > 0 ? $"Loyal {unit.SwitchSideCooldown}" : null;

    // Shown as words, like the rows after them.
    private static string Describe(Trait trait) => trait == Trait.AttackWeakest ? "Attack Weakest" : trait.ToString();

    private static string? Describe(PassiveAbility passive) => passive switch
    {
        PassiveAbility.MeleeDmgUp => "Melee Attack",
        PassiveAbility.RearAttack => "Rear Attack",
        PassiveAbility.QuickAttack => "Quick Attack",
        PassiveAbility.LateAttack => "Late Attack",
        PassiveAbility.AttackOnlyTower => "Attacks Tower",
        PassiveAbility.Aggro => "Aggro",
        _ => null,
    };

    private static string? Describe(DamageOverflow overflow) => overflow switch
    {
        DamageOverflow.Unit => "Unit Overflow",
        DamageOverflow.Tower => "Overflow to tower",
        DamageOverflow.AdjacentUnit => "Adjacent Unit Overflow",
        _ => null,
    };
}
