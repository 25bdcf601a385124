/*
 * Empties the scenario's log when the command runs, so later log checks see only what was written
 * after it.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>log clear: forgets the log lines so far.</summary>
public sealed class LogClearCommand(ScriptLine line) : InstantCommand(line)
{
    public static LogClearCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "log clear");
        // CommandTable sends each log line here without reading its second word, so this call is
        // what checks it.
        line.Keyword(1, "the log action", "clear");
        return new LogClearCommand(line);
    }

    protected override void Execute(ScenarioContext context) => context.Log.Clear();
}
