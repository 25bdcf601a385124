/*
 * Passes when the world's quit request is set at the moment the check runs; it looks at that one
 * moment, does not wait for a request and does not reset it.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect quit: the game asked to quit.</summary>
public sealed class ExpectQuitCommand(ScriptLine line) : ExpectCommand(line)
{
    public static ExpectQuitCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "expect quit");
        return new ExpectQuitCommand(line);
    }

    protected override void Execute(ScenarioContext context) =>
        Check(context, context.World.QuitRequested, "the game asked to quit", "it did not");
}
