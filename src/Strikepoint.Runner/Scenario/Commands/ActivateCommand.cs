using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// activate OBJECT / deactivate OBJECT: switches the object on or off, as the game's own showing and
/// hiding does; a placed object's components are created and enabled at once and start before
/// their first frame, as in a loaded scene.
/// </summary>
public sealed class ActivateCommand(ScriptLine line, TargetPath target, bool active) : InstantCommand(line)
{
    public static ActivateCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(2, 2, $"{line.Word(0)} OBJECT");
        return new ActivateCommand(line, TargetPath.Parse(line.Word(1), catalog), line.Word(0) == "activate");
    }

    protected override void Execute(ScenarioContext context)
    {
        context.Targets.ResolveObject(target).SetActive(active);
    }
}
