using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Services;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// expect host METHOD count N / expect host METHOD args "A,B": the host received exactly N calls
/// of that method since the start or the last host clear; its last call had these arguments.
/// </summary>
public sealed class ExpectHostCommand(ScriptLine line, string method, int? count, string? arguments) : ExpectCommand(line)
{
    public const string Usage = "expect host METHOD count N, or expect host METHOD args \"A,B\"";

    public static ExpectHostCommand Parse(ScriptLine line)
    {
        line.RequireCount(5, 5, Usage);
        var method = line.Word(2);
        return line.Keyword(3, "the check", "count", "args") == "count"
            ? new ExpectHostCommand(line, method, line.Int(4, "the count", min: 0), null)
            : new ExpectHostCommand(line, method, null, line.Word(4));
    }

    protected override void Execute(ScenarioContext context)
    {
        var host = context.RequireService<IHostRecorder>("the host stand-in that records calls");
        if (count != null)
        {
            var calls = host.CallCount(method);
            Check(context, calls == count, $"host {method} called {count} times", $"{calls} times");
            return;
        }

        var last = host.LastArguments(method);
        CheckLast(context, last, arguments, $"host {method} last called with \"{arguments}\"", "never called");
    }
}
