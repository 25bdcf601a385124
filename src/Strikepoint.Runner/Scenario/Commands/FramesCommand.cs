/*
 * Lets the game run on by handing back the frame step the given number of times.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>frames N: advances N frames of the current step.</summary>
public sealed class FramesCommand(ScriptLine line, int count) : ScenarioCommand(line)
{
    public static FramesCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "frames N");
        return new FramesCommand(line, line.Int(1, "the frame count", min: 0, max: ScriptLimits.MaxFramesPerLine));
    }

    public override IEnumerable<float> Run(ScenarioContext context)
    {
        // A count of 0 yields nothing, so no frame passes.
        for (var i = 0; i < count; i++)
        {
            // The step is read again for each frame, not once for the whole run.
            yield return context.FrameStep;
        }
    }
}
