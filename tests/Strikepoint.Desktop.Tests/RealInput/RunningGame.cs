using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>
/// The real game in its window on a display of the test's own, driven by real X input and
/// watched through the screen's pixels and the store it writes.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    public const int WindowWidth = 1280;
    public const int WindowHeight = 720;

    private const int PollMilliseconds = 100;

    /// <summary>How long a start may take to show its window: a busy machine, or Wine making its first window.</summary>
    private const int WindowMilliseconds = 180_000;

    private readonly Process _process;
    private readonly ScreenGrab _grab;
    private readonly string _database;
    private readonly string _shots;
    private readonly Task<string> _stderr;
    private int _shotCount;

    private RunningGame(Process process, ScreenGrab grab, XdoTool input, string database, string shots, int left, int top)
    {
        _process = process;
        _grab = grab;
        Input = input;
        _database = database;
        _shots = shots;
        Left = left;
        Top = top;
        _stderr = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
    }

    public XdoTool Input { get; }

    /// <summary>Where the window's drawing area starts on the screen.</summary>
    public int Left { get; }

    public int Top { get; }

    /// <summary>A data folder in <paramref name="temp"/> whose store holds what <paramref name="seed"/> writes.</summary>
    public static string SeededData(TempFolder temp, Action<KeyValueStore> seed)
    {
        var data = temp.File("data");
        Directory.CreateDirectory(data);
        using var seeded = ProgressStoreOpener.Open(data);
        seed(seeded.Store);
        return data;
    }

    /// <summary>Starts the game on the display and waits until its window is mapped, focused and under the pointer.</summary>
    public static RunningGame Start(VirtualDisplay display, string dataFolder, string stateFolder, string shots, params string[] args)
    {
        var dll = RepoPaths.GameDll;
        Assert.True(File.Exists(dll), $"the game is not built at {dll}");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        start.ArgumentList.Add(dll);
        foreach (var arg in args.Concat(["--data-dir", dataFolder, "--width", $"{WindowWidth}", "--height", $"{WindowHeight}"]))
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["XDG_STATE_HOME"] = stateFolder;
        return Start(display, start, Path.Combine(dataFolder, "progress.db"), shots);
    }

    /// <summary>Starts the game as the command given starts it (window size included) and waits for its window as above.</summary>
    /// <param name="database">The progress store the game is to write.</param>
    public static RunningGame Start(VirtualDisplay display, ProcessStartInfo start, string database, string shots)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["STRIKEPOINT_AUDIO"] = "off";
        var process = Process.Start(start)!;

        var input = new XdoTool(display.Name);
        var window = WaitForWindow(process, input);
        var grab = new ScreenGrab(display.Name);
        var (left, top) = grab.Origin((nint)long.Parse(window, CultureInfo.InvariantCulture));
        var game = new RunningGame(process, grab, input, database, shots, left, top);
        input.MoveTo(game.Left + (WindowWidth / 2), game.Top + (WindowHeight / 2));
        input.Run("windowfocus", window);
        return game;
    }

    /// <summary>
    /// The game's window once it shows at its size and stays: Wine may make and drop a window
    /// or two on the way. Fails at once when the game ends first.
    /// </summary>
    private static string WaitForWindow(Process process, XdoTool input)
    {
        var clock = Stopwatch.StartNew();
        string? last = null;
        var size = "not shown";
        while (true)
        {
            var (found, windows, _) = input.Try("search", "--onlyvisible", "--name", "^Strikepoint$");
            var window = found == 0 ? windows.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() : null;
            if (window != null && input.Try("getwindowgeometry", "--shell", window) is (0, var geometry, _))
            {
                int Value(string name) => int.Parse(geometry.Split('\n').First(l => l.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..], CultureInfo.InvariantCulture);
                size = $"{Value("WIDTH")} x {Value("HEIGHT")}";
                if (window == last && (Value("WIDTH"), Value("HEIGHT")) == (WindowWidth, WindowHeight))
                {
                    return window;
                }
            }

            last = window;

            // The pause between two looks is a wait for the game to end: an early end fails at once.
            if (process.WaitForExit(PollMilliseconds * 3))
            {
                Assert.Fail($"the game ended (status {process.ExitCode}) before its window showed\n{process.StandardError.ReadToEnd()}");
            }

            Assert.True(clock.ElapsedMilliseconds < WindowMilliseconds,
                $"the game's {WindowWidth} x {WindowHeight} window did not show within {WindowMilliseconds / 1000} s (last seen: {size})");
        }
    }

    /// <summary>The window's picture now.</summary>
    public Frame Shot() => _grab.Take(Left, Top, WindowWidth, WindowHeight);

    /// <summary>The whole display's picture now.</summary>
    public Frame ScreenShot() => _grab.Take(0, 0, VirtualDisplay.Width, VirtualDisplay.Height);

    /// <summary>Moves the pointer to a point of the window (its pixels from the top-left corner) and clicks there.</summary>
    public void ClickAt(int x, int y)
    {
        Input.MoveTo(Left + x, Top + y);
        Input.Click();
    }

    /// <summary>
    /// Polls the window's picture until the condition holds; fails, keeping the last picture,
    /// when it does not within the time or the game ends. The picture that held is kept too.
    /// </summary>
    public Frame WaitFor(string what, Func<Frame, bool> condition, int timeoutMilliseconds = 30_000, bool wholeScreen = false)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var frame = wholeScreen ? ScreenShot() : Shot();
            if (condition(frame))
            {
                Keep(frame, what);
                return frame;
            }

            // The pause between two looks is a wait for the game to end: an early end fails at once.
            if (_process.WaitForExit(PollMilliseconds))
            {
#pragma warning disable RS0030 // The game process has ended: its error output is complete.
                Assert.Fail($"the game ended (status {_process.ExitCode}) while waiting for {what}\n{_stderr.Result}");
#pragma warning restore RS0030
            }

            if (clock.ElapsedMilliseconds > timeoutMilliseconds)
            {
                var kept = Keep(frame, what + " (not seen)");
                Assert.Fail($"{what}: not seen within {timeoutMilliseconds / 1000} s; the last picture is {kept}");
            }
        }
    }

    /// <summary>Polls the store the game writes until the key holds the value.</summary>
    public void WaitForStored(string key, long value, int timeoutMilliseconds = 30_000)
    {
        var clock = Stopwatch.StartNew();
        long? found = null;
        while (clock.ElapsedMilliseconds <= timeoutMilliseconds)
        {
            found = StoredInt(key);
            if (found == value)
            {
                return;
            }

            if (_process.WaitForExit(PollMilliseconds))
            {
                Assert.Fail($"the game ended (status {_process.ExitCode}) while waiting for the store's {key} = {value}");
            }
        }

        Assert.Fail($"the store's {key} = {value}: not within {timeoutMilliseconds / 1000} s; it holds {found?.ToString(CultureInfo.InvariantCulture) ?? "nothing"}");
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit(10_000);
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }

        _process.Dispose();
        _grab.Dispose();
    }

    private long? StoredInt(string key)
    {
        if (!File.Exists(_database))
        {
            return null;
        }

        using var connection = new SqliteConnection($"Data Source={_database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT ival FROM kv WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        try
        {
            return command.ExecuteScalar() is long v ? v : null;
        }
        catch (SqliteException)
        {
            // Busy for a moment while the game commits: look again.
            return null;
        }
    }

    // Every step's picture is kept under TestResults, so a person can look at what the test saw.
    private string Keep(Frame frame, string what)
    {
        Directory.CreateDirectory(_shots);
        var name = $"{++_shotCount:00}-{new string(what.Select(c => char.IsLetterOrDigit(c) ? c : '-').ToArray())}.png";
        var path = Path.Combine(_shots, name);
        frame.SavePng(path);
        return path;
    }
}
