using System.CommandLine;

namespace Quarnix.Playtest;

/// <summary>The options that every command takes.</summary>
public static class CommonOptions
{
    public static Option<int> Seed() => new("--seed")
    {
        Description = "The same seed plays the same game.",
        DefaultValueFactory = _ => 1,
    };
}
