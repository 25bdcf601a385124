/*
 * Receives entries from EngineLog, which swallows exceptions a listener throws.
 */
namespace Strikepoint.Engine.Diagnostics;

public interface ILogListener
{
    void OnLog(in LogEntry entry);
}
