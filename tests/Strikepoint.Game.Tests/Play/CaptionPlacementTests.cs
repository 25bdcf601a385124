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
        Assert.True(InputSettings.MobileInput);

        // Long enough for the first line to start speaking.
        SceneObject? caption = null;
        for (var i = 0; i < 600 && caption == null; i++)
        {
            w.Frames(1);
            caption = HudView.Drawn(w.World.Hierarchy.Find("Voice9", includeInactive: true)!).FirstOrDefault(o => o.Name == "Caption");
        }

        Assert.NotNull(caption);
        var r = caption!.GetComponent<UIRect>()!.ScreenRect;
        var under = HudView.Drawn(w.World.Hierarchy.Find("pnGamePlay", includeInactive: true)!)
            .Where(o => o.GetComponent<Button>() != null && HudView.Overlap(r, o.GetComponent<UIRect>()!.ScreenRect))
            .Select(o => o.Name + " " + o.GetComponent<UIRect>()!.ScreenRect)
            .ToList();
        Assert.True(under.Count == 0, "caption " + r + " over " + string.Join(", ", under));
    }
}
