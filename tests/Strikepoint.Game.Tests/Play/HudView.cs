using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Tests.Play;

/// <summary>What of the HUD the player sees, and where.</summary>
internal static class HudView
{
    /// <summary>Every widget below <paramref name="root"/> that is active and not kept out of view.</summary>
    public static IEnumerable<SceneObject> Drawn(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            if (!child.ActiveInHierarchy || CanvasGroup.Hides(child) || child.GetComponent<UIRect>() == null)
            {
                continue;
            }

            yield return child;
            foreach (var below in Drawn(child))
            {
                yield return below;
            }
        }
    }

    /// <summary>Whether the object and every parent are on and none keeps it out of view.</summary>
    public static bool IsDrawn(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (!p.ActiveSelf || CanvasGroup.Hides(p))
            {
                return false;
            }
        }

        return true;
    }

    public static ScreenRect Rect(SceneObject o) => o.GetComponent<UIRect>()!.ScreenRect;

    /// <summary>More than a pixel in common.</summary>
    public static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X + 1f < b.X + b.Width && b.X + 1f < a.X + a.Width && a.Y + 1f < b.Y + b.Height && b.Y + 1f < a.Y + a.Height;
}
