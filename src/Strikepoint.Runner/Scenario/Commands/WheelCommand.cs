using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>wheel N: the mouse wheel turned N notches in the next frame (positive = up, away from the player).</summary>
public sealed class WheelCommand(ScriptLine line, float notches) : InstantCommand(line)
{
    public static WheelCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "wheel N");
        return new WheelCommand(line, line.Float(1, "the notches"));
    }

    protected override void Execute(ScenarioContext context) => context.World.Input.AddScroll(notches);
}
