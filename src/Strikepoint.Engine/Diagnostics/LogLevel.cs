/*
 * Grades log entries; only Error raises EngineLog's ErrorCount.
 */
namespace Strikepoint.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
