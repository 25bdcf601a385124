using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>developer true|false: whether the developer's tools are offered, as --developer does; scenes built from then on follow it.</summary>
public sealed class DeveloperCommand(ScriptLine line, bool on) : InstantCommand(line)
{
    public static DeveloperCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "developer true|false");
        return new DeveloperCommand(line, line.Bool(1, "the flag"));
    }

    protected override void Execute(ScenarioContext context) => context.Settings.DeveloperTools = on;
}
