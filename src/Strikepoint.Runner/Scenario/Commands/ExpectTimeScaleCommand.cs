/*
 * Compares the engine's current time scale with a written number, using the operator from the
 * script line.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect timescale OP VALUE: the engine's time scale.</summary>
public sealed class ExpectTimeScaleCommand(ScriptLine line, CompareOp op, float value) : ExpectCommand(line)
{
    public static ExpectTimeScaleCommand Parse(ScriptLine line)
    {
        line.RequireCount(4, 4, "expect timescale OP VALUE");
        return new ExpectTimeScaleCommand(line, CompareOps.Parse(line.Word(2)), line.Float(3, "the time scale"));
    }

    protected override void Execute(ScenarioContext context)
    {
        var scale = context.World.Time.TimeScale;
        // The tolerance is passed because a float reached by arithmetic can miss the written
        // number by a little. Wanted and found values go through the same formatting, so they read
        // alike in a failure.
        Check(context, ValueComparer.Numbers(scale, value, op, ValueComparer.FloatTolerance),
            $"timescale {CompareOps.Sign(op)} {ScriptNumbers.Format(value)}", ScriptNumbers.Format(scale));
    }
}
