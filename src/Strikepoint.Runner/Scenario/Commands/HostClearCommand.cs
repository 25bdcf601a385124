/*
 * Empties the host recorder, so that the call counts checked later in the script start from this
 * point; it needs the recorder service to be present.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Services;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>host clear: forgets the host calls recorded so far.</summary>
public sealed class HostClearCommand(ScriptLine line) : InstantCommand(line)
{
    public static HostClearCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "host clear");
        return new HostClearCommand(line);
    }

    protected override void Execute(ScenarioContext context) =>
        context.RequireService<IHostRecorder>("the host stand-in that records calls").Clear();
}
