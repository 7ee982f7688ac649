using System.Runtime.CompilerServices;

namespace Quarnix.Engine;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>A line whose text is put together only when the world keeps a log, so a frame without one makes no garbage.</summary>
    public static void Info(ref LogLine line) => Write(LogLevel.Info, ref line);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(ref LogLine line) => Write(LogLevel.Warning, ref line);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(ref LogLine line) => Write(LogLevel.Error, ref line);

    internal static Action<LogLevel, string>? Sink => World.CurrentOrNull?.Options.Log;

    private static void Write(LogLevel level, string message) => Sink?.Invoke(level, message);

    private static void Write(LogLevel level, ref LogLine line)
    {
        if (line.Text() is { } text)
        {
            Sink?.Invoke(level, text);
        }
    }
}

/// <summary>
/// The text of a log line with values in it. Every value is still worked out, as some callers rely on what
/// that does, but none is turned into text unless the line will be written.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler _text;
    private readonly bool _isKept;

    public LogLine(int literalLength, int formattedCount)
    {
        _isKept = Log.Sink is not null;
        _text = _isKept ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value)
    {
        if (_isKept)
        {
            _text.AppendLiteral(value);
        }
    }

    public void AppendFormatted<T>(T value)
    {
        if (_isKept)
        {
            _text.AppendFormatted(value);
        }
    }

    public void AppendFormatted<T>(T value, string? format)
    {
        if (_isKept)
        {
            _text.AppendFormatted(value, format);
        }
    }

    public void AppendFormatted<T>(T value, int alignment)
    {
        if (_isKept)
        {
            _text.AppendFormatted(value, alignment);
        }
    }

    public void AppendFormatted<T>(T value, int alignment, string? format)
    {
        if (_isKept)
        {
            _text.AppendFormatted(value, alignment, format);
        }
    }

    public void AppendFormatted(string? value)
    {
        if (_isKept)
        {
            _text.AppendFormatted(value);
        }
    }

    internal string? Text() => _isKept ? _text.ToStringAndClear() : null;
}
