using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// set TARGET.field VALUE: sets a field or property: a number, boolean, text, enum member name or
/// vector "x,y,z"; for a field that holds an object or a component, an object target ("@Line1");
/// "set @Crate.position x,y,z" moves an object in world space.
/// </summary>
public sealed class SetCommand(ScriptLine line, TargetPath target, ScriptToken value) : InstantCommand(line)
{
    public static SetCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(3, 3, "set TARGET.field VALUE");
        return new SetCommand(line, TargetPath.ParseMember(line.Word(1), catalog, "field"), line.Tokens[2]);
    }

    protected override void Execute(ScenarioContext context)
    {
        var (owner, member) = context.Targets.ResolveMember(target);
        var type = MemberAccess.TypeOf(member);
        if (ObjectValues.Holds(type))
        {
            MemberAccess.SetValue(owner, member, ObjectValues.Convert(value, type, context));
            return;
        }

        if (!ValueConverter.CanConvertTo(type))
        {
            throw new ScenarioMalformedException($"{target} is a {type.Name}; a script sets numbers, booleans, texts, enum members, vectors and objects only");
        }

        if (!ValueConverter.TryConvert(value, type, out var converted))
        {
            throw new ScenarioMalformedException($"'{value.Text}' is not {ValueConverter.Describe(type)} (the type of {target})");
        }

        MemberAccess.SetValue(owner, member, converted);
    }
}
