using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Diagnostics;

/// <summary>The engine log: every line goes to the listeners (the log file, tests, the scenario runner).</summary>
public sealed class EngineLog
{
    private readonly List<ILogListener> _listeners = new();

    public int ErrorCount { get; private set; }

    public void AddListener(ILogListener listener) => _listeners.Add(listener);

    public void RemoveListener(ILogListener listener) => _listeners.Remove(listener);

    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message, null));

    public void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    public void Error(string message) => Write(new LogEntry(LogLevel.Error, message, null));

    /// <summary>An exception that escaped a component's code, with its stack trace.</summary>
    public void Exception(Exception ex, Component? source, string step)
    {
        var where = source == null ? step : $"{source.GetType().Name}.{step} on '{SafeName(source)}'";
        Write(new LogEntry(LogLevel.Error, $"{ex.GetType().Name} in {where}: {ex.Message}\n{ex.StackTrace}", ex));
    }

    private static string SafeName(Component c)
    {
        try
        {
            return c.Name;
        }
        catch (InvalidOperationException)
        {
            return "?";
        }
    }

    private void Write(in LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            ErrorCount++;
        }

        for (var i = 0; i < _listeners.Count; i++)
        {
            try
            {
                _listeners[i].OnLog(entry);
            }
            catch (Exception)
            {
                // A broken listener must not take the game down with it.
            }
        }
    }
}
