/*
 * Handles the engine's game-over event, which Init subscribes to. It works out the crowns and
 * gold, applies them to the record if the battle was rated, then shows the popup and sends the
 * analytics event. The menu returns only when the player confirms the popup.
 */
namespace Quarnix.Game;

// The end of a battle: what it changes in the record, and the popup that tells the player.
public sealed partial class CoreController
{
    public void OnCoreGameOver(CoreOutputData data)
    {
        Core.IsInputEnabled = false;
        Log.Info($"[CoreController] GameOver, isWin: {data.IsWin} opponentSkill:  {data.OpponentSkill}");
        // Both counts are taken before ApplyRatedResult changes the player's record; the popup's
        // difference and the menu's later update need the old values.
        var (crowns, historyCrowns) = (Record.GetCrowns(), Record.GetHistoryCrowns());
        // Worked out from the skill before the battle, so it must stay ahead of BattleResult.
        // Going from 120 crowns to 128 shows as 8 in the popup.
        var newCrowns = SkillSystem.GetCrownsFromSkill(SkillSystem.Instance.GetNewSkillValues(Player.GetSkill(), data.OpponentSkill, data.IsWin).S1);
        var gold = data.IsWin ? ArenaOf(historyCrowns).GoldWin : 0;
        if (_popupManager?.GetOpenPopups().OfType<UIPopupCoreSettings>().FirstOrDefault() is { } settings)
        {
            settings.Close();
        }

        // A practice or tutorial battle sets none of these flags and so leaves skill, gold and
        // match count alone.
        if (data.IsMultiplayer || data.IsMultiplayerBotFallback || _isScriptedBattle)
        {
            ApplyRatedResult(data, gold);
        }

        // Cleared once used, so that the flag can't make a later result count as rated.
        _isScriptedBattle = false;
        var isPractice = data.IsPracticeCombat;
        _popupManager?.Show<UIPopupEndBattle>(new UIPopupEndBattle.InputData(
            data.IsWin, isPractice ? 0 : newCrowns - crowns, isPractice ? 0 : gold, "", () => OnResultConfirmed(isPractice, newCrowns, historyCrowns)));
        EventService.Instance.SendBattleStartedCompleted(
            isStarted: false, "", isPractice ? "fun" : "multiplayer", isPractice || data.IsMultiplayerBotFallback ? "bot" : "player",
            AsRating(data.OpponentSkill), "", null, null, "");
    }

    private void ApplyRatedResult(CoreOutputData data, int gold)
    {
        SkillSystem.Instance.BattleResult(data.IsWin, data.OpponentSkill);
        if (gold > 0)
        {
            Player.AddSubtractGold(gold, "match", "");
        }

        Player.IncreaseMatchCount(1);
        ShutdownOnlineMatch();
    }

    private void OnResultConfirmed(bool isPractice, int newCrowns, int historyCrowns)
    {
        _hudController?.ToggleMainMenu(true);
        if (!isPractice)
        {
            _hudController?.OnSkillChangeHandler(newCrowns, historyCrowns).Forget();
        }
    }

    /// <summary>
    /// Does nothing when the scene has no multiplayer object. An exception is only logged, so the
    /// popup and the analytics event still follow.
    /// </summary>
    private static void ShutdownOnlineMatch()
    {
        try
        {
            World.Current.Scene.Find<QuarnixCoreMultiplayer>()?.ShutdownDisconnect();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
