namespace Quarnix.Game;

// The handles by which the tutorial drives a battle.
public sealed partial class TovalenCore
{
    /// <summary>A move, a special attack or a scripted action phase is complete.</summary>
    public Action? OnFTUECoreActionDone;

    /// <summary>Raised in place of <see cref="OnGameOver"/>.</summary>
    public Action? OnFTUECoreGameOver;

    /// <summary>The second seat's tower was hit.</summary>
    public Action? OnEnemyTookDamage;

    /// <summary>The player tapped one of the cells that the step allows.</summary>
    public Action? OnFTUECorePlayerInputDone;

    /// <summary>The tutorial decides what follows each move.</summary>
    public bool IsFTUE { get; set; }

    /// <summary>The tutorial lets the battle run by the normal rules, and is told when it ends.</summary>
    public bool IsFTUE_Freeplay { get; set; }

    /// <summary>In the next attack phase every unit hits units with the same high power, and nothing carries over.</summary>
    public bool IsFTUEOneHitKill { get; set; }

    private bool IsScriptedTutorial => IsFTUE && !IsFTUE_Freeplay;

    public void SetFTUE(bool isFtue)
    {
        IsFTUE = isFtue;
        CommonCanvas.PhaseText.SetFTUE(isFtue);
        Board.IsFTUE = isFtue;
    }

    public void SetFTUENumMoves(int num) => NumMovesPerTurn = num;

    public void SetFTUECustomSPawnList(List<MatchableColor>? c) => Board.FTUECustomSpawnList = c;

    /// <summary>Lets the player tap only the given cells, and lights them or the first one's whole group.</summary>
    public void SetNextValidTapId(IReadOnlyList<int> validIds, bool isHighlight, bool isHighlightAllNeighbors)
    {
        Board.FTUEValidTap = [.. validIds];
        if (isHighlight)
        {
            Board.SetFTUEActiveOnlySpecified();
        }

        if (isHighlightAllNeighbors && validIds.Count > 0)
        {
            foreach (int index in Board.GetAllNeighbors(validIds[0], isDiagonal: false))
            {
                Board.GetMatchable(index)?.SetActive();
            }
        }
    }

    public Matchable? GetMatchableObject(int id) => Board.GetMatchable(id);

    public void FTUEResetAttackCounter(bool isPlayer, int turnsAlive)
    {
        foreach (int index in Board.GetAllMatchables(isPlayer))
        {
            Board.GetMatchable(index)?.FTUESetTurnAlive(turnsAlive);
        }
    }

    public IEnumerator FTUEShiftBoard(bool isPlayer) => Board.ShiftBoardAndSpawn(isPlayer);

    public Board FTUEGetBoard() => Board;

    public void FTUESetTurn(int turn) => Turn = turn;

    public void FTUEGainMP(MatchableColor c, int val, bool isPlayer) => Side(isPlayer).GainMP(c, val);

    public string GetBoardState() => Board.GetBoardStateJson();

    public void SetBoardState(string jsonBoardState) => Board.SetBoardStateFromJson(jsonBoardState);

    /// <summary>Taps a cell for a seat. Once the battle is over, nothing happens.</summary>
    public void DoMatchableTap(int matchableId, bool isPlayerBoard)
    {
        if (IsBattleRunning)
        {
            StartRoutine(Board.OnMatchableTapped(matchableId, isPlayerBoard));
        }
    }

    public void SetInactiveTilesButOneRow(int rowIndex) => Board.SetInactiveTilesButOneRow(rowIndex);

    public void SetInactiveTilesButOneRow(Matchable matchable) => Board.SetInactiveTilesButOneRow(matchable);

    public void SetInactiveTiles(bool isPlayer) => Board.SetInactiveTiles(isPlayer);

    private void RaiseInTutorial(Action? hook)
    {
        if (IsFTUE)
        {
            hook?.Invoke();
        }
    }
}
