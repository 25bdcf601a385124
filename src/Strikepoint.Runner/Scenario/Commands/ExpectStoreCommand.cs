/*
 * Checks one key of the world's store, either for absence or by comparing its value. Parse picks
 * the form by word count, four for "missing" and five for a comparison, and Execute tells them
 * apart by whether a value token was kept.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// expect store KEY OP VALUE / expect store KEY missing: the stored value, read with the type it
/// was written with, compares as stated; or no such key is stored.
/// </summary>
public sealed class ExpectStoreCommand(ScriptLine line, string key, CompareOp op, ScriptToken? value) : ExpectCommand(line)
{
    public static ExpectStoreCommand Parse(ScriptLine line)
    {
        line.RequireCount(4, 5, "expect store KEY OP VALUE, or expect store KEY missing");
        var key = line.Word(2);
        if (line.Count == 4)
        {
            line.Keyword(3, "the check", "missing");
            // Equal only fills the parameter: with a null value Execute returns before it reads
            // the operator.
            return new ExpectStoreCommand(line, key, CompareOp.Equal, null);
        }

        // The token is kept whole, not just its text, because Execute and the comparer need to
        // know whether it was quoted.
        return new ExpectStoreCommand(line, key, CompareOps.Parse(line.Word(3)), line.Tokens[4]);
    }

    protected override void Execute(ScenarioContext context)
    {
        var store = context.World.Store;
        var stored = store.TryGet(key, out var current);
        if (value == null)
        {
            Check(context, !stored, $"store {key} missing", stored ? Describe(current) : "missing");
            return;
        }

        var written = value.Value;
        var expected = $"store {key} {CompareOps.Sign(op)} {(written.Quoted ? $"\"{written.Text}\"" : written.Text)}";
        // A key that is not stored fails a comparison whatever the operator is.
        if (!stored)
        {
            context.Fail(expected, "missing");
            return;
        }

        // Each arm is boxed as its own type, so GetType below gives the comparer int, float or
        // string to read the written value by. A null string becomes empty so that GetType has an
        // object to work on.
        object actual = current.Kind switch
        {
            StoredKind.Int => current.IntValue,
            StoredKind.Float => current.FloatValue,
            _ => current.StringValue ?? string.Empty,
        };
        Check(context, ValueComparer.Holds(actual, actual.GetType(), op, written), expected, Describe(current));
    }

    private static string Describe(StoredValue value) => value.Kind switch
    {
        StoredKind.Int => $"{value} (int)",
        StoredKind.Float => $"{value} (float)",
        _ => $"\"{value}\" (string)",
    };
}
