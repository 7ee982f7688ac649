namespace Quarnix.Game;

/// <summary>What the tutorial asks of the menus around the battle: the switch between them, and the crown bar.</summary>
public interface ITutorialMenus
{
    /// <summary>The scene's battle engine.</summary>
    TovalenCore Core { get; }

    /// <summary>Leaves the menu for a new tutorial battle whose towers have that many hit points.</summary>
    void StartFTUEBattle(int towerHp);

    /// <summary>Fades the menu in (battle input off) or out (battle input on when the fade ends).</summary>
    void ToggleMainMenu(bool isEnable);

    void ActivateMenuHUD();

    /// <summary>Whether the battle overlay's own buttons take clicks.</summary>
    void SetCanvasesActive(bool isActive);

    /// <summary>Plays the home screen's crown bar up to the new crowns, then grants a milestone above the history crowns.</summary>
    void OnSkillChangeHandler(int newCrownValue, int previousHistorySkill);

    /// <summary>The shared interface helpers, which ask a player without a name for one.</summary>
    CommonUIController? GetCommonUIController { get; }
}
