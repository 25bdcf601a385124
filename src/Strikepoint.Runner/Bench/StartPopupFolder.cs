using Strikepoint.Engine;

namespace Strikepoint.Runner.Bench;

/// <summary>Presses the level-start popup's GO as a player does, so that a level is measured as it is played, not while it waits.</summary>
internal static class StartPopupFolder
{
    /// <summary>Whether the popup is still up (after pressing its button when it can be pressed).</summary>
    public static bool Fold(World world)
    {
        if (!StartPopupButton.IsUp(world))
        {
            return false;
        }

        StartPopupButton.Pressable(world)?.Click();
        return true;
    }
}
