using StepType = Quarnix.Game.FTUEItem.StepType;

namespace Quarnix.Game;

// The home screen steps, between the two tutorial battles and after the second.
public sealed partial class FTUEController
{
    private const string PlayForFunButtonName = "PlayForFunButton";

    private void PlayMenuStep(FTUEItemMainMenu data, int run)
    {
        Log.Info("[FTUE] Main menu step data");
        PrepareTutorialStepByType(StepType.MainMenu);
        Menus.ActivateMenuHUD();
        Menus.ToggleMainMenu(true);

        if (data.IsNameChangePopup)
        {
            Menus.ShowFirstTimeRegisterPopup(() => FinishStepOf(run));
        }

        if (data.IsFreeRoamMenu)
        {
            Log.Info("[FTUE]Freeroam menu");
            TogglePlayForFunButton(false);
        }
    }

    /// <summary>The home screen's practice button would leave the tutorial, so its steps switch it off.</summary>
    public void TogglePlayForFunButton(bool isActive)
    {
        foreach (var button in TaggedObjects().Where(item => item.Name == PlayForFunButtonName).Select(item => item.Get<UIButton>()))
        {
            button?.SetInteractable(isActive, shouldApplyButton: true, ignoreBusy: false);
        }
    }

    /// <summary>
    /// The home screen's steps show the crowns and gold of a player who has won the tutorial's battles. Only the
    /// tutorial's end grants a milestone, so these only play the crown bar: a step that ends at once leaves even that
    /// to the end.
    /// </summary>
    private void ShowResources(IFTUEItemData data)
    {
        Player.FTUESetResource(data.SetGold, data.SetCrowns * 10);
        if (data.AdvanceType != FTUEStepAdvanceType.AUTO_ADVANCE)
        {
            Menus.OnSkillChangeHandler(data.SetCrowns, data.SetCrowns);
        }
    }
}
