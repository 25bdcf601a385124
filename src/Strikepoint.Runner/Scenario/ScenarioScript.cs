using Strikepoint.Runner.Scenario.Commands;

namespace Strikepoint.Runner.Scenario;

/// <summary>A parsed script: its commands in order.</summary>
public sealed class ScenarioScript(IReadOnlyList<ScenarioCommand> commands)
{
    public IReadOnlyList<ScenarioCommand> Commands { get; } = commands;
}
