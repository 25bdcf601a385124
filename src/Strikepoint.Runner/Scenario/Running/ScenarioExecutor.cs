using System.Reflection;
using Strikepoint.Runner.Scenario.Commands;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Runner.Scenario.Running;

/// <summary>
/// Plays a parsed script on a world, one frame at a time, so that a window can draw every frame
/// a command advances: call <see cref="RunUntilNextFrame"/> until it returns false, drawing after
/// each call, then <see cref="Finish"/>. Headless, <see cref="RunToEnd"/> does all of it. Every
/// command line is echoed with "ok" or "FAIL: expected / found"; an exception that escapes the
/// game's code while a line runs counts as a failure of that line.
/// </summary>
public sealed class ScenarioExecutor
{
    private readonly World _world;
    private readonly ScenarioScript _script;
    private readonly TextWriter _output;
    private readonly ScenarioLog _log = new();
    private readonly ScenarioContext _context;
    private int _next;
    private ScenarioCommand? _command;
    private IEnumerator<float>? _steps;
    private long _frames;
    private bool _finished;
    private string? _malformedMessage;

    public ScenarioExecutor(World world, ScenarioScript script, ScenarioCatalog catalog, IScenarioHost host, TextWriter output)
    {
        _world = world;
        _script = script;
        _output = output;
        _context = new ScenarioContext(world, host, _log, catalog);
        world.Log.AddListener(_log);
    }

    public int Passed { get; private set; }

    public int Failed { get; private set; }

    /// <summary>A line turned out malformed while running (an unknown field or method); nothing after it ran.</summary>
    public bool Malformed { get; private set; }

    /// <summary>No command is left to run (the script ended, was stopped, or hit a malformed line).</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stops the script after this many frames, counting the lines not run as one failure.</summary>
    public long? FrameLimit { get; init; }

    /// <summary>Where <see cref="FrameLimit"/> comes from, as the stop message says it.</summary>
    public string FrameLimitSource { get; init; } = "--frames";

    public long FramesRun => _frames;

    public int ExitCode => Malformed ? 2 : Failed > 0 ? 1 : 0;

    public string Summary => $"{Passed} passed, {Failed} failed";

    /// <summary>Runs commands until one has stepped a frame (true: draw it) or the script is done (false).</summary>
    public bool RunUntilNextFrame()
    {
        while (!IsDone)
        {
            if (_steps == null && !StartNextCommand())
            {
                return false;
            }

            if (!Advance(out var frameStep))
            {
                CompleteCommand();
                continue;
            }

            if (FrameLimit != null && _frames >= FrameLimit)
            {
                Stop($"stopped after {_frames} frames ({FrameLimitSource}); the rest of the script did not run");
                return false;
            }

            // Behind a covering host screen (only when the script asked for interactive ones) the
            // game is suspended, and the frame's input goes to the screen.
            var cover = _world.Services.Get<IFullScreenCover>();
            if (cover is { IsCovering: true })
            {
                cover.StepCover(frameStep);
            }
            else
            {
                _world.Step(frameStep);
            }

            _frames++;
            return true;
        }

        return false;
    }

    public void RunToEnd()
    {
        while (RunUntilNextFrame())
        {
        }
    }

    /// <summary>Ends the script early (e.g. the window was closed); that counts as one failure.</summary>
    public void Stop(string reason)
    {
        if (IsDone)
        {
            return;
        }

        if (_command != null)
        {
            _context.Fail("the line to run to its end", reason);
            CompleteCommand();
        }
        else
        {
            _output.WriteLine(reason);
            Failed++;
        }

        IsDone = true;
    }

    /// <summary>Prints the last line, "N passed, N failed", and stops listening to the log; returns the exit status.</summary>
    public int Finish()
    {
        if (!_finished)
        {
            _finished = true;
            IsDone = true;
            _world.Log.RemoveListener(_log);
            _output.WriteLine(Summary);
        }

        return ExitCode;
    }

    private bool StartNextCommand()
    {
        if (_next >= _script.Commands.Count)
        {
            IsDone = true;
            return false;
        }

        _command = _script.Commands[_next++];
        _context.BeginCommand();
        try
        {
            _steps = _command.Run(_context).GetEnumerator();
        }
        catch (Exception ex) when (Record(ex))
        {
            _steps = Enumerable.Empty<float>().GetEnumerator();
        }

        return true;
    }

    private bool Advance(out float frameStep)
    {
        frameStep = 0f;
        try
        {
            if (_steps!.MoveNext())
            {
                frameStep = _steps.Current;
                return true;
            }
        }
        catch (Exception ex) when (Record(ex))
        {
        }

        return false;
    }

    // Sorts what a command threw: the script's mistake, a refused check, or the game's own error.
    private bool Record(Exception ex)
    {
        switch (ex)
        {
            case ScenarioMalformedException:
                _context.Note = null;
                _malformedMessage = ex.Message;
                return true;
            case ScenarioFailureException failure:
                _context.Fail(failure.Expected, failure.Found);
                return true;
            case TargetInvocationException { InnerException: { } inner }:
                _context.Fail("no error in the game", $"{inner.GetType().Name}: {inner.Message}");
                return true;
            default:
                _context.Fail("the line to run", $"{ex.GetType().Name}: {ex.Message}");
                return true;
        }
    }

    private void CompleteCommand()
    {
        var command = _command!;
        _steps?.Dispose();
        _steps = null;
        _command = null;
        var prefix = $"{command.Line.Number}: {command.Line.Code} ->";
        if (_malformedMessage != null)
        {
            _output.WriteLine($"{prefix} error: {_malformedMessage}");
            _malformedMessage = null;
            Malformed = true;
            IsDone = true;
            return;
        }

        var failures = new List<string>(_context.Failures);
        AddGameErrors(failures);

        var note = _context.Note == null ? string.Empty : $" {_context.Note}";
        if (failures.Count == 0)
        {
            _output.WriteLine($"{prefix} ok{note}");
            if (command.IsExpectation)
            {
                Passed++;
            }

            return;
        }

        _output.WriteLine($"{prefix} FAIL: {failures[0]}{note}");
        for (var i = 1; i < failures.Count; i++)
        {
            _output.WriteLine($"    FAIL: {failures[i]}");
        }

        Failed += failures.Count;
    }

    // An error thrown every frame is one failure, with its count, not hundreds of lines.
    private void AddGameErrors(List<string> failures)
    {
        var errors = _log.TakeErrors();
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        var order = new List<string>();
        foreach (var error in errors)
        {
            if (counts.TryGetValue(error, out var n))
            {
                counts[error] = n + 1;
            }
            else
            {
                counts[error] = 1;
                order.Add(error);
            }
        }

        foreach (var error in order)
        {
            var times = counts[error] > 1 ? $" ({counts[error]} times)" : string.Empty;
            failures.Add($"no error in the game / {error}{times}");
        }
    }
}
