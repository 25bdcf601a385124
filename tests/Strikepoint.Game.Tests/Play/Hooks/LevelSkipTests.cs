/*
 * Checks the level skip paid for by a video, from the click on the button to the reward. A
 * FakeMediation registered in the world takes the place of the ad package, and its Finish call
 * decides whether the video was watched. Clicking only marks a request in the store; Finish then
 * either grants the skip or drops it.
 */
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Progress;
using Strikepoint.Game.Tests.Ads;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Tests.Play.Hooks;

public sealed class LevelSkipTests
{
    [Fact]
    public void The_skip_button_and_a_watched_video_grant_one_grenade_and_one_win_and_keep_the_grenade()
    {
        var w = PlayWorld.Start(4, s =>
        {
            s.SetInt(StoreKeys.LevelUnlock, 4);
            // Starting from 2 shows that the reward adds to the grenades the player has: the count
            // must end at 3.
            s.SetInt(StoreKeys.Grenade, 2);
        });
        var package = new FakeMediation();
        w.World.Services.Register<IAdMediation>(package);
        Assert.True(w.World.Hierarchy.Find("LevelSkipButton")!.GetComponent<Button>()!.Click());
        Assert.Equal(1, w.World.Store.GetInt(StoreKeys.SkipLevel));
        Assert.Equal(2, w.World.Store.GetInt(StoreKeys.Grenade));
        Assert.False(w.GameManager.IsCompleted);

        package.Finish(true);
        // The extra frames would show a second grant or win, and let the weapon take its ammo from
        // the store.
        w.Frames(3);

        Assert.Equal(3, w.World.Store.GetInt(StoreKeys.Grenade));
        Assert.Equal(3, w.GameManager.Grenade!.GetComponent<FPSWeapon>()!.ammo);
        Assert.Equal(1, w.Count("Level Complete Fun"));
        Assert.Equal(1, w.Count("SkipLevel"));
        Assert.Equal(0, w.World.Store.GetInt(StoreKeys.SkipLevel));
        Assert.Equal(0f, w.World.Time.TimeScale);
        Assert.Equal(5, w.World.Store.GetInt(StoreKeys.LevelUnlock));
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_clears_the_request()
    {
        var w = PlayWorld.Start(4);
        var package = new FakeMediation();
        w.World.Services.Register<IAdMediation>(package);
        w.World.Hierarchy.Find("LevelSkipButton")!.GetComponent<Button>()!.Click();
        package.Finish(false);
        // After an early close the level must go on as before, with the request cleared and the
        // time scale at 1.
        w.Frames(2);

        Assert.Equal(0, w.World.Store.GetInt(StoreKeys.Grenade));
        Assert.False(w.GameManager.IsCompleted);
        Assert.Equal(0, w.World.Store.GetInt(StoreKeys.SkipLevel));
        Assert.Equal(1f, w.World.Time.TimeScale);
    }

    [Fact]
    public void The_wrapper_finds_the_controller_as_its_level_skip()
    {
        var w = PlayWorld.Start(1);
        Assert.Same(w.GameManager, w.World.FindComponent<ILevelSkip>());
    }
}
