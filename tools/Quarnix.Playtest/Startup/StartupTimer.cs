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
    public static string Figure() => Measure().Ms is { } ms ? $"startup_ms={ms:F0}" : "startup_ms=none";

    /// <summary>
    /// The milliseconds to the splash screen's end, or null when the game didn't get there; then the line in which the
    /// game refused to start, such as for want of a display, when it gave one.
    /// </summary>
    private static (double? Ms, string? Refusal) Measure()
    {
        using var profile = new TemporaryProfile();
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Quarnix.Desktop.exe" : "Quarnix.Desktop"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            ArgumentList = { "--profile", profile.Path, "--verbose" },
        };
        var said = new List<string>();
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
            {
                lock (said)
                {
                    said.Add(text);
                }
            }
        };
        game.BeginErrorReadLine();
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
            if (ready.Wait(Limit) && ready.Result)
            {
                return (clock.Elapsed.TotalMilliseconds, null);
            }
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }

        // A game that can't start says why in one line and exits with 1.
        lock (said)
        {
            return (null, game.ExitCode == 1 && said.Count == 1 ? said[0] : null);
        }
    }

    private static int Report()
    {
        var (ms, refusal) = Measure();
        if (refusal is not null)
        {
            Console.Error.WriteLine(RealWindow.Refusal("startup", refusal));
        }
        else
        {
            Console.WriteLine(ms is { } figure ? $"startup_ms={figure:F0}" : $"FAILED: the game never logged \"{ReadyLine}\"");
        }

        return ms is null ? 1 : 0;
    }
}
