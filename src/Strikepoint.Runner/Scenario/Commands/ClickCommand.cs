using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;
using Strikepoint.Engine.UI;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// click OBJECT: presses the object as a pointer would: down on its centre for one frame, up the
/// next. Refused as a failure when the object is inactive, its button does not react, or
/// something else takes the pointer there.
/// </summary>
public sealed class ClickCommand(ScriptLine line, TargetPath target) : ScenarioCommand(line)
{
    public static ClickCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(2, 2, "click OBJECT");
        return new ClickCommand(line, TargetPath.Parse(line.Word(1), catalog));
    }

    public override IEnumerable<float> Run(ScenarioContext context)
    {
        var obj = context.Targets.ResolveObject(target);
        var button = obj.GetComponent<Button>();
        if (button != null && (!button.Interactable || !button.Enabled))
        {
            throw new ScenarioFailureException($"{target} to react to a click", "its button does not react (not interactable)");
        }

        var centre = PointerGesture.ReachableCentre(context, obj, target.Text);
        var clicksBefore = button?.ClickCount ?? 0;
        PointerGesture.Press(context, centre);
        yield return context.FrameStep;
        PointerGesture.Release(context);
        yield return context.FrameStep;
        if (button != null && button.ClickCount == clicksBefore)
        {
            context.Fail($"{target} clicked", "the button did not take the click");
        }
    }
}
