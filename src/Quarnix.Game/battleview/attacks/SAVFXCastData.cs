namespace Quarnix.Game;

/// <summary>What one attack is to show, and at what pace. Any of the effects may be missing.</summary>
public sealed class SAVFXCastData
{
    // The lives of the cells that the attack holds, noted when it is described: the board takes a cell back and gives
    // it out again while the effects play, and no pooled cell or the model it lent a target point ever counts as destroyed.
    private (Matchable? Cell, int Life)[] _targetLives = [];
    private int[] _matchableLives = [];

    /// <summary>The kind of special attack, under which a unit keeps the loop.</summary>
    public SpecialAttackItemData.SpecialType Type { get; set; }

    /// <summary>Where the cast plays and the projectiles start.</summary>
    public SceneObject? SourcePos { get; set; }

    /// <summary>Takes the place of <see cref="SourcePos"/> when there is none.</summary>
    public Vector3 WorldPos { get; set; }

    /// <summary>Each gets one projectile and one impact.</summary>
    public IReadOnlyList<SceneObject> Targets
    {
        get;
        set
        {
            field = value;
            _targetLives = new (Matchable?, int)[value.Count];
            for (var i = 0; i < value.Count; i++)
            {
                var cell = value[i].GetInParent<Matchable>();
                _targetLives[i] = (cell, cell?.Life ?? 0);
            }
        }
    } = [];

    /// <summary>The cells on which the loop stays.</summary>
    public IReadOnlyList<Matchable> MatchableTargets
    {
        get;
        set
        {
            field = value;
            _matchableLives = new int[value.Count];
            for (var i = 0; i < value.Count; i++)
            {
                _matchableLives[i] = value[i].Life;
            }
        }
    } = [];

    public Template? Cast { get; set; }

    public Template? Proj { get; set; }

    public Template? Impact { get; set; }

    public Template? Loop { get; set; }

    /// <summary>Played when the loop runs out.</summary>
    public Template? End { get; set; }

    public float DelayBeforeProjectile { get; set; } = 1;

    public float DelayBeforeImpact { get; set; } = 0.3f;

    public float DelayAfterImpact { get; set; } = 1;

    public float ProjectileDuration { get; set; } = 2;

    /// <summary>Whether a target is still there, and still on the cell that it stood on when the attack was described.</summary>
    public bool IsTargetHeld(int index)
    {
        var (cell, life) = _targetLives[index];
        return !Targets[index].IsDestroyed && (cell is null || cell.IsInLife(life));
    }

    /// <summary>Whether a cell of <see cref="MatchableTargets"/> is still in the life it had when the attack was described.</summary>
    public bool IsMatchableHeld(int index) => MatchableTargets[index].IsInLife(_matchableLives[index]);
}
