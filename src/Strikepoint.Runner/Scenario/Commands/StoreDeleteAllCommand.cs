/*
 * Wipes the world's progress store when the command runs, not when the script is read.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>store delete-all: deletes every key.</summary>
public sealed class StoreDeleteAllCommand(ScriptLine line) : InstantCommand(line)
{
    public static StoreDeleteAllCommand Parse(ScriptLine line)
    {
        // CommandTable has already matched delete-all to get here, so only extra words are left to
        // refuse.
        line.RequireCount(2, 2, "store delete-all");
        return new StoreDeleteAllCommand(line);
    }

    protected override void Execute(ScenarioContext context) => context.World.Store.DeleteAll();
}
