using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;
using Strikepoint.Engine.Core;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// place NAME [under OBJECT]: creates an inactive scene object in the active scene, at the
/// origin of its parent (the world's when it has none), so that a script can add components and
/// set their fields before anything of them runs. From then on @NAME is this object, even where
/// the scene already holds one of that name.
/// </summary>
public sealed class PlaceCommand(ScriptLine line, string name, TargetPath? parent) : InstantCommand(line)
{
    private const string Usage = "place NAME [under OBJECT]";

    public static PlaceCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(2, 4, Usage);
        var name = line.Word(1);
        if (name.Length == 0 || name.Contains('/', StringComparison.Ordinal))
        {
            throw new ScenarioMalformedException($"'{name}' is no object name; a name is not empty and has no '/'");
        }

        if (line.Count == 2)
        {
            return new PlaceCommand(line, name, null);
        }

        line.RequireCount(4, 4, Usage);
        line.Keyword(2, "the word after the name", "under");
        return new PlaceCommand(line, name, TargetPath.Parse(line.Word(3), catalog));
    }

    protected override void Execute(ScenarioContext context)
    {
        var under = parent == null ? null : context.Targets.ResolveObject(parent);
        var placed = new SceneObject(context.World, name, under);

        // Off before anything is added: the script switches it on when it is set up.
        placed.SetActive(false);
        context.Targets.RememberPlaced(placed);
    }
}
