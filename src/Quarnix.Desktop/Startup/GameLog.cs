/*
 * Writes the game's messages to a log file in the profile folder, and to the console as well when
 * verbose. The constructor first deletes a file that has grown too long, which has to happen
 * before the logger opens it. Dispose closes the logger, so nothing should be written after it.
 */
using Quarnix.Game;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Quarnix.Desktop;

/// <summary>The profile's game.log.</summary>
internal sealed class GameLog : IDisposable
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes; a file over half of that, 4,194,304, is deleted at the
    /// start.
    /// </summary>
    private const long SizeLimit = 8 << 20;
    private const string LineFormat = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}";

    private readonly Logger _logger;

    public GameLog(string profile, bool isVerbose)
    {
        var path = Path.Combine(profile, GameController.LogFileName);
        StartAfreshWhenLong(path);
        var configuration = new LoggerConfiguration().WriteTo.File(path, outputTemplate: LineFormat, fileSizeLimitBytes: SizeLimit);
        _logger = (isVerbose ? configuration.WriteTo.Console(outputTemplate: LineFormat) : configuration).CreateLogger();
    }

    /// <summary>
    /// The message goes in as a value, not as the template, so braces in it stay plain text; ":l"
    /// keeps quotes off it.
    /// </summary>
    public void Write(LogLevel level, string message) => _logger.Write(ToSerilog(level), "{Text:l}", message);

    public void Dispose() => _logger.Dispose();

    // A full log takes no more lines, so every run begins with at least half of it free.
    private static void StartAfreshWhenLong(string path)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > SizeLimit / 2 } file)
            {
                file.Delete();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The logger doesn't exist yet, so this goes to the console, and the run carries on
            // with the old file.
            Console.Error.WriteLine($"The old log couldn't be cleared: {exception.Message}");
        }
    }

    private static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };
}
