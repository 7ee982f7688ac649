namespace Quarnix.Game;

// How the board reports to the battle engine, and what it asks of it.
public sealed partial class Board
{
    /// <summary>A bomb reached a tower: whether it is the first seat's, and the damage.</summary>
    public Action<bool, int>? OnDoPlayerDamage { get; set; }

    /// <summary>A seat blasted a group: the number of cells besides the tapped one.</summary>
    public Action<bool, int>? OnGainMP { get; set; }

    /// <summary>Follows <see cref="OnGainMP"/>, with the same count and the group's colour.</summary>
    public Action<bool, int, MatchableColor>? OnMatchMade { get; set; }

    /// <summary>A ready unit was tapped, and its special attack is about to run.</summary>
    public Action<bool, MatchableColor>? OnSAUsed { get; set; }

    /// <summary>That special attack waited for its target until the turn ended, and so never went off.</summary>
    public Action<bool, MatchableColor>? OnSALapsed { get; set; }

    /// <summary>That special attack has ended, and the board is full again.</summary>
    public Action<bool, MatchableColor>? OnAfterSAUsed { get; set; }

    /// <summary>The local player tapped a cell while input was on.</summary>
    public Action<int>? ClickedMatchable { get; set; }

    /// <summary>Online, the local player tapped a cell while a special attack was waiting for its target.</summary>
    public Action<int>? OnMultiplayerOtherTappedTile { get; set; }

    /// <summary>A target was picked: by the local player offline, by a bot or by the peer.</summary>
    public Action<int>? OnOtherTappedTile { get; set; }

    /// <summary>A blasted cell is about to fly into the new unit.</summary>
    public Action<bool, SceneObject, MatchableColor>? OnManaFXParticleSpawn { get; set; }

    /// <summary>True when a tap starts its work, false when it has finished.</summary>
    public Action<bool>? OnInputProcessing { get; set; }

    /// <summary>The first seat completed a move.</summary>
    public Action? OnPlayerInputDone { get; set; }

    /// <summary>The second seat completed a move.</summary>
    public Action? OnEnemyInputDone { get; set; }

    /// <summary>The player tapped one of the cells that the tutorial allows.</summary>
    public Action? FTUEPlayerInputDone { get; set; }

    /// <summary>Asks for a seat's team member of a colour.</summary>
    public Func<bool, MatchableColor, TovalenHeroData>? GetUnitData { get; set; }

    /// <summary>Asks where the first seat's tower stands.</summary>
    public Func<Vector3>? GetPlayerPosition { get; set; }

    /// <summary>Asks where the second seat's tower stands.</summary>
    public Func<Vector3>? GetEnemyPosition { get; set; }

    /// <summary>Asks whether a seat's time to move has passed.</summary>
    public Func<bool, bool>? IsTurnOver { get; set; }

    internal bool HasTurnEnded(bool isPlayer) => IsTurnOver?.Invoke(isPlayer) ?? false;

    internal Vector3 TowerPosition(bool isPlayer) =>
        (isPlayer ? GetPlayerPosition : GetEnemyPosition)?.Invoke() ?? Vector3.Zero;

    private TovalenHeroData TeamUnit(bool isPlayer, MatchableColor color) =>
        GetUnitData?.Invoke(isPlayer, color) ?? throw new InvalidOperationException("The battle has no teams.");
}
