namespace Quarnix.Game;

/// <summary>What the tutorial asks of the menus around the battle: the switch between them, the crown bar and the popups.</summary>
public interface ITutorialMenus
{
    /// <summary>The scene's battle engine.</summary>
    TovalenCore Core { get; }

    /// <summary>Whether the menu is up, fading out into a battle included.</summary>
    bool IsMenuShown { get; }

    /// <summary>Leaves the menu for a new tutorial battle whose towers have that many hit points.</summary>
    void StartFTUEBattle(int towerHp);

    /// <summary>Fades the menu in (battle input off) or out (battle input on when the fade ends).</summary>
    void ToggleMainMenu(bool isEnable);

    void ActivateMenuHUD();

    /// <summary>Whether the battle overlay's own buttons take clicks.</summary>
    void SetCanvasesActive(bool isActive);

    /// <summary>Plays the home screen's crown bar up to the new crowns, then grants a milestone above the history crowns.</summary>
    void OnSkillChangeHandler(int newCrownValue, int previousHistorySkill);

    /// <summary>Hides every popup without closing it.</summary>
    void HideAllPopups();

    /// <summary>Shows the end-of-battle popup of a tutorial battle, with nothing to confirm.</summary>
    void ShowBattleEndPopup(bool isWin, int crowns, int gold);

    /// <summary>Asks a player without a name for one. Returns false when there was nothing to ask; otherwise the popup calls back when it closes.</summary>
    bool ShowFirstTimeRegisterPopup(Action onClosed);
}
