using Strikepoint.Engine;
using Strikepoint.Engine.UI;

namespace Strikepoint.Runner;

/// <summary>The level-start popup's GO, as the bot and the bench press it.</summary>
internal static class StartPopupButton
{
    private const string StartPopup = "StartPopup";
    private const string GoButton = "GoButton";

    /// <summary>Whether the start popup is up.</summary>
    public static bool IsUp(World world) => world.Find(StartPopup) is { ActiveInHierarchy: true };

    /// <summary>The popup's GO when the popup is up and GO can be pressed; otherwise null.</summary>
    public static Button? Pressable(World world)
    {
        var popup = world.Find(StartPopup);
        var go = popup != null && popup.ActiveInHierarchy ? popup.FindDescendant(GoButton)?.GetComponent<Button>() : null;
        return go != null && go.Object.ActiveInHierarchy && go.Interactable ? go : null;
    }
}
