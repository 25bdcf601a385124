using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect logcontains "TEXT": some log line since the start or the last log clear contains TEXT.</summary>
public sealed class ExpectLogContainsCommand(ScriptLine line, string text) : ExpectCommand(line)
{
    public static ExpectLogContainsCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "expect logcontains \"TEXT\"");
        return new ExpectLogContainsCommand(line, line.Word(2));
    }

    protected override void Execute(ScenarioContext context) =>
        Check(context, context.Log.AnyContains(text), $"a log line containing \"{text}\"", "none");
}
