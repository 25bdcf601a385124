/*
 * Moves the scenario's clock by a parsed number of seconds, zero or more, in one go, and refuses a
 * step that would pass the last DateTime.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>clock advance S: moves the local clock forward without advancing frames.</summary>
public sealed class ClockAdvanceCommand(ScriptLine line, double seconds) : InstantCommand(line)
{
    public static ClockAdvanceCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "clock advance SECONDS");
        return new ClockAdvanceCommand(line, line.Double(2, "the seconds", min: 0d, max: ScriptLimits.MaxClockAdvanceSeconds));
    }

    protected override void Execute(ScenarioContext context)
    {
        // The room left is found by subtraction, because adding the seconds first could itself
        // overflow DateTime.
        if ((DateTime.MaxValue - context.Clock.Now).TotalSeconds < seconds)
        {
            throw new ScenarioFailureException("a clock that stays before the year 10000", $"{context.Clock.Now:s} and {seconds} s more");
        }

        context.Clock.Advance(seconds);
    }
}
