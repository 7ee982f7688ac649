namespace Quarnix.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string Profile, bool IsDeveloper, bool IsVerbose, string? Screenshot)
{
    /// <summary>Replaces the remote configuration's online endpoint.</summary>
    public string? Relay { get; init; }

    public static string DefaultProfile => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quarnix");
}
