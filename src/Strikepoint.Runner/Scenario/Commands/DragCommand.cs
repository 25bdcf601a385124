/*
 * Plays a pointer drag over several frames: Run looks up the object, then presses, moves and
 * releases through PointerGesture, handing back one frame step after each action. The code after a
 * yield goes on only when the caller asks for the next step, so each pointer state lasts one step.
 */
using System.Numerics;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// drag OBJECT X Y [STEPS]: presses on the object's centre, moves the held pointer in STEPS
/// frames (default 5) to screen pixel X, Y (origin bottom-left), then releases it.
/// </summary>
public sealed class DragCommand(ScriptLine line, TargetPath target, Vector2 to, int steps) : ScenarioCommand(line)
{
    public const int DefaultSteps = 5;

    public static DragCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(4, 5, "drag OBJECT X Y [STEPS]");
        var target = TargetPath.Parse(line.Word(1), catalog);
        var to = new Vector2(
            line.Float(2, "X", min: -ScriptLimits.MaxPointerPixels, max: ScriptLimits.MaxPointerPixels),
            line.Float(3, "Y", min: -ScriptLimits.MaxPointerPixels, max: ScriptLimits.MaxPointerPixels));
        var steps = line.Count == 5 ? line.Int(4, "the steps", min: 1, max: ScriptLimits.MaxDragSteps) : DefaultSteps;
        return new DragCommand(line, target, to, steps);
    }

    public override IEnumerable<float> Run(ScenarioContext context)
    {
        var obj = context.Targets.ResolveObject(target);
        var from = PointerGesture.ReachableCentre(context, obj, target.Text);
        PointerGesture.Press(context, from);
        yield return context.FrameStep;
        // Starts at 1 because the press already stands at the start point; 5 steps give the shares
        // 0.2, 0.4, 0.6, 0.8 and 1, so the last move lands on the end point.
        for (var i = 1; i <= steps; i++)
        {
            // Without the cast the division would be a whole-number one, giving 0 until the last
            // step.
            PointerGesture.Move(context, Vector2.Lerp(from, to, (float)i / steps));
            yield return context.FrameStep;
        }

        PointerGesture.Release(context);
        yield return context.FrameStep;
    }
}
