/*
 * Checks whether the object is active in the hierarchy against the wanted state and records a
 * mismatch through Check.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect OBJECT active|inactive: the object is, or is not, active in the hierarchy.</summary>
public sealed class ExpectActiveCommand(ScriptLine line, TargetPath target, bool active) : ExpectCommand(line)
{
    public static ExpectActiveCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(3, 3, "expect OBJECT active|inactive");
        return new ExpectActiveCommand(line, TargetPath.Parse(line.Word(1), catalog), line.Word(2) == "active");
    }

    protected override void Execute(ScenarioContext context)
    {
        var obj = context.Targets.ResolveObject(target);
        // An object can be switched on itself and still be inactive through a parent; the text
        // names that case to show where to look, while the check rests on ActiveInHierarchy alone.
        var state = obj.ActiveInHierarchy ? "active" : obj.ActiveSelf ? "inactive (a parent is inactive)" : "inactive";
        Check(context, obj.ActiveInHierarchy == active, $"{target} {(active ? "active" : "inactive")}", state);
    }
}
