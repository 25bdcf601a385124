using Strikepoint.Desktop.Scenario.Parsing;
using Strikepoint.Desktop.Scenario.Running;

namespace Strikepoint.Desktop.Scenario.Commands;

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
