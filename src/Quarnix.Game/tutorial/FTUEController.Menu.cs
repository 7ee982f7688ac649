using StepType = Quarnix.Game.FTUEItem.StepType;

namespace Quarnix.Game;

// The home screen steps, between the two tutorial battles and after the second.
public sealed partial class FTUEController
{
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
}
