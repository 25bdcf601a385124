using Strikepoint.Engine;
using Strikepoint.Engine.UI;

namespace Strikepoint.Runner.Bench;

/// <summary>Presses the level-start popup's GO as a player does, so that a level is measured as it is played, not while it waits.</summary>
internal static class StartPopupFolder
{
    private const string StartPopup = "StartPopup";
    private const string StartButton = "GoButton";

    /// <summary>Whether the popup is still up (after pressing its button when it can be pressed).</summary>
    public static bool Fold(World world)
    {
        var popup = world.Find(StartPopup);
        if (popup == null || !popup.ActiveInHierarchy)
        {
            return false;
        }

        var go = popup.FindDescendant(StartButton)?.GetComponent<Button>();
        if (go != null && go.Object.ActiveInHierarchy && go.Interactable)
        {
            go.Click();
        }

        return true;
    }
}
