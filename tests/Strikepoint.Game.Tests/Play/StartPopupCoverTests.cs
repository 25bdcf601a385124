using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Play;

namespace Strikepoint.Game.Tests.Play;

/// <summary>The start popup and its key legend are not drawn through the mission line or the tutorial's messages.</summary>
public sealed class StartPopupCoverTests
{
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(1, 1024, 768)]
    [InlineData(13, 800, 600)]
    [InlineData(9, 1920, 1080)]
    public void Nothing_of_the_hud_shows_through_the_start_popup(int level, int width, int height)
    {
        var w = PlayWorld.Start(level, s => s.SetInt("accept", 1));
        w.World.Screen.Resize(width, height);
        w.Seconds(1f);
        var popup = w.World.Hierarchy.Find("StartPopup", includeInactive: true)!;
        Assert.True(popup.ActiveInHierarchy);

        var line = w.World.Hierarchy.Find("MissionLine", includeInactive: true)!;
        Assert.True(line.ActiveInHierarchy, "a mission level shows its goal");
        var areas = Areas(popup);
        var through = DrawnPanels(w.World.Hierarchy.Find("pnGamePlay", includeInactive: true)!)
            .Where(o => areas.Any(a => Overlap(a, o.GetComponent<UIRect>()!.ScreenRect)))
            .Select(o => o.Name)
            .ToList();
        Assert.Empty(through);

        popup.GetComponent<StartBriefing>()!.Close();
        w.Frames(1);
        Assert.True(Drawn(line), "the mission line comes back when the popup goes");
        if (level == 1)
        {
            var message = w.World.Hierarchy.Find("Tutorial0", includeInactive: true)!;
            Assert.True(Drawn(message), "the first training message comes back when the popup goes");
        }
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_mission_line_clears_the_weapon_panel(int width, int height)
    {
        var w = PlayWorld.Start(5, s => s.SetInt("accept", 1));
        w.World.Screen.Resize(width, height);
        w.Frames(1);
        var line = w.World.Hierarchy.Find("MissionLine", includeInactive: true)!;
        var weapon = w.World.Hierarchy.Find("WeaponInfo", includeInactive: true)!;
        Assert.True(line.ActiveInHierarchy && weapon.ActiveInHierarchy);
        Assert.False(
            Overlap(line.GetComponent<UIRect>()!.ScreenRect, weapon.GetComponent<UIRect>()!.ScreenRect),
            line.GetComponent<UIRect>()!.ScreenRect + " / " + weapon.GetComponent<UIRect>()!.ScreenRect);
    }

    /// <summary>The popup's own rectangle and its key legend's, which hangs below it.</summary>
    private static ScreenRect[] Areas(SceneObject popup) =>
        [popup.GetComponent<UIRect>()!.ScreenRect, popup.Children.First(c => c.Name == "KeyLegend").GetComponent<UIRect>()!.ScreenRect];

    /// <summary>The HUD's panels the player sees: active, not kept out of view, and with a colour to show.</summary>
    private static IEnumerable<SceneObject> DrawnPanels(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            if (!child.ActiveInHierarchy || CanvasGroup.Hides(child))
            {
                continue;
            }

            if (child.GetComponent<UIRect>() != null && child.GetComponent<Image>() is { } image && image.Color.A > 0.01f && child.Children.Count > 0)
            {
                yield return child;
            }

            foreach (var below in DrawnPanels(child))
            {
                yield return below;
            }
        }
    }

    private static bool Drawn(SceneObject o)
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

    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X + 1f < b.X + b.Width && b.X + 1f < a.X + a.Width && a.Y + 1f < b.Y + b.Height && b.Y + 1f < a.Y + a.Height;
}
