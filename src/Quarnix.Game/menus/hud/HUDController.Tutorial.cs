/*
 * Passes the tutorial's requests on to the popup manager, the shared popups and the crown
 * animation, callable only through ITutorialMenus.
 */
namespace Quarnix.Game;

// What the tutorial asks of the menus.
public sealed partial class HUDController : ITutorialMenus
{
    bool ITutorialMenus.IsMenuShown => UITransform.ActiveSelf;

    /// <summary>
    /// Returns while the crown gain may still be playing.
    /// </summary>
    void ITutorialMenus.OnSkillChangeHandler(int newCrownValue, int previousHistorySkill) =>
        OnSkillChangeHandler(newCrownValue, previousHistorySkill).Forget();

    void ITutorialMenus.HideAllPopups() => PopupManager.HideAll();

    void ITutorialMenus.ShowBattleEndPopup(bool isWin, int crowns, int gold) =>
        PopupManager.Show<UIPopupEndBattle>(new UIPopupEndBattle.InputData(isWin, crowns, gold, "", null));

    bool ITutorialMenus.ShowFirstTimeRegisterPopup(Action onClosed)
    {
        // Null when the player already has a name or no popup was shown: onClosed is then never
        // called.
        if (CommonUIController.ShowFirstTimeRegisterPopup() is not { } popup)
        {
            return false;
        }

        void Closed(UIPopup closed)
        {
            // The popup object outlives its closing, so a handler left on it would run again at
            // the next close.
            closed.OnClose -= Closed;
            onClosed();
        }

        popup.OnClose += Closed;
        return true;
    }
}
