namespace Quarnix.Game;

// The end of the tutorial: the starting rewards, and clearing away all that it left in the battle.
public sealed partial class FTUEController
{
    /// <summary>What the last step grants: the crowns and gold that every new player starts with.</summary>
    private const int EndCrowns = 64;
    private const int EndGold = 40;

    private void FinishTutorial()
    {
        Log.Info("[FTUE] LAST FTUE STEP!!!");
        ClearLeftovers();
        CanvasFTUE.SetActive(false);
        Menus.SetCanvasesActive(true);
        Core.SetFTUE(false);
        Core.IsFTUE_Freeplay = false;
        TogglePlayForFunButton(true);

        Player.FTUESetResource(0, 0);
        Player.AddSubtractSkill(EndCrowns * 10, "FTUE", "FTUE_END");
        Player.AddSubtractGold(EndGold, "FTUE", "FTUE_END");
        Menus.OnSkillChangeHandler(EndCrowns, _historyCrownsBefore ?? 0);
        _historyCrownsBefore = null;
        Player.SaveFTUEStep(END_STRING);
        GiveBackTuning();
    }

    /// <summary>Nothing of the tutorial may reach the next battle: least of all its refill colours, which an online peer lacks.</summary>
    private void ClearLeftovers()
    {
        foreach (var call in _pendingCalls)
        {
            call.Kill();
        }

        _pendingCalls.Clear();
        StopAllRoutines();
        Core.SetFTUECustomSPawnList(null);
        Core.SetNextValidTapId([], isHighlight: false, isHighlightAllNeighbors: false);
        Core.OnFTUECoreActionDone = null;
        Core.OnFTUECorePlayerInputDone = null;
        Core.OnFTUECoreGameOver = null;
        Core.OnEnemyTookDamage = null;
        HandleScreenBlocker(FTUEBlockType.NONE, null);
        ResetHighlightedUIObjects();
        PointerController.HideAll();
        FtueTooltipController.Hide();
        Time.Scale = 1;
        tmpBoardInitDone = false;
    }
}
