using Strikepoint.Engine.Diagnostics;

namespace Strikepoint.Runner.Headless;

/// <summary>Counts the exceptions that escape the game's code and prints the first line of each.</summary>
internal sealed class GameErrorCounter(TextWriter output) : ILogListener
{
    public int Count { get; private set; }

    public void OnLog(in LogEntry entry)
    {
        if (entry.Exception == null)
        {
            return;
        }

        Count++;
        var message = entry.Message;
        var end = message.IndexOf('\n', StringComparison.Ordinal);
        output.WriteLine($"error in the game: {(end < 0 ? message : message[..end])}");
    }
}
