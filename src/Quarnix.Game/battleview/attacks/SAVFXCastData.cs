namespace Quarnix.Game;

/// <summary>What one attack is to show, and at what pace. Any of the effects may be missing.</summary>
public sealed class SAVFXCastData
{
    /// <summary>The kind of special attack, under which a unit keeps the loop.</summary>
    public SpecialAttackItemData.SpecialType Type { get; set; }

    /// <summary>Where the cast plays and the projectiles start.</summary>
    public SceneObject? SourcePos { get; set; }

    /// <summary>Takes the place of <see cref="SourcePos"/> when there is none.</summary>
    public Vector3 WorldPos { get; set; }

    /// <summary>Each gets one projectile and one impact.</summary>
    public IReadOnlyList<SceneObject> Targets { get; set; } = [];

    /// <summary>The cells on which the loop stays.</summary>
    public IReadOnlyList<Matchable> MatchableTargets { get; set; } = [];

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
}
