using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>A check: passes when nothing failed while it ran.</summary>
public abstract class ExpectCommand(ScriptLine line) : InstantCommand(line)
{
    public override bool IsExpectation => true;

    /// <summary>Records a failure unless the condition holds.</summary>
    protected static void Check(ScenarioContext context, bool holds, string expected, string found)
    {
        if (!holds)
        {
            context.Fail(expected, found);
        }
    }

    /// <summary>Records a failure unless the last recorded text is the wanted one; <paramref name="none"/> tells that nothing was recorded.</summary>
    protected static void CheckLast(ScenarioContext context, string? last, string? wanted, string expected, string none) =>
        Check(context, last == wanted, expected, last == null ? none : $"\"{last}\"");
}
