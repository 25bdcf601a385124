using Strikepoint.Engine.Diagnostics;

namespace Strikepoint.Runner.Scenario.Running;

/// <summary>
/// Listens to the engine log while a script runs: keeps the lines for the log checks and the
/// exceptions that escaped the game's code until the runner reports them.
/// </summary>
public sealed class ScenarioLog : ILogListener
{
    private readonly List<string> _lines = new();
    private readonly List<string> _errors = new();

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Exceptions that escaped components since the last <see cref="TakeErrors"/>, one line each.</summary>
    public IReadOnlyList<string> PendingErrors => _errors;

    public void OnLog(in LogEntry entry)
    {
        _lines.Add(entry.Message);
        if (entry.Exception != null)
        {
            _errors.Add(FirstLine(entry.Message));
        }
    }

    public void Clear() => _lines.Clear();

    public List<string> TakeErrors()
    {
        var taken = new List<string>(_errors);
        _errors.Clear();
        return taken;
    }

    public int Count(string line)
    {
        var n = 0;
        for (var i = 0; i < _lines.Count; i++)
        {
            if (_lines[i] == line)
            {
                n++;
            }
        }

        return n;
    }

    public bool AnyContains(string text)
    {
        for (var i = 0; i < _lines.Count; i++)
        {
            if (_lines[i].Contains(text, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private static string FirstLine(string message)
    {
        var end = message.IndexOf('\n', StringComparison.Ordinal);
        return end < 0 ? message : message[..end];
    }
}
