namespace Quarnix.Game;

// How a battle ends: a fallen tower or the match limit.
public sealed partial class TovalenCore
{
    /// <summary>Ends the battle if a tower has fallen, and says whether one has.</summary>
    public bool CheckGameOver()
    {
        if (Player.IsAlive() && Enemy.IsAlive())
        {
            return false;
        }

        SetState(BattleState.GameOver);
        return true;
    }

    /// <summary>
    /// Stops an online battle whose line was lost, where it stands. The forfeit has decided it already: nothing that
    /// would still happen in it, a fallen tower included, may bring a second result.
    /// </summary>
    public void Abandon()
    {
        if (IsBattleRunning)
        {
            Log.Info("[Core] Battle abandoned");
            StopBattle();
            IsInputEnabled = false;
        }
    }

    /// <summary>
    /// A fallen tower comes down as the result comes in, which may be a while after the blow that emptied it: damage
    /// carried over to a tower is only noticed at the end of the attack.
    /// </summary>
    private void BringDownFallenTowers()
    {
        foreach (var side in (ReadOnlySpan<TovalenPlayer>)[Player, Enemy])
        {
            if (!side.IsAlive())
            {
                side.TowerVFX.GetFallFX();
            }
        }
    }

    private static int ScoreOf(TovalenPlayer side) => Tuning.IsScoringEnabled ? side.Trophies : side.GetHP();

    private void OnMatchLimitReached()
    {
        if (!IsBattleRunning)
        {
            return;
        }

        Log.Info("ON LIMIT REACHED");
        int lead = ScoreOf(Player) - ScoreOf(Enemy);
        if (lead == 0)
        {
            SuddenDeath();

            // A tower that a carried-over hit emptied just before the limit is still down, and nothing else would notice it.
            CheckGameOver();
        }
        else
        {
            GameOver(isPlayerWin: lead > 0);
        }
    }

    /// <summary>Leaves both towers one hit point. One that has already fallen is not raised again.</summary>
    private void SuddenDeath()
    {
        Log.Info("Sudden Death Enabled");
        Player.TakeDamage(Math.Max(Player.GetHP() - 1, 0));
        Enemy.TakeDamage(Math.Max(Enemy.GetHP() - 1, 0));
    }

    private void GameOver(bool isPlayerWin)
    {
        if (!IsBattleRunning)
        {
            return;
        }

        Log.Info($"GAME_OVER: {isPlayerWin}");
        StopBattle();
        IsInputEnabled = false;
        BringDownFallenTowers();

        if (IsFTUE || IsFTUE_Freeplay)
        {
            Log.Info("[FTUE] Core Game Over");
            OnFTUECoreGameOver?.Invoke();
            return;
        }

        OnGameOver?.Invoke(new CoreOutputData
        {
            IsWin = isPlayerWin,
            OpponentSkill = _matchInputData.enemySkill,
            IsMultiplayer = IsMultiplayerMatch,
            IsMultiplayerBotFallback = _matchInputData.IsMultiplayerBotFallback,
            IsPracticeCombat = _matchInputData.IsPracticeMode,
        });
    }
}
