using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>step S: sets the frame step (real seconds per frame; the engine caps one frame at 0.1 s).</summary>
public sealed class StepCommand(ScriptLine line, float seconds) : InstantCommand(line)
{
    public static StepCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "step SECONDS");
        return new StepCommand(line, line.Float(1, "the frame step", min: ScriptLimits.MinFrameStep, max: ScriptLimits.MaxFrameStep));
    }

    protected override void Execute(ScenarioContext context) => context.FrameStep = seconds;
}
