using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Core;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>wait S: advances frames of the current step until S seconds of real time have passed.</summary>
public sealed class WaitCommand(ScriptLine line, double seconds) : ScenarioCommand(line)
{
    // Frame steps are floats: a wait of exactly a whole number of frames must not run one more.
    private const double Slack = 1e-6;

    public static WaitCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "wait SECONDS");
        return new WaitCommand(line, line.Double(1, "the seconds", min: 0d, max: ScriptLimits.MaxWaitSeconds));
    }

    // Counted from the frames run, not the engine's clock: behind a covering host screen the
    // game is suspended and its clock stands still, while the script's time goes on.
    public override IEnumerable<float> Run(ScenarioContext context)
    {
        var left = seconds - Slack;
        while (left > 0d)
        {
            var step = context.FrameStep;
            left -= Math.Clamp(step, 0f, GameTime.MaxFrameStep);
            yield return step;
        }
    }
}
