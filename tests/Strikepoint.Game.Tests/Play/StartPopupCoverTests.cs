/*
 * Checks by screen rectangles, in a headless gameplay scene, that the HUD's panels are not drawn
 * where the start popup lies and that the mission line keeps clear of the weapon panel. Each test
 * starts a PlayWorld, resizes its screen and runs frames before it reads a ScreenRect. Areas gives
 * the rectangles the popup covers and DrawnPanels the panels that could show there. HudView
 * decides both whether two rectangles overlap and whether an object is drawn.
 */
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
        // Runs 60 frames at the new size, so the rectangles read below belong to that size and not
        // to the one the scene started with.
        w.Seconds(1f);
        var popup = w.World.Hierarchy.Find("StartPopup", includeInactive: true)!;
        Assert.True(popup.ActiveInHierarchy);

        var line = w.World.Hierarchy.Find("MissionLine", includeInactive: true)!;
        // The line stays active under the popup. Being active and being drawn are separate states,
        // and the checks through HudView look at the second.
        Assert.True(line.ActiveInHierarchy, "a mission level shows its goal");
        var areas = Areas(popup);
        // Names are collected instead of a yes or no, so a failure lists the panels that show
        // through.
        var through = DrawnPanels(w.World.Hierarchy.Find("pnGamePlay", includeInactive: true)!)
            .Where(o => areas.Any(a => HudView.Overlap(a, o.GetComponent<UIRect>()!.ScreenRect)))
            .Select(o => o.Name)
            .ToList();
        Assert.Empty(through);

        popup.GetComponent<StartBriefing>()!.Close();
        w.Frames(1);
        Assert.True(HudView.IsDrawn(line), "the mission line comes back when the popup goes");
        if (level == 1)
        {
            var message = w.World.Hierarchy.Find("Tutorial0", includeInactive: true)!;
            Assert.True(HudView.IsDrawn(message), "the first training message comes back when the popup goes");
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
        // Both must be active first, or the missing overlap below would prove nothing.
        Assert.True(line.ActiveInHierarchy && weapon.ActiveInHierarchy);
        Assert.False(
            HudView.Overlap(line.GetComponent<UIRect>()!.ScreenRect, weapon.GetComponent<UIRect>()!.ScreenRect),
            line.GetComponent<UIRect>()!.ScreenRect + " / " + weapon.GetComponent<UIRect>()!.ScreenRect);
    }

    /// <summary>The HUD's panels the player sees: drawn, with a colour to show and something inside.</summary>
    private static IEnumerable<SceneObject> DrawnPanels(SceneObject root) =>
        HudView.Drawn(root).Where(o => o.GetComponent<Image>() is { } image && image.Color.A > 0.01f && o.Children.Count > 0);

    /// <summary>The popup's own rectangle and its key legend's, which hangs below it.</summary>
    private static ScreenRect[] Areas(SceneObject popup) =>
        [popup.GetComponent<UIRect>()!.ScreenRect, popup.Children.First(c => c.Name == "KeyLegend").GetComponent<UIRect>()!.ScreenRect];
}
