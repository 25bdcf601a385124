/*
 * Checks the main menu through MainMenuUI: which panel it opens on, how panels, popups and
 * carousels replace one another, and what follows the store. Each test builds a FrontendWorld,
 * loads the menu, calls its methods directly and reads which objects are shown. Some effects
 * appear within the call, others only after a frame or a delay, so a Frames or Wait call before a
 * check is part of what is tested. The carousel positions are static and outlive a world, so a
 * test that uses them sets them after loading.
 */
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Tests.Frontend.FrontendWorld;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class MainMenuTests
{
    /// <summary>
    /// When several return flags are set only one pack is shown, and Combat Field wins over the
    /// others; the flags that lost must be cleared too, or they could open their pack at the next
    /// start.
    /// </summary>
    [Theory]
    [InlineData(new[] { StoreKeys.RoyaleBattlePanel }, "RoyaleBattlePanel")]
    [InlineData(new[] { StoreKeys.EliteMissionPanel, StoreKeys.CombatFieldPanel }, "CombatFieldPanel")]
    [InlineData(new[] { StoreKeys.EliteMissionPanel, StoreKeys.RoyaleBattlePanel, StoreKeys.CombatFieldPanel }, "CombatFieldPanel")]
    public void A_pack_return_flag_opens_that_pack_on_the_first_frame_and_is_cleared(string[] flags, string shownPack)
    {
        var game = new FrontendWorld();
        foreach (var flag in flags)
        {
            game.World.Store.SetInt(flag, 1);
        }

        game.Load("MainMenu");
        var menu = game.Menu;

        Assert.False(Shown(menu.MainmenuPanel));
        Assert.True(Shown(menu.MissionsPanel));
        Assert.Equal(shownPack == "EliteMissionPanel", Shown(menu.EliteMissionPanel));
        Assert.Equal(shownPack == "RoyaleBattlePanel", Shown(menu.RoyaleBattlePanel));
        Assert.Equal(shownPack == "CombatFieldPanel", Shown(menu.CombatFieldPanel));
        foreach (var flag in flags)
        {
            Assert.Equal(0, game.Store(flag));
        }
    }

    [Fact]
    public void Without_a_return_flag_the_menu_opens_on_its_main_panel()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");

        Assert.True(Shown(game.Menu.MainmenuPanel));
        Assert.False(Shown(game.Menu.MissionsPanel));
        Assert.True(Shown(game.Menu.iInfoButton));
        Assert.False(Shown(game.Menu.BackBTForMainMenu));
    }

    [Fact]
    public void An_owned_weapon_cannot_show_its_buy_button_for_more_than_a_frame()
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.Mp5, 1);
        game.Load("MainMenu");
        var menu = game.Menu;
        // The buy objects are forced on although the weapon is owned; the next frame must take
        // them off again from the stored value.
        menu.Mp5Buy!.SetActive(true);
        menu.Mp5Buybt!.SetActive(true);

        game.Frames(1);

        Assert.False(menu.Mp5Buy.ActiveSelf);
        Assert.False(menu.Mp5Buybt.ActiveSelf);
        Assert.False(menu.Mp5Locked!.ActiveSelf);
        Assert.True(menu.Mp5UnLocked!.ActiveSelf);
        Assert.True(menu.Mp5Equiped!.ActiveSelf);
        Assert.True(menu.PistolBuybt!.ActiveSelf, "a weapon not bought keeps its buy button");
    }

    // The carousel has one position per armory card of the catalogue.
    private static int LastCard => Strikepoint.Game.Play.Weapons.Arsenal.OnCards.Count;

    /// <summary>
    /// The data is a property because the card count is not a compile-time constant, which
    /// InlineData would need. Positions run from 1 to LastCard: 5 back 2 gives 3, 1 back 1 stays at
    /// 1, and 3 forward 10 must end at LastCard.
    /// </summary>
    public static TheoryData<int, bool, int, int> CarouselSteps => new()
    {
        { LastCard, true, 1, LastCard },
        { 1, false, 1, 1 },
        { 2, true, 1, 3 },
        { 5, false, 2, 3 },
        { 3, true, 10, LastCard },
    };

    [Theory]
    [MemberData(nameof(CarouselSteps))]
    public void The_weapon_carousel_stops_at_both_ends(int start, bool forward, int step, int expected)
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;
        MainMenuUI.numbers = start;

        if (forward)
        {
            menu.ForwarePlaneCheck(step);
        }
        else
        {
            menu.BackwardPlaneCheck(step);
        }

        Assert.Equal(expected, MainMenuUI.numbers);
        Assert.Equal(LastCard, menu.armory.Count);
        for (var i = 0; i < menu.armory.Count; i++)
        {
            // Positions count from 1 and the armory list from 0, so position 3 is entry 2; the
            // other cards must have both model and panel hidden.
            Assert.Equal(i == expected - 1, menu.armory[i].Model.ActiveSelf);
            Assert.Equal(i == expected - 1, menu.armory[i].InfoPanel.ActiveSelf);
        }
    }

    [Fact]
    public void A_carousel_step_of_zero_outside_the_range_shows_and_hides_nothing()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;
        // Position 0 belongs to no card, and a step of zero does not pull it into range, so it
        // stays 0 and no card is switched.
        MainMenuUI.numbers = 0;

        menu.ForwarePlaneCheck(0);

        Assert.Equal(0, MainMenuUI.numbers);
        Assert.True(menu.Ak47Gun!.ActiveSelf, "the scene's model stays shown");
    }

    [Fact]
    public void The_character_carousel_stops_at_three_and_the_choice_goes_to_the_main_panel()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;
        MainMenuUI.numbers1 = 1;
        menu.SelectTeamPan();

        // 1 + 5 would be 6, so the step stops at the third and last character.
        menu.ForwareCharacterCheck(5);

        Assert.Equal(3, MainMenuUI.numbers1);
        Assert.True(Shown(menu.Character3) && Shown(menu.GreenHole3) && Shown(menu.InfoPanel3));
        Assert.False(Shown(menu.Character1) || Shown(menu.GreenHole1) || Shown(menu.InfoPanel1));

        menu.CharacterSelect();

        Assert.True(Shown(menu.MainmenuPanel));
        Assert.True(Shown(menu.MainMenuCharacter3));
        Assert.False(Shown(menu.MainMenuCharacter1));
        Assert.False(Shown(menu.SelectTeamPanel));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Closing_settings_returns_to_the_main_panel_only_when_opened_from_it(bool fromMainPanel, bool mainShownAfter)
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;
        if (!fromMainPanel)
        {
            // Leaving the main panel for the shop first makes settings open from elsewhere, so
            // closing them must not bring the main panel up.
            menu.ShopPan();
        }

        menu.SettingOn();
        Assert.True(Shown(menu.settingPanel));
        Assert.False(Shown(menu.MainmenuPanel));

        menu.CustomizationOn();
        Assert.True(Shown(menu.customizationPanel));
        Assert.False(Shown(menu.settingPanel));
        // The call is made from the customisation panel, with settings already hidden, and must
        // leave both closed.
        menu.SetingBack();

        Assert.False(Shown(menu.settingPanel));
        Assert.False(Shown(menu.customizationPanel));
        Assert.Equal(mainShownAfter, Shown(menu.MainmenuPanel));
    }

    /// <summary>
    /// The stored count is raised by one before it is tested against eight: 7 becomes 8 and 15
    /// becomes 16, which are logged, while 8 becomes 9 and is not. Without a stored count the menu
    /// starts from 1, so the first start stores 2.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(15, true)]
    [InlineData(8, false)]
    [InlineData(0, false)]
    public void Each_start_of_the_menu_raises_the_rate_counter_and_every_eighth_is_logged(int stored, bool logged)
    {
        var game = new FrontendWorld();
        if (stored > 0)
        {
            game.World.Store.SetInt(StoreKeys.RateUs, stored);
        }

        game.Load("MainMenu");

        var expected = (stored > 0 ? stored : 1) + 1;
        Assert.Equal(expected, game.Store(StoreKeys.RateUs));
        Assert.Equal(1, game.LogCount(expected.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(logged ? 1 : 0, game.LogCount("in rateus"));
    }

    [Theory]
    [InlineData("adnotavailable", "ADSNotAvailable", false)]
    [InlineData("InternetnotAVAIL", "InternetNotConnected", false)]
    [InlineData("Thousndcoin", "ThousandCoinsGets", false)]
    [InlineData("OneHEALTH", "OneHealthGets", false)]
    [InlineData("OneGrenade", "OneGrenadeGets", true)]
    public void A_reward_popup_shows_alone_with_its_back_button(string operation, string popup, bool cameraStays)
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.Accept, 1);
        game.Load("MainMenu");
        var menu = game.Menu;
        // Opening one popup first shows that the next one replaces it. It also switches the 3D
        // view off, so the camera check below holds even for OneGrenade, which leaves the camera
        // alone.
        menu.Thousndcoin();

        typeof(MainMenuUI).GetMethod(operation)!.Invoke(menu, null);

        var popups = new[] { menu.ADSNotAvailable, menu.InternetNotConnected, menu.ThousandCoinsGets, menu.OneHealthGets, menu.OneGrenadeGets };
        foreach (var p in popups)
        {
            Assert.Equal(p!.Name == popup, p.ActiveSelf);
        }

        Assert.True(Shown(menu.Backbt));
        Assert.False(Shown(menu.Watch3DoBjectsCamera), "the popup opened first switched the 3D view off");

        // After everything is closed the operation runs again, and now the camera's state depends
        // on this popup alone: only OneGrenade leaves it on.
        menu.backOffromPanel();
        menu.iInfoPanOff();
        typeof(MainMenuUI).GetMethod(operation)!.Invoke(menu, null);
        Assert.Equal(cameraStays, Shown(menu.Watch3DoBjectsCamera));

        menu.backOffromPanel();
        Assert.True(Shown(menu.Watch3DoBjectsCamera));
        Assert.False(Shown(menu.Backbt));
        Assert.All(popups, p => Assert.False(p!.ActiveSelf));
    }

    [Fact]
    public void The_wallet_texts_follow_the_store_every_frame()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        game.World.Store.SetInt(StoreKeys.Score, 12345);
        game.World.Store.SetInt(StoreKeys.Grenade, 4);
        game.World.Store.SetInt(StoreKeys.GiveHealth, 2);

        // The store was changed after loading, so the new values can only reach the texts through
        // this frame.
        game.Frames(1);

        Assert.Equal("12345", game.Menu.TotalCoins!.Content);
        Assert.Equal("4", game.Menu.TotalGrenades!.Content);
        Assert.Equal("2", game.Menu.TotalHealth!.Content);
    }

    [Fact]
    public void The_inventory_swaps_the_top_bar_for_the_weapon_track_pad()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;

        menu.InventoryPan();
        game.Frames(1);
        Assert.False(Shown(menu.UpperPannel));
        Assert.True(Shown(menu.GunTrackPad));

        menu.InventoryBacktoMainMenuPan1();
        game.Frames(1);
        Assert.True(Shown(menu.UpperPannel));
        Assert.False(Shown(menu.GunTrackPad));
        Assert.True(Shown(menu.MainmenuPanel));
    }

    [Fact]
    public void The_chest_return_to_the_main_panel_waits_two_seconds_of_game_time()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;
        menu.DailyBonusPan();

        menu.BacktoMainMenuPan();
        // The checks fall at about 1.9 and 2.1 seconds, a tenth on either side of the two-second
        // delay. This is the world's stepped time, so the test does not really wait.
        game.Wait(1.9f);
        Assert.False(Shown(menu.MainmenuPanel));

        game.Wait(0.2f);
        Assert.True(Shown(menu.MainmenuPanel));
        Assert.False(Shown(menu.DaiyBonusPanel));
    }

    [Theory]
    [InlineData("btn_More_Fun")]
    [InlineData("btn_rate_Now")]
    public void More_games_and_rating_without_an_address_open_nothing(string button)
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");

        // The button's method is looked up by name, so a rename shows up only when the test runs.
        // Links go to a recording opener, so an opened address would be listed in Opened.
        typeof(MainMenuUI).GetMethod(button)!.Invoke(game.Menu, null);

        Assert.Empty(game.Links.Opened);
        Assert.Equal("MainMenu", game.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Play_leads_to_the_level_map()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");

        game.Menu.btn_Play();
        game.Frames(1);

        Assert.Equal("LevelSelection", game.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Music_can_be_switched_off_and_on()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;

        menu.SoundOff();
        // No frame runs between call and check, so the music object must be switched by the call
        // itself.
        Assert.False(Shown(menu.Music));
        menu.SoundOn();
        Assert.True(Shown(menu.Music));
    }
}
