/*
 * Reads a field or property through its target path and compares it with the value written in the
 * script.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect Class.field OP VALUE: a field or property compares as stated.</summary>
public sealed class ExpectValueCommand(ScriptLine line, TargetPath target, CompareOp op, ScriptToken value) : ExpectCommand(line)
{
    public static ExpectValueCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(4, 4, "expect Class.field OP VALUE");
        var target = TargetPath.ParseMember(line.Word(1), catalog, "field");
        // Keeps the whole token so that the comparer can tell a quoted value from a bare one.
        return new ExpectValueCommand(line, target, CompareOps.Parse(line.Word(2)), line.Tokens[3]);
    }

    protected override void Execute(ScenarioContext context)
    {
        // The type comes along separately because a null value could not supply it.
        var (actual, type) = context.Targets.GetValue(target);
        var written = value.Quoted ? $"\"{value.Text}\"" : value.Text;
        Check(context, ValueComparer.Holds(actual, type, op, value), $"{target} {CompareOps.Sign(op)} {written}", ScriptNumbers.Format(actual));
    }
}
