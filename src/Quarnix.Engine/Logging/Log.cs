namespace Quarnix.Engine;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => World.CurrentOrNull?.Options.Log?.Invoke(level, message);
}
