namespace Quarnix.Game;

/// <summary>
/// The battle engine: runs one battle at a time on the shared board. Throughout, "player" is the
/// first seat (the lower half) and "enemy" the second, whichever of them sits at this device.
/// </summary>
public sealed partial class TovalenCore : Component
{
    /// <summary>The number of tile colours.</summary>
    public const int ColorCount = 4;

    /// <summary>Raised after each action phase with the new turn count.</summary>
    public Action<int>? OnTurnPassed;

    /// <summary>Raised once at the end of every battle outside the tutorial.</summary>
    public Action<CoreOutputData>? OnGameOver;

    private CoreInputData _matchInputData = new();

    public required Board Board { get; init; }

    public required BoardWorldLoader WorldLoader { get; init; }

    /// <summary>The first seat. Its target marker and target point are at the bottom of the screen.</summary>
    public required TovalenPlayer Player { get; init; }

    /// <summary>The second seat. Its target marker and target point are at the top of the screen.</summary>
    public required TovalenPlayer Enemy { get; init; }

    /// <summary>Where the tower above the board stands.</summary>
    public required SceneObject PlayerWorldPosTop { get; init; }

    /// <summary>Where the tower below the board stands.</summary>
    public required SceneObject PlayerWorldPosBottom { get; init; }

    public required GameCanvas GameCanvas { get; init; }

    public required SpecialAttacksVFX SaVFX { get; init; }

    /// <summary>The generator that every draw on the board comes from. Online, both devices seed it alike.</summary>
    public Random ReliableRandom { get; private set; } = new(GlobalRandom.Range(0, int.MaxValue));

    public BattleState BState { get; private set; }

    /// <summary>True from the start of a battle until it is decided or left.</summary>
    public bool IsBattleRunning { get; private set; }

    /// <summary>How many action phases have been played.</summary>
    public int Turn { get; set; } = int.MaxValue;

    /// <summary>The moves left in the current turn.</summary>
    public int NumMovesPerTurn { get; set; } = 1;

    /// <summary>Whether the pointer reaches the board. The menus and the tutorial switch it; game over clears it.</summary>
    public bool IsInputEnabled { get; set; } = true;

    public bool IsMultiplayerMatch { get; private set; }

    /// <summary>Online only: the local player holds the second seat.</summary>
    public bool IsEnemyPlayer { get; set; }

    public bool IsSurrenderAllowed => !IsMultiplayerMatch && !_matchInputData.IsMultiplayerBotFallback;

    private static TovalenDebugData Tuning => TovalenDebugService.Instance.Data;

    private UICommonCanvas CommonCanvas => GameCanvas.GetCommonCanvas;

    private TurnCounterUI TurnCounter => CommonCanvas.Turncounter;

    public TovalenPlayer GetMyPlayer() => Side(IsLocalSeat(isPlayer: true));

    public TovalenPlayer GetOpponent() => Side(!IsLocalSeat(isPlayer: true));

    public void SetRandom(long seed) => ReliableRandom = new Random(unchecked((int)seed));

    /// <summary>Leaves the battle without a result, empties the board and drops the battle's attack effects.</summary>
    public void Clear()
    {
        StopBattle();
        Board.Clear();
        ObjectPool.Current?.DropLendable();
    }

    protected override void Start()
    {
        UnitAttackLogic.Init(Board);
        TovalenDebugService.Instance.OnAnyValueChanged = Start;
    }

    protected override void Update()
    {
        bool wasUsedByTooltip = !ReadPointer();
        if (!wasUsedByTooltip)
        {
            ReadDeveloperKeys();
        }
    }

    private TovalenPlayer Side(bool isPlayer) => isPlayer ? Player : Enemy;

    private bool IsLocalSeat(bool isPlayer) => isPlayer != (IsMultiplayerMatch && IsEnemyPlayer);

    /// <summary>Ends everything that could still change the board or the turn.</summary>
    private void StopBattle()
    {
        IsBattleRunning = false;
        StopSequences();
        Board.Halt();
        Board.IsInputEnabled = false;
        TurnCounter.SetTimer(false);
        CommonCanvas.MatchLimit.StopCountdown();
    }

    private void StopSequences()
    {
        StopAllRoutines();
        CancelLongPress();
        Enemy.StopNPCPlayRoutine();
        Player.SetTargetIndicator(false);
        Enemy.SetTargetIndicator(false);
    }
}
