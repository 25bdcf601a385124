using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// Passes a set-up change on to an ad controller that already exists: it reads the platform
/// settings only when it is created. A field it does not have is left alone.
/// </summary>
internal static class AdControllerFields
{
    public const string ClassName = "ADManager";

    public static void TrySet(ScenarioContext context, string field, ScriptToken value)
    {
        var types = context.Catalog.Components.Find(ClassName);
        if (types.Count == 0)
        {
            return;
        }

        var controller = context.Targets.FindComponentAnywhere(types);
        if (controller == null)
        {
            return;
        }

        var member = MemberAccess.FindMember(controller.GetType(), field);
        if (member != null && ValueConverter.TryConvert(value, MemberAccess.TypeOf(member), out var converted))
        {
            MemberAccess.SetValue(controller, member, converted);
        }
    }
}
