using System.CommandLine;
using System.Diagnostics;

namespace Quarnix.Playtest;

/// <summary>Times the real game from its process start until it hides the splash screen, on a new profile.</summary>
public static class StartupTimer
{
    public const string ReadyLine = "INIT DONE - Hide splash";

    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var command = new Command("startup", "Times the game's start, from its process start to the hidden splash screen.");
        command.SetAction(_ => Report());
        return command;
    }

    /// <summary>"startup_ms=…", or a word that says why there is no figure, for the end of a command's figures.</summary>
    public static string Figure() => MeasureMs() is { } ms ? $"startup_ms={ms:F0}" : "startup_ms=none";

    /// <summary>The milliseconds to the splash screen's end; null when the game didn't get there.</summary>
    public static double? MeasureMs()
    {
        using var profile = new TemporaryProfile();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quarnix.Desktop.exe" : "Quarnix.Desktop"))
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
            ArgumentList = { "--profile", profile.Path, "--verbose" },
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            var ready = Task.Run(() =>
            {
                while (game.StandardOutput.ReadLine() is { } line)
                {
                    if (line.Contains(ReadyLine, StringComparison.Ordinal))
                    {
                        return true;
                    }
                }

                return false;
            });
            return ready.Wait(Limit) && ready.Result ? clock.Elapsed.TotalMilliseconds : null;
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    private static int Report()
    {
        var ms = MeasureMs();
        Console.WriteLine(ms is null ? $"FAILED: the game never logged \"{ReadyLine}\"" : $"startup_ms={ms:F0}");
        return ms is null ? 1 : 0;
    }
}
