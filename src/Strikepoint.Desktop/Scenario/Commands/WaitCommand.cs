using Strikepoint.Desktop.Scenario.Parsing;
using Strikepoint.Desktop.Scenario.Running;

namespace Strikepoint.Desktop.Scenario.Commands;

/// <summary>wait S: advances frames of the current step until S seconds of real time have passed.</summary>
public sealed class WaitCommand(ScriptLine line, double seconds) : ScenarioCommand(line)
{
    // Frame steps are floats: a wait of exactly a whole number of frames must not run one more.
    private const double Slack = 1e-6;

    public static WaitCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "wait SECONDS");
        return new WaitCommand(line, line.Double(1, "the seconds", min: 0d));
    }

    public override IEnumerable<float> Run(ScenarioContext context)
    {
        var time = context.World.Time;
        var end = time.RealTime + seconds - Slack;
        while (time.RealTime < end)
        {
            yield return context.FrameStep;
        }
    }
}
