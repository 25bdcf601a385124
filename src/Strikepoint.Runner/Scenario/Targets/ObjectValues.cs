using System.Collections;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Core;

namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>
/// Values for fields that hold scene objects or components: an object target ("@Line1"), a list
/// of them separated by commas for list and array fields ("@Step0,@Step1"), or null. A component
/// field takes the named object's component of the field's type.
/// </summary>
public static class ObjectValues
{
    /// <summary>Whether the type holds an object, a component, a transform, or a list or array of them.</summary>
    public static bool Holds(Type type) => IsSingle(type) || ElementOf(type) is { } element && IsSingle(element);

    /// <exception cref="ScenarioMalformedException">The value names no object target.</exception>
    /// <exception cref="ScenarioFailureException">No such object, or it has no component of the type.</exception>
    public static object? Convert(ScriptToken token, Type type, ScenarioContext context)
    {
        if (!token.Quoted && token.Text == "null")
        {
            return null;
        }

        var element = ElementOf(type);
        if (element == null)
        {
            return One(token.Text, type, context);
        }

        var parts = token.Text.Length == 0 ? [] : token.Text.Split(',');
        var list = type.IsArray ? Array.CreateInstance(element, parts.Length) : null;
        var items = list == null ? (IList)Activator.CreateInstance(type)! : null;
        for (var i = 0; i < parts.Length; i++)
        {
            var item = One(parts[i], element, context);
            if (list != null)
            {
                list.SetValue(item, i);
            }
            else
            {
                items!.Add(item);
            }
        }

        return (object?)list ?? items;
    }

    private static object One(string text, Type type, ScenarioContext context)
    {
        var target = TargetPath.Parse(text, context.Catalog);
        var obj = context.Targets.ResolveObject(target);
        if (type == typeof(SceneObject))
        {
            return obj;
        }

        if (type == typeof(Transform))
        {
            return obj.Transform;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (type.IsInstanceOfType(components[i]))
            {
                return components[i];
            }
        }

        throw new ScenarioFailureException($"{text} to carry a {type.Name}", $"'{obj.Name}' has none");
    }

    private static bool IsSingle(Type type) => type == typeof(SceneObject) || type == typeof(Transform) || type.IsSubclassOf(typeof(Component));

    private static Type? ElementOf(Type type)
    {
        if (type.IsArray)
        {
            return type.GetElementType();
        }

        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
    }
}
