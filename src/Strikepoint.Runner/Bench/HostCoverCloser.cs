using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Runner.Bench;

/// <summary>Closes the host's full-screen screens with their own close buttons, as a player would.</summary>
internal static class HostCoverCloser
{
    private static readonly string[] CloseButtons = ["HostInterstitialClose", "HostVideoClose"];

    public static void CloseAll(World world)
    {
        foreach (var name in CloseButtons)
        {
            var button = world.Find(name)?.GetComponent<Button>();
            if (button != null && button.Object.ActiveInHierarchy)
            {
                button.Click();
            }
        }
    }
}
