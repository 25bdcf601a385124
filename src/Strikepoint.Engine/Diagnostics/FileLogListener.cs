using System.Globalization;
using Strikepoint.Engine.Services;

namespace Strikepoint.Engine.Diagnostics;

/// <summary>
/// Writes the log to a file of this run (see <see cref="LogFileOpener"/>): each line the first
/// time as it stands, repeats of it counted (see <see cref="RepeatedLines"/>), and nothing past
/// <see cref="DefaultMaxBytes"/> bytes but one line saying so.
/// </summary>
public sealed class FileLogListener : ILogListener, IDisposable
{
    public const long DefaultMaxBytes = 16 * 1024 * 1024;

    // The stamp, the widest level mark and the line end.
    private const int LineOverheadBytes = StampLength + 8 + 1;
    private const int StampLength = 23;
    private const string StampFormat = "yyyy-MM-dd HH:mm:ss.fff";

    private readonly StreamWriter _writer;
    private readonly RepeatedLines _repeats = new();
    private readonly IClock _clock;
    private readonly long _maxBytes;
    private long _written;
    private bool _full;

    private FileLogListener(FileStream stream, string path, IClock clock, long maxBytes)
    {
        _writer = new StreamWriter(stream) { AutoFlush = true };
        Path = path;
        _clock = clock;
        _maxBytes = maxBytes;
    }

    public string Path { get; }

    /// <summary>Opens the run's log in <paramref name="folder"/>.</summary>
    /// <param name="clock">Stamps the lines: the device's time, even when the game runs on a clock a script sets.</param>
    public static FileLogListener Open(string folder, string fileName, IClock? clock = null, long maxBytes = DefaultMaxBytes)
    {
        var stream = LogFileOpener.Open(folder, fileName, out var path);
        return new FileLogListener(stream, path, clock ?? new SystemClock(), maxBytes);
    }

    public void OnLog(in LogEntry entry)
    {
        if (_full)
        {
            return;
        }

        var now = _clock.Now;
        if (!_repeats.ShouldWrite(entry.Message, now, out var heldBack, out var since))
        {
            return;
        }

        if (heldBack > 0)
        {
            WriteRepeats(now, heldBack, since, "the next line");
        }

        Write(now, entry.Level, entry.Message);
    }

    public void Dispose()
    {
        if (!_full)
        {
            var now = _clock.Now;
            foreach (var (line, heldBack, since) in _repeats.TakeHeldBack())
            {
                WriteRepeats(now, heldBack, since, $"\"{line}\"");
            }
        }

        _writer.Dispose();
    }

    private void WriteRepeats(DateTime now, int count, DateTime since, string what) =>
        Write(now, LogLevel.Info, $"[repeats] {what} came {count} more time{(count == 1 ? "" : "s")} since {Stamp(since)}, not written each time");

    private void Write(DateTime now, LogLevel level, string message)
    {
        // Counted in bytes as the file holds them (a Chinese character is three), the stamp and
        // level included; a line that would cross the cap is not written at all.
        var bytes = System.Text.Encoding.UTF8.GetByteCount(message) + LineOverheadBytes;
        if (_written + bytes > _maxBytes)
        {
            _full = true;
            message = $"[log] the log reached {_maxBytes / (1024 * 1024)} MiB; nothing more of this run is written";
            level = LogLevel.Warning;
        }

        // Stamped through a buffer on the stack: a line logged mid-play allocates nothing of its own.
        Span<char> stamp = stackalloc char[StampLength];
        if (now.TryFormat(stamp, out var length, StampFormat, CultureInfo.InvariantCulture))
        {
            _writer.Write(stamp[..length]);
        }
        else
        {
            _writer.Write(Stamp(now));
        }

        _writer.Write(level switch { LogLevel.Warning => " [warn] ", LogLevel.Error => " [error] ", _ => " " });
        _writer.WriteLine(message);
        _written += bytes;
    }

    private static string Stamp(DateTime time) => time.ToString(StampFormat, CultureInfo.InvariantCulture);
}
