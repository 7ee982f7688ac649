namespace Quarnix.Game;

/// <summary>The pace of one ordinary attack's effect, in seconds.</summary>
public readonly record struct ShotTiming(float ProjectileDuration, float DelayBeforeProjectile, float DelayBeforeImpact, float DelayAfterImpact)
{
    public static readonly ShotTiming AtUnit = new(0.7f, 0.5f, 0.03f, 0.03f);
    public static readonly ShotTiming AtTower = new(1f, 1f, 0.03f, 0.03f);

    /// <summary>The second shot of an attacker whose spare damage goes to the tower.</summary>
    public static readonly ShotTiming OnToTower = new(0.4f, 1f, 0.05f, 0.03f);

    /// <summary>Spare damage leaping on from a fallen unit.</summary>
    public static readonly ShotTiming Bounce = new(0.5f, 0.03f, 0.05f, 0.03f);
}
