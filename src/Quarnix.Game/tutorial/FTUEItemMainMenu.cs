namespace Quarnix.Game;

/// <summary>A tutorial step on the home screen.</summary>
public sealed class FTUEItemMainMenu : IFTUEItemData
{
    /// <summary>The menu can be used freely, but for the practice button, which would leave the tutorial.</summary>
    public bool IsFreeRoamMenu { get; init; }

    /// <summary>Ask for the player's name; the step ends when the popup closes.</summary>
    public bool IsNameChangePopup { get; init; }
}
