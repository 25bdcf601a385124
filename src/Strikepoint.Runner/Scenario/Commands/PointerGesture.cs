using System.Numerics;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>What the pointer commands share: where a widget is, and whether the pointer reaches it there.</summary>
internal static class PointerGesture
{
    /// <summary>The centre of the object's rectangle on the screen, checked to be the object the pointer hits there.</summary>
    /// <exception cref="ScenarioFailureException">The object is hidden, has no rectangle, or something else takes the pointer there.</exception>
    public static Vector2 ReachableCentre(ScenarioContext context, SceneObject target, string what)
    {
        if (!target.ActiveInHierarchy)
        {
            throw new ScenarioFailureException($"{what} active", "it is inactive in the hierarchy");
        }

        var rect = target.GetComponent<UIRect>()
            ?? throw new ScenarioFailureException($"{what} a widget on a canvas", "it has no rectangle");
        var events = context.World.UIEvents;
        if (!events.Enabled)
        {
            throw new ScenarioFailureException($"{what} reachable by the pointer", "pointer input is off (the cursor is locked)");
        }

        var centre = rect.ScreenRect.Center;
        var hit = events.HitTest(centre);
        if (hit == null || !IsSelfOrAncestor(target, hit))
        {
            var found = hit == null ? "nothing takes the pointer there" : $"@{hit.Name} takes the pointer there";
            throw new ScenarioFailureException($"{what} under the pointer at ({centre.X:0}, {centre.Y:0})", found);
        }

        return centre;
    }

    public static void Press(ScenarioContext context, Vector2 at)
    {
        var input = context.World.Input;
        input.SetPointer(at);
        input.SetKey(Key.Mouse0, true);
    }

    public static void Move(ScenarioContext context, Vector2 to) => context.World.Input.SetPointer(to);

    public static void Release(ScenarioContext context) => context.World.Input.SetKey(Key.Mouse0, false);

    private static bool IsSelfOrAncestor(SceneObject candidate, SceneObject of)
    {
        for (var o = of; o != null; o = o.Parent)
        {
            if (o == candidate)
            {
                return true;
            }
        }

        return false;
    }
}
