namespace Quarnix.Game;

/// <summary>What every tutorial step says: how it ends, what it blocks, where it points and what it tells the player.</summary>
public class IFTUEItemData
{
    public FTUEStepAdvanceType AdvanceType { get; init; } = FTUEStepAdvanceType.TOOLTIP_CLOSE;

    public FTUEBlockType BlockScreenType { get; init; } = FTUEBlockType.TRANSPARENT;

    /// <summary>Show finger pointers on the step's cells.</summary>
    public bool IsPointer { get; init; }

    /// <summary>The finger neither ripples nor taps: it only shows where to look.</summary>
    public bool IsSkipPointerAnimation { get; init; }

    /// <summary>How long the finger takes to fly to its cell; 0 puts it there at once.</summary>
    public float FingerPointerSpeed { get; init; }

    /// <summary>Seconds before the opponent makes the move that the red finger shows.</summary>
    public float PointerEnemyTapDelay { get; init; } = 1.2f;

    /// <summary>Seconds between the end of the battle action and the end of the step, so the player sees what it did.</summary>
    public float StepEndDelay { get; init; }

    /// <summary>Names of interface objects lifted above the blocker while the step runs.</summary>
    public List<string>? FocusedUIObjects { get; init; }

    /// <summary>Name of the interface object that the yellow arrow points at.</summary>
    public string? ArrowPointObject { get; init; }

    public UIFTUETooltip.InputData? TooltipData { get; init; }

    /// <summary>The tooltip's offset from the middle of the screen.</summary>
    public Vector3 TooltipPosition { get; init; }

    public float TooltipAppearDelay { get; init; }

    /// <summary>Gold shown to the player while the step runs; with <see cref="SetCrowns"/>, 0 and 0 leave both alone.</summary>
    public int SetGold { get; init; }

    public int SetCrowns { get; init; }
}
