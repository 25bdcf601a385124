/*
 * Starts level 9 in phone mode at several screen sizes, waits for the first voice caption and
 * checks that it covers no visible button of pnGamePlay. Drawn lists what is in view below an
 * object and Overlap compares two screen rectangles. The phone setting is static, so Dispose
 * switches it off again.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Tests.Play;

/// <summary>A voice line's caption never lies over an on-screen control of the phone mode.</summary>
public sealed class CaptionPlacementTests : IDisposable
{
    public void Dispose() => InputSettings.MobileInput = false;

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_caption_clears_the_phone_controls(int width, int height)
    {
        var w = PlayWorld.Start(9, s =>
        {
            s.SetInt("accept", 1);
            s.SetInt(StoreKeys.ControlMode, ControlMode.Phone);
        });
        w.World.Screen.Resize(width, height);
        // Proves that the stored control mode took effect; without phone controls on screen the
        // overlap check could pass with nothing to compare.
        Assert.True(InputSettings.MobileInput);

        // Long enough for the first line to start speaking.
        SceneObject? caption = null;
        // Stops at the first frame that shows a caption and gives up after 600, which the assert
        // below then reports.
        for (var i = 0; i < 600 && caption == null; i++)
        {
            w.Frames(1);
            caption = Drawn(w.World.Hierarchy.Find("Voice9", includeInactive: true)!).FirstOrDefault(o => o.Name == "Caption");
        }

        Assert.NotNull(caption);
        var r = caption!.GetComponent<UIRect>()!.ScreenRect;
        var under = Drawn(w.World.Hierarchy.Find("pnGamePlay", includeInactive: true)!)
            .Where(o => o.GetComponent<Button>() != null && Overlap(r, o.GetComponent<UIRect>()!.ScreenRect))
            .Select(o => o.Name + " " + o.GetComponent<UIRect>()!.ScreenRect)
            .ToList();
        Assert.True(under.Count == 0, "caption " + r + " over " + string.Join(", ", under));
    }

    /// <summary>What the player sees: active and not kept out of view.</summary>
    private static IEnumerable<SceneObject> Drawn(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            // Skipping a child skips everything below it too, so a button in a hidden panel
            // doesn't count as covered.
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

    /// <summary>
    /// Allows one unit of contact. If a ends at X 100 and b starts at 99, then 99 + 1 &lt; 100 is
    /// false and they don't overlap; with b at 98 they do.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X + 1f < b.X + b.Width && b.X + 1f < a.X + a.Width && a.Y + 1f < b.Y + b.Height && b.Y + 1f < a.Y + a.Height;
}
