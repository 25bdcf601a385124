using System.Collections;
using System.Reflection;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;
using Strikepoint.Engine.Core;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// call Class.method [ARG ...]: calls a method, public or private, with int, float, bool or string
/// arguments converted to its parameter types, or object targets ("@Canvas") for parameters that
/// take a scene object or a component; among overloads, the first with that many parameters that
/// the arguments fit.
/// </summary>
public sealed class CallCommand(ScriptLine line, TargetPath owner, string method, IReadOnlyList<ScriptToken> arguments) : InstantCommand(line)
{
    public static CallCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(2, int.MaxValue, "call Class.method [ARG ...]");
        var text = line.Word(1);
        TargetPath.ParseMember(text, catalog, "method");
        var dot = text.LastIndexOf('.');
        var owner = TargetPath.Parse(text[..dot], catalog);
        var arguments = new List<ScriptToken>();
        for (var i = 2; i < line.Count; i++)
        {
            arguments.Add(line.Tokens[i]);
        }

        return new CallCommand(line, owner, text[(dot + 1)..], arguments);
    }

    protected override void Execute(ScenarioContext context)
    {
        var instance = ResolveOwner(context);
        var type = instance.GetType();
        var candidates = MemberAccess.FindMethods(type, method, arguments.Count);
        if (candidates.Count == 0)
        {
            throw new ScenarioMalformedException(MemberAccess.HasMethod(type, method)
                ? $"{type.Name}.{method} takes no {arguments.Count} arguments"
                : $"{type.Name} has no method '{method}'");
        }

        foreach (var candidate in candidates)
        {
            if (TryConvertArguments(candidate, context, out var values))
            {
                // A TargetInvocationException from here is the game's own error; the runner reports it.
                var result = candidate.Invoke(instance, values);

                // A step-wise routine does nothing until it is started, so calling one starts it.
                if (result is IEnumerator routine && instance is Component component)
                {
                    component.StartRoutine(routine);
                }

                return;
            }
        }

        throw new ScenarioMalformedException($"the arguments do not fit {type.Name}.{method}({Describe(candidates[0])})");
    }

    private object ResolveOwner(ScenarioContext context)
    {
        if (owner.Members.Count == 0)
        {
            return context.Targets.ResolveComponent(owner);
        }

        return context.Targets.GetValue(owner).Value
            ?? throw new ScenarioFailureException($"{owner} to hold a value", "null");
    }

    private bool TryConvertArguments(MethodInfo method, ScenarioContext context, out object?[] values)
    {
        var parameters = method.GetParameters();
        values = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var type = parameters[i].ParameterType;
            if (ObjectValues.Holds(type) && !arguments[i].Quoted && arguments[i].Text.StartsWith('@'))
            {
                values[i] = ObjectValues.Convert(arguments[i], type, context);
                continue;
            }

            if (!ValueConverter.TryConvert(arguments[i], type, out values[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static string Describe(MethodInfo method)
    {
        var parameters = method.GetParameters();
        var parts = new string[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            parts[i] = $"{parameters[i].ParameterType.Name} {parameters[i].Name}";
        }

        return string.Join(", ", parts);
    }
}
