using Strikepoint.Engine.Services;

namespace Strikepoint.Engine.Diagnostics;

/// <summary>Writes every log line to a file; the previous run's file is kept as ".1".</summary>
public sealed class FileLogListener : ILogListener, IDisposable
{
    private readonly StreamWriter _writer;

    // Lines are stamped with the device's time, even when the game runs on a clock a script sets.
    private readonly IClock _clock = new SystemClock();

    public FileLogListener(string path)
    {
        Path = path;
        if (File.Exists(path))
        {
            File.Copy(path, path + ".1", overwrite: true);
        }

        _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    public string Path { get; }

    public void OnLog(in LogEntry entry)
    {
        _writer.Write(_clock.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture));
        _writer.Write(entry.Level switch { LogLevel.Warning => " [warn] ", LogLevel.Error => " [error] ", _ => " " });
        _writer.WriteLine(entry.Message);
    }

    public void Dispose() => _writer.Dispose();
}
