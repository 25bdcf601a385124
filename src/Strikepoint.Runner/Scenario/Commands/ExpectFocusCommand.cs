/*
 * Finds the named object and checks that the menus' focused item sits on it.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect focus OBJECT: the button on that object holds the keyboard / pad focus of the menus.</summary>
public sealed class ExpectFocusCommand(ScriptLine line, TargetPath target) : ExpectCommand(line)
{
    public static ExpectFocusCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(3, 3, "expect focus OBJECT");
        return new ExpectFocusCommand(line, TargetPath.Parse(line.Word(2), catalog));
    }

    protected override void Execute(ScenarioContext context)
    {
        var obj = context.Targets.ResolveObject(target);
        var focused = context.World.UIEvents.Focused;
        // The null test comes first so that a missing focus is recorded as a failed check instead
        // of throwing; the found text is then "no focus" or the name of the object that holds it.
        Check(context, focused != null && focused.Object == obj, $"the focus on {target}", focused == null ? "no focus" : "the focus on " + focused.Object.Name);
    }
}
