using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>A command that does its work between two frames, without advancing any.</summary>
public abstract class InstantCommand(ScriptLine line) : ScenarioCommand(line)
{
    public sealed override IEnumerable<float> Run(ScenarioContext context)
    {
        Execute(context);
        return [];
    }

    protected abstract void Execute(ScenarioContext context);
}
