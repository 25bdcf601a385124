/*
 * Writes one typed value to the world's progress store. The value is converted while the script is
 * read, so a bad number stops the script before any command runs.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>store set KEY int|float|string VALUE: writes a key of the progress store.</summary>
public sealed class StoreSetCommand(ScriptLine line, string key, StoredValue value) : InstantCommand(line)
{
    public const string Usage = "store set KEY int|float|string VALUE";

    public static StoreSetCommand Parse(ScriptLine line)
    {
        line.RequireCount(5, 5, Usage);
        var key = line.Word(2);
        // The type word decides how the same text is stored: 5 becomes an integer after int, a
        // float after float and the text "5" after string, which is the default arm.
        var value = line.Keyword(3, "the type", "int", "float", "string") switch
        {
            "int" => StoredValue.Of(line.Int(4, "the value")),
            "float" => StoredValue.Of(line.Float(4, "the value")),
            _ => StoredValue.Of(line.Word(4)),
        };
        return new StoreSetCommand(line, key, value);
    }

    protected override void Execute(ScenarioContext context) => context.World.Store.Set(key, value);
}
