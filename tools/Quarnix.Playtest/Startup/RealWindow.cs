using Quarnix.Desktop;

namespace Quarnix.Playtest;

/// <summary>What the commands that run the game's own window say when they can't open it, such as on a machine without a display.</summary>
public static class RealWindow
{
    /// <summary>The screen that Xvfb gives a command: as large as the window of any sight.</summary>
    private const string Xvfb = "xvfb-run -a -s '-screen 0 1920x1200x24'";

    /// <summary>Runs a command that opens the window. When the window can't open, says why in one line and exits with 1.</summary>
    public static int Run(string command, Func<int> run)
    {
        try
        {
            return run();
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(Refusal(command, problem.Message));
            return 1;
        }
    }

    /// <summary>One line: the reason the game gave, and the same command under Xvfb, which has a display with OpenGL 3.3.</summary>
    public static string Refusal(string command, string reason)
    {
        var given = Environment.GetCommandLineArgs().Skip(1).Select(word => word.Contains(' ', StringComparison.Ordinal) ? $"'{word}'" : word);
        return $"{command} opens the game's window: {reason} Under Xvfb it has a display: {Xvfb} dotnet run -c Release --project tools/Quarnix.Playtest -- {string.Join(' ', given)}";
    }
}
