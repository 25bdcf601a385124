/*
 * Checks how the player's health drives the HUD, the low-health popup, health packs and the loss
 * of the level. Most tests write Player.health directly and step a frame, because the hooks notice
 * the change while frames run; the refill and pack methods act at once. The popups share the time
 * scale with the rest of the game: opening one stops it, and it may run again only when none is
 * left open.
 */
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Play.Hooks;

public sealed class PlayerHooksTests
{
    [Fact]
    public void Falling_below_70_shows_the_low_health_popup_once_stops_the_game_and_asks_for_an_interstitial()
    {
        var w = PlayWorld.Start(1);
        w.Seconds(2.5f);
        var ads = ADManager.For(w.World)!;
        // The flag has to be false beforehand, so that finding it true later shows the popup asked
        // for the ad.
        Assert.False(ads.canShowInsert);
        var hooks = w.PlayerHooks;
        w.Player.health = 80f;
        w.Frames(1);
        Assert.False(hooks.HealthPopup!.ActiveSelf);

        w.Player.health = 60f;
        w.Frames(1);
        Assert.True(hooks.HealthPopup.ActiveSelf);
        Assert.Equal(0f, w.World.Time.TimeScale);
        Assert.True(ads.canShowInsert);
        Assert.Equal(1, w.Count("血量弹窗"));

        hooks.CloseHealthPopup();
        Assert.False(hooks.HealthPopup.ActiveSelf);
        Assert.Equal(1f, w.World.Time.TimeScale);
        // Closing does not arm the popup again, so a further drop to 40 shows nothing and the
        // count stays at 1.
        w.Player.health = 40f;
        w.Frames(2);
        Assert.False(hooks.HealthPopup.ActiveSelf);
        Assert.Equal(1, w.Count("血量弹窗"));
    }

    [Fact]
    public void The_video_refill_sets_150_whatever_the_start_and_lets_the_popup_come_again()
    {
        var w = PlayWorld.Start(1);
        var hooks = w.PlayerHooks;
        Assert.Equal(100f, hooks.StartingHealth);
        w.Player.health = 30f;
        w.Frames(1);
        Assert.True(hooks.HealthPopup!.ActiveSelf);

        hooks.RecoverHealthVideo();
        // The refill sets a fixed 150, above the starting 100. The percent text then reads 150,
        // while the bar stops at its full fill of 1.
        Assert.Equal(150f, w.Player.health);
        Assert.Equal(150, hooks.HealthText!.Shown);
        Assert.False(hooks.HealthPopup.ActiveSelf);
        Assert.Equal(1f, w.World.Time.TimeScale);
        w.Frames(1);
        Assert.Equal(150f, hooks.TotalHealthUse);
        Assert.Equal("150", hooks.TotalHealth!.Content);
        Assert.Equal(1f, hooks.HealthBar!.FillAmount);

        // The refill has armed the popup again, so falling to 69, just under the limit, brings it
        // up a second time.
        w.Player.health = 69f;
        w.Frames(1);
        Assert.True(hooks.HealthPopup.ActiveSelf);
        Assert.Equal(2, w.Count("血量弹窗"));
    }

    /// <summary>
    /// Mixes whole numbers, plain fractions and values with more digits than are shown, where
    /// rounding and trailing zeros matter. For example, 33.333332 reads 33.33333.
    /// </summary>
    [Theory]
    [InlineData(60f)]
    [InlineData(99f)]
    [InlineData(7f)]
    [InlineData(75.5f)]
    [InlineData(33.333332f)]
    [InlineData(5.0000005f)]
    [InlineData(42.00001f)]
    [InlineData(1.0000001f)]
    [InlineData(1.5f)]
    public void The_percent_text_reads_as_the_seven_digit_general_format(float health)
    {
        var w = PlayWorld.Start(1, s => s.SetInt(StoreKeys.AutoFireCoverUnlock, 1));
        w.Player.health = health;
        w.Frames(1);
        // Built from the percent the hooks hold and not from the health passed in, so rounding in
        // that division does not count as a format error.
        var expected = w.PlayerHooks.TotalHealthUse.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, w.PlayerHooks.TotalHealth!.Content);
    }

    [Fact]
    public void The_bar_and_the_three_percent_texts_follow_the_health_in_percent_of_the_start()
    {
        var w = PlayWorld.Start(1);
        var hooks = w.PlayerHooks;
        w.Player.health = 75.5f;
        w.Frames(1);
        // With a starting health of 100, 75.5 gives a fill of 0.755 and a text of 75.5.
        Assert.Equal(0.755f, hooks.HealthBar!.FillAmount, 4);
        Assert.Equal(75.5f, hooks.TotalHealthUse, 3);
        Assert.All(new[] { hooks.TotalHealth!, hooks.TotalHealth1!, hooks.TotalHealth2! }, t => Assert.Equal("75.5", t.Content));
        w.Player.health = 60f;
        w.Frames(1);
        Assert.Equal("60", hooks.TotalHealth!.Content);
        w.PlayerHooks.CloseHealthPopup();
        w.Player.health = 100f / 3f;
        w.Frames(1);
        Assert.Equal("33.33333", hooks.TotalHealth.Content);
        // The third text sits three levels below the pause panel, so moving it in the scene breaks
        // this check.
        Assert.Same(w.GameManager.pnPause, hooks.TotalHealth2!.Object.Parent!.Parent!.Parent);
    }

    /// <summary>
    /// A pack fills up to 100 whatever is missing: 50 with 2 packs becomes 100 with 1 left, and
    /// 99.5 also costs a whole pack. At full health, above it or without packs nothing changes.
    /// </summary>
    [Theory]
    [InlineData(100f, 3, 100f, 3)]
    [InlineData(50f, 0, 50f, 0)]
    [InlineData(50f, 2, 100f, 1)]
    [InlineData(150f, 2, 150f, 2)]
    [InlineData(99.5f, 1, 100f, 0)]
    public void A_health_pack_fills_up_to_the_starting_health_and_is_spent_only_when_it_does(float health, int packs, float expectedHealth, int expectedPacks)
    {
        var w = PlayWorld.Start(1, s => s.SetInt(StoreKeys.GiveHealth, packs));
        w.PlayerHooks.CloseHealthPopup();
        w.Player.health = health;
        w.PlayerHooks.GiveHealth();
        Assert.Equal(expectedHealth, w.Player.health);
        Assert.Equal(expectedPacks, w.World.Store.GetInt(StoreKeys.GiveHealth));
    }

    [Fact]
    public void The_pack_button_and_the_h_key_each_use_a_pack_and_the_counter_shows_what_is_left()
    {
        var w = PlayWorld.Start(1, s => s.SetInt(StoreKeys.GiveHealth, 2));
        var hooks = w.PlayerHooks;
        hooks.CloseHealthPopup();
        Assert.Equal("2", hooks.TotalHealthLefts!.Content);

        w.Player.health = 40f;
        Assert.True(w.World.Hierarchy.Find("HealthPackButton")!.GetComponent<Button>()!.Click());
        w.Frames(1);
        Assert.Equal(100f, w.Player.health);
        Assert.Equal("1", hooks.TotalHealthLefts.Content);

        w.Player.health = 40f;
        // The key takes effect while frames run, unlike the direct call to GiveHealth, so the
        // result is read after two frames.
        w.World.Input.TapKey(Key.H);
        w.Frames(2);
        Assert.Equal(100f, w.Player.health);
        Assert.Equal(0, w.World.Store.GetInt(StoreKeys.GiveHealth));
        Assert.Equal("0", hooks.TotalHealthLefts.Content);
    }

    /// <summary>
    /// The limit is included: 1 loses and 1.5 does not. Values below zero count as lost too.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, true)]
    [InlineData(-20f, true)]
    [InlineData(1.5f, false)]
    public void Health_of_one_or_less_loses_the_level(float health, bool lost)
    {
        var w = PlayWorld.Start(1);
        w.PlayerHooks.CloseHealthPopup();
        w.Player.health = health;
        w.Frames(1);
        Assert.Equal(lost, w.GameManager.IsOver);
    }

    [Fact]
    public void Dying_outright_from_full_health_shows_the_game_over_panel_without_a_refill_offer_and_spends_no_pack()
    {
        var w = PlayWorld.Start(1, s => s.SetInt(StoreKeys.GiveHealth, 1));
        w.Player.health = 0f;
        // Health of 0 is also below 70, but the loss goes first, so no refill is offered. A pack
        // used afterwards must neither be spent nor start the game again.
        w.Frames(1);
        Assert.True(w.GameManager.pnGameOver!.ActiveSelf);
        Assert.False(w.PlayerHooks.HealthPopup!.ActiveSelf);
        w.PlayerHooks.GiveHealth();
        Assert.Equal(1, w.World.Store.GetInt(StoreKeys.GiveHealth));
        Assert.Equal(0f, w.World.Time.TimeScale);
    }

    [Fact]
    public void With_both_popups_up_the_game_stays_stopped_until_the_second_is_closed()
    {
        var w = PlayWorld.Start(1);
        // The flag is static, so it is set on the class and not on this world's hooks. The next
        // frame answers it with the ammo popup.
        PlayerHooks.AmmoInform = true;
        w.Player.health = 50f;
        w.Frames(1);
        var hooks = w.PlayerHooks;
        Assert.True(hooks.HealthPopup!.ActiveSelf);
        Assert.True(hooks.AmmoPopup!.ActiveSelf);

        // Closing one popup must look at the other before it restores the time scale, or the game
        // would run on behind the ammo popup.
        hooks.CloseHealthPopup();
        Assert.Equal(0f, w.World.Time.TimeScale);
        w.WeaponHooks("Rifle").CloseAmmoPanel();
        Assert.False(hooks.AmmoPopup.ActiveSelf);
        Assert.Equal(1f, w.World.Time.TimeScale);
    }
}
