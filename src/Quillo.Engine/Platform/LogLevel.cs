/*
 * Severity of a log line, from which Log.Write picks the prefix.
 */
namespace Quillo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
