/*
 * Compares the input's cursor lock with the state read from the script line and records a mismatch
 * through Check.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect cursor locked|free: the cursor state the game asks of the window.</summary>
public sealed class ExpectCursorCommand(ScriptLine line, bool locked) : ExpectCommand(line)
{
    public static ExpectCursorCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "expect cursor locked|free");
        return new ExpectCursorCommand(line, line.Keyword(2, "the cursor state", "locked", "free") == "locked");
    }

    protected override void Execute(ScenarioContext context)
    {
        var input = context.World.Input;
        // A host screen only adds a reason to the failure text; the check rests on CursorLocked,
        // so "free" passes with or without such a screen.
        var found = input.CursorLocked ? "locked" : input.HostScreenUp ? "free (a host screen is up)" : "free";
        Check(context, input.CursorLocked == locked, locked ? "the cursor locked" : "the cursor free", found);
    }
}
