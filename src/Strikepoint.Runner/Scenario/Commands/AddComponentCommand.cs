using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// add CLASS to OBJECT: adds a component of that class to an object; on an inactive object it is
/// neither created nor started until the object is switched on.
/// </summary>
public sealed class AddComponentCommand(ScriptLine line, Type type, TargetPath target) : InstantCommand(line)
{
    public static AddComponentCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(4, 4, "add CLASS to OBJECT");
        line.Keyword(2, "the word after the class", "to");
        var name = line.Word(1);
        Type? type = null;
        foreach (var candidate in TargetPath.RequireClass(name, catalog))
        {
            if (!candidate.IsAbstract && candidate.GetConstructor(Type.EmptyTypes) != null)
            {
                type = candidate;
                break;
            }
        }

        if (type == null)
        {
            throw new ScenarioMalformedException($"{name} cannot be added by a script (it is abstract or needs arguments to be made)");
        }

        return new AddComponentCommand(line, type, TargetPath.Parse(line.Word(3), catalog));
    }

    protected override void Execute(ScenarioContext context)
    {
        context.Targets.ResolveObject(target).AddComponent(type);
    }
}
