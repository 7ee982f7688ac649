/*
 * Grades log lines by severity, from Info up to Error.
 */
namespace Quarnix.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
