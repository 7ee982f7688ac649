namespace Quarnix.Game;

/// <summary>A tutorial step inside the battle: the board it lays out, the move it asks for or makes, and what it demonstrates.</summary>
public sealed class FTUEItemCore : IFTUEItemData
{
    /// <summary>A board snapshot to lay out; "" keeps the board as it is.</summary>
    public string? CoreBoardDataJson { get; init; } = "";

    /// <summary>The step acts for the player rather than the opponent.</summary>
    public bool IsPlayerTurn { get; init; }

    /// <summary>Moves already made in this turn, for the turn counter; in free play the moves left.</summary>
    public int MovesDone { get; init; }

    public bool IsResetNumMoves { get; init; }

    public bool IsShowTurnUI { get; init; }

    /// <summary>Hand the battle back to the normal rules, against the tutorial's bot.</summary>
    public bool IsFreeplay { get; init; }

    /// <summary>Run the player's attack phase by the normal rules.</summary>
    public bool IsPlayerAttack { get; init; }

    /// <summary>Show the tutorial's victory popup.</summary>
    public bool IsCoreWinPopup { get; init; }

    /// <summary>The cell that the player must tap, or that the opponent taps; -1 for none.</summary>
    public int TappedMatchableId { get; init; } = -1;

    /// <summary>Further cells that the player may tap.</summary>
    public List<int>? TappedMatchableIdList { get; init; }

    /// <summary>A cell to point at without asking for a tap; -1 for none.</summary>
    public int PointMatchableId { get; init; } = -1;

    /// <summary>The colours with which the next refills start.</summary>
    public List<MatchableColor> SpawnColors { get; init; } = [];

    /// <summary>The towers' hit points, when the step starts a new tutorial battle.</summary>
    public int TowerHP { get; init; } = 10;

    /// <summary>Mana given to the player when the step starts; a negative amount takes it away.</summary>
    public Dictionary<MatchableColor, int>? PlayerMPValues { get; init; }

    /// <summary>Show the unit on cell 16 losing its shield.</summary>
    public bool IsShieldTutorial { get; init; }

    /// <summary>Show the unit on cell 16 losing power.</summary>
    public bool IsHPTutorial { get; init; }

    /// <summary>The scripted attacks deal no damage.</summary>
    public bool IsNoDamage { get; init; }

    /// <summary>Leave the battle's state as it is when the step starts.</summary>
    public bool IsKeepGameState { get; init; }

    /// <summary>The step starts a new tutorial battle.</summary>
    public bool IsEndFreePlayResetCore { get; init; }

    public List<CoreStepAttackData>? AttackData { get; init; }

    /// <summary>How many rows, counted from the middle line, the scripted attacks pass over without lighting them.</summary>
    public int AttackHighlightRowSkip { get; init; }
}
