using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>One command of a script, checked when the script was parsed.</summary>
public abstract class ScenarioCommand(ScriptLine line)
{
    public ScriptLine Line { get; } = line;

    /// <summary>Checks count in the final "N passed, N failed".</summary>
    public virtual bool IsExpectation => false;

    /// <summary>
    /// Runs the command. Each value it yields asks for one frame of that many real seconds to be
    /// stepped before it goes on, so a window can draw every frame a command advances.
    /// </summary>
    public abstract IEnumerable<float> Run(ScenarioContext context);
}
