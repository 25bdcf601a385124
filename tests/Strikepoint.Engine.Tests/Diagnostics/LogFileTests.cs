/*
 * Checks the log file that FileLogListener.Open creates: which name it takes when the usual one is
 * in use, read-only or a link, how the previous run's file is kept, how repeated lines are folded
 * into counts, and how the size cap ends the log. Each test works in its own temporary folder with
 * a clock that moves when told to. A log is closed before its file is read back, and Messages
 * strips the date, time and level so that the bare messages can be compared.
 */
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Tests.Storage;

namespace Strikepoint.Engine.Tests.Diagnostics;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class LogFileTests : IDisposable
{
    private const string Name = "strikepoint.log";

    private readonly TempFolder _folder = new();
    /// <summary>
    /// The clock stands at noon until a test advances it, which is why the repeat count below can
    /// be expected to name the exact time 12:00:00.000.
    /// </summary>
    private readonly ManualClock _clock = new(new DateTime(2026, 1, 15, 12, 0, 0));

    [Fact]
    public void A_second_copy_writes_its_own_file_and_the_first_one_s_log_stays_whole()
    {
        var first = FileLogListener.Open(_folder.Path, Name, _clock);
        first.OnLog(new LogEntry(LogLevel.Info, "first copy, line one", null));

        // The first log is still open here, and that is what forces another name. Both logs live
        // in one process, so the id in the second name is that of the test process itself.
        using (var second = FileLogListener.Open(_folder.Path, Name, _clock))
        {
            second.OnLog(new LogEntry(LogLevel.Info, "second copy", null));
            Assert.NotEqual(first.Path, second.Path);
            Assert.Equal(_folder.File($"strikepoint.{Environment.ProcessId}.log"), second.Path);
        }

        first.OnLog(new LogEntry(LogLevel.Info, "first copy, line two", null));
        first.Dispose();
        var text = File.ReadAllText(first.Path);
        // Two writers on one file, each with its own position, can leave a gap that reads back as
        // zero bytes. Their absence, with both lines present, shows that the second opening
        // neither emptied nor wrote into the first file.
        Assert.DoesNotContain('\0', text);
        Assert.Equal(["first copy, line one", "first copy, line two"], Messages(text));
    }

    [Fact]
    public void A_log_file_this_run_may_not_write_costs_the_usual_name_only()
    {
        File.WriteAllText(_folder.File(Name), "left by a run as another user\n");

        string path;
        // The log declared inside the block is closed before ReadOnlyFile is disposed, so the
        // usual file stays read-only for the whole life of the log.
        using (new ReadOnlyFile(_folder.File(Name)))
        {
            using var log = FileLogListener.Open(_folder.Path, Name, _clock);
            log.OnLog(new LogEntry(LogLevel.Warning, "still logged", null));
            path = log.Path;
        }

        Assert.NotEqual(_folder.File(Name), path);
        Assert.Equal(["still logged"], Messages(File.ReadAllText(path)));
        Assert.Equal("left by a run as another user\n", File.ReadAllText(_folder.File(Name)));
    }

    [Theory]
    [InlineData(Name)]
    [InlineData(Name + ".1")]
    public void A_link_in_the_log_s_place_never_empties_the_file_it_names(string linked)
    {
        var victim = _folder.File("someone-elses-file");
        File.WriteAllText(victim, "keep me\n");
        // With the link at \".1\" this file stays, so opening has a previous log to move onto the
        // link. With the link at the usual name it is deleted below, because the link needs that
        // name.
        File.WriteAllText(_folder.File(Name), "the previous run\n");
        if (linked != Name + ".1")
        {
            File.Delete(_folder.File(linked));
        }

        File.CreateSymbolicLink(_folder.File(linked), victim);

        string path;
        using (var log = FileLogListener.Open(_folder.Path, Name, _clock))
        {
            log.OnLog(new LogEntry(LogLevel.Info, "this run", null));
            path = log.Path;
        }

        Assert.Equal("keep me\n", File.ReadAllText(victim));
        Assert.Equal(["this run"], Messages(File.ReadAllText(path)));
    }

    [Fact]
    public void The_previous_run_s_log_is_kept_as_dot_1()
    {
        // The earlier log must be closed before the later one opens. If it were still open, the
        // later one would take a name with the process id, as in the first test, and nothing would
        // move to \".1\".
        using (var earlier = FileLogListener.Open(_folder.Path, Name, _clock))
        {
            earlier.OnLog(new LogEntry(LogLevel.Info, "earlier run", null));
        }

        using (var later = FileLogListener.Open(_folder.Path, Name, _clock))
        {
            later.OnLog(new LogEntry(LogLevel.Info, "later run", null));
        }

        Assert.Equal(["earlier run"], Messages(File.ReadAllText(_folder.File(Name + ".1"))));
        Assert.Equal(["later run"], Messages(File.ReadAllText(_folder.File(Name))));
    }

    [Fact]
    public void Lines_logged_every_frame_are_written_once_and_counted_while_every_listener_still_hears_each()
    {
        var engine = new EngineLog();
        var heard = new List<string>();
        engine.AddListener(new Recorder(heard));
        string path;
        using (var log = FileLogListener.Open(_folder.Path, Name, _clock))
        {
            engine.AddListener(log);
            path = log.Path;
            // Eleven controls each say where they are, every frame, for a minute.
            for (var frame = 0; frame < 60 * 60; frame++)
            {
                for (var control = 0; control < 11; control++)
                {
                    engine.Info($"control {control} at 10,20");
                }

                // A single different line in the middle of the flood must still reach the file, so
                // folding has to go by the line and not by how busy the log is.
                if (frame == 100)
                {
                    engine.Warning("something else happened");
                }

                // 3,600 steps of a sixtieth of a second make one minute on the clock.
                _clock.Advance(1.0 / 60);
            }
        }

        // 3,600 frames of 11 lines plus the one warning make 39,601 messages. Recorder is
        // registered with the engine log directly, so folding in the file must not thin out what
        // it hears.
        Assert.Equal(60 * 60 * 11 + 1, heard.Count);
        var lines = Messages(File.ReadAllText(path));
        Assert.Equal("control 0 at 10,20", lines[0]);
        Assert.Contains("something else happened", lines);
        // Once at the start and once for each later ten seconds, with a count before each repeat.
        Assert.Equal(6, lines.Count(l => l == "control 3 at 10,20"));
        // Ten seconds at 60 frames a second give the 600 in this line.
        Assert.Contains("[repeats] the next line came 600 more times since 2026-01-15 12:00:00.000, not written each time", lines);
        Assert.Contains(lines, l => l.StartsWith("[repeats] \"control 3 at 10,20\" came ", StringComparison.Ordinal));
        // Six copies for each of eleven controls come to 66 lines. The limit leaves room for the
        // counts and the warning, yet is far below the 39,601 lines heard.
        Assert.True(lines.Count < 200, $"{lines.Count} lines written");
    }

    [Fact]
    public void A_full_log_says_so_once_and_takes_no_more()
    {
        string path;
        using (var log = FileLogListener.Open(_folder.Path, Name, _clock, maxBytes: 4096))
        {
            path = log.Path;
            for (var i = 0; i < 1000; i++)
            {
                log.OnLog(new LogEntry(LogLevel.Info, $"line {i} of a run that talks a lot", null));
            }
        }

        var lines = Messages(File.ReadAllText(path));
        // The lower bound shows that the log really filled up before it stopped. The upper bound
        // is loose; the next test holds the cap to the byte.
        Assert.InRange(new FileInfo(path).Length, 3000, 8192);
        Assert.StartsWith("[log] the log reached", lines[^1], StringComparison.Ordinal);
        // With the notice also checked to be the last line, a single match means that nothing was
        // written after the cap was reached.
        Assert.Single(lines, l => l.StartsWith("[log]", StringComparison.Ordinal));
    }

    /// <summary>
    /// The Chinese line has 15 characters but takes 45 bytes in UTF-8, so a cap that counted
    /// characters would let the file grow to about three times its limit. The empty string selects
    /// one message of 20,000 characters, about 60,000 bytes, which passes the cap on its own with
    /// the first write.
    /// </summary>
    [Theory]
    [InlineData("line of a run that talks a lot", 1000)]
    [InlineData("关卡胜利，进度已保存，任务完成", 1000)]
    [InlineData("", 1)]
    public void The_log_cap_counts_the_bytes_the_file_holds(string line, int times)
    {
        // One line of 20 KB Chinese stands for a level name no file should carry.
        var message = line.Length > 0 ? line : new string('名', 20_000);
        string path;
        using (var log = FileLogListener.Open(_folder.Path, Name, _clock, maxBytes: 4096))
        {
            path = log.Path;
            for (var i = 0; i < times; i++)
            {
                log.OnLog(new LogEntry(LogLevel.Info, message + " " + i, null));
            }
        }

        // The cap itself plus the one line that says it was reached.
        Assert.InRange(new FileInfo(path).Length, 0, 4096 + 128);
        Assert.StartsWith("[log] the log reached", Messages(File.ReadAllText(path))[^1], StringComparison.Ordinal);
    }

    // Each line is "date time [level] message"; the message is what the game logged.
    private static List<string> Messages(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l[24..])
            .Select(m => m.StartsWith("[warn] ", StringComparison.Ordinal) ? m[7..] : m.StartsWith("[error] ", StringComparison.Ordinal) ? m[8..] : m)
            .ToList();

    /// <summary>
    /// Adds to the list its creator passed in, so the test can read what was heard without asking
    /// the listener.
    /// </summary>
    private sealed class Recorder(List<string> lines) : ILogListener
    {
        public void OnLog(in LogEntry entry) => lines.Add(entry.Message);
    }

    public void Dispose() => _folder.Dispose();
}
