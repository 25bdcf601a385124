/*
 * Parses a script line into a command whose inherited Run calls Execute at once and returns no
 * frame steps.
 */
using Strikepoint.Desktop.Scenario.Parsing;
using Strikepoint.Desktop.Scenario.Running;

namespace Strikepoint.Desktop.Scenario.Commands;

/// <summary>clock advance S: moves the local clock forward without advancing frames.</summary>
public sealed class ClockAdvanceCommand(ScriptLine line, double seconds) : InstantCommand(line)
{
    public static ClockAdvanceCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "clock advance SECONDS");
        // Index 2 follows both command words; the minimum of 0 rules out moving the clock back.
        return new ClockAdvanceCommand(line, line.Double(2, "the seconds", min: 0d));
    }

    protected override void Execute(ScenarioContext context) => context.Clock.Advance(seconds);
}
