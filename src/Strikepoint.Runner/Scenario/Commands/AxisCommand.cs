using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>axis NAME VALUE: holds a virtual input axis (e.g. "Mouse X") at VALUE until it is set back to 0.</summary>
public sealed class AxisCommand(ScriptLine line, string axis, float value) : InstantCommand(line)
{
    public static AxisCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "axis NAME VALUE");
        return new AxisCommand(line, line.Word(1), line.Float(2, "the axis value", min: -ScriptLimits.MaxAxisValue, max: ScriptLimits.MaxAxisValue));
    }

    protected override void Execute(ScenarioContext context) => context.World.Input.SetAxis(axis, value);
}
