namespace Quarnix.Game;

/// <summary>What ends a tutorial step.</summary>
public enum FTUEStepAdvanceType
{
    /// <summary>The tooltip's OK button.</summary>
    TOOLTIP_CLOSE,

    /// <summary>The battle action that the step asks for.</summary>
    CORE_ACTION_COMPLETE,

    /// <summary>A tap anywhere on the screen blocker.</summary>
    ANY_TAP_FADE,

    /// <summary>Nothing reacts to it.</summary>
    UI_ELEMENT_CLICK,

    /// <summary>The step ends as soon as it has been set up.</summary>
    AUTO_ADVANCE,

    /// <summary>Only something outside the step ends it: a hit on the tower, the Play button, the end of a battle.</summary>
    NONE,
}
