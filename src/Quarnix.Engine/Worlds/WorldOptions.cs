namespace Quarnix.Engine;

/// <summary>What a host tells a world about its surroundings.</summary>
public sealed record WorldOptions
{
    /// <summary>Where this player's files live. Without one, settings last only as long as the world.</summary>
    public string? ProfileDirectory { get; init; }

    public string AssetsDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Whether the developer keys and menu are on.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>Seeds the global random source.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The wall clock at the first frame.</summary>
    public DateTimeOffset StartTime { get; init; } = DateTimeOffset.UtcNow;

    public Action<LogLevel, string>? Log { get; init; }
}
