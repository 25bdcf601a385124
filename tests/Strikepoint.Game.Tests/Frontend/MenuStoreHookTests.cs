/*
 * Checks the parts of the main menu that depend on state set up before it loads: the stored game
 * centre day, the build region and the developer settings. Each test therefore prepares its
 * FrontendWorld first, loads the scene, and then looks up objects by path to see what is shown.
 * Where a position or a scene change is checked, frames are run before the result is read.
 */
using Strikepoint.Engine.Services;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Tests.Frontend.FrontendWorld;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class MenuStoreHookTests
{
    /// <summary>
    /// The cases rest on the test world's day of the month being 15. A stored 15 means the entry
    /// was used today and hides it, 14 is another day and shows it, and 0 matches no day at all.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void The_game_centre_entry_shows_on_the_main_panel_unless_it_was_entered_on_this_day_of_the_month(int storedDay, bool shown)
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.KolmGameCenterDay, storedDay);
        game.Load("MainMenu");

        var kolm = game.Find<KolmScript>();
        Assert.Same(game.ObjectAt("MainmenuPanel/btnGameCenter"), kolm.btn1);
        Assert.Equal(shown, Shown(kolm.btn1));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(15, true)]
    public void The_link_row_takes_the_slot_of_a_hidden_game_centre_entry(int storedDay, bool entryHidden)
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.KolmGameCenterDay, storedDay);
        game.Load("MainMenu");
        game.Frames(1);

        var entry = game.ObjectAt("MainmenuPanel/btnGameCenter").GetComponent<Engine.UI.UIRect>()!.ScreenRect;
        var more = game.ObjectAt("MainmenuPanel/btn_More_Fun").GetComponent<Engine.UI.UIRect>()!.ScreenRect;
        var daily = game.ObjectAt("MainmenuPanel/DailyBonusPan").GetComponent<Engine.UI.UIRect>()!.ScreenRect;
        // Y grows upwards here, so Y plus Height is a widget's top edge and daily.Y the bottom
        // edge of the panel above. With daily.Y at 400 and a row from 300 to 380, the gap is 20.
        var gapAboveRow = daily.Y - (more.Y + more.Height);
        var gapAboveEntry = daily.Y - (entry.Y + entry.Height);
        if (entryHidden)
        {
            // The hidden entry still has a rectangle, which serves as the measure of its slot;
            // half a unit is allowed for rounding.
            Assert.True(gapAboveRow <= gapAboveEntry + 0.5f, "row sits in the entry's slot: gap " + gapAboveRow);
        }
        else
        {
            Assert.True(more.Y + more.Height <= entry.Y, "row below the entry");
        }
    }

    [Fact]
    public void The_entry_opens_the_game_centre_dialog_whose_button_enters_and_a_success_closes_the_entry_for_the_day()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var kolm = game.Find<KolmScript>();

        Assert.True(game.Click("MainmenuPanel/btnGameCenter"));
        Assert.True(Shown(kolm.gamecenterLayer));
        Assert.True(game.Click("gamecenterLayer/Card/btnEnterGameCenter"));
        // The platform's answer is played by a message sent to the ad manager object by name. The
        // method is found by its exact text, so the spelling with three c's must match the
        // receiver.
        game.World.SendMessage(ADManager.ObjectName, "enterKolmGameCenterSucccess");

        Assert.False(Shown(kolm.btn1));
        Assert.False(Shown(kolm.btn2));
        // Success stores the current day, the same value that hides the entry in the cases above.
        Assert.Equal(15, game.Store(StoreKeys.KolmGameCenterDay));
        Assert.True(game.Click("gamecenterLayer/Card/btnCloseGameCenter"));
        Assert.False(Shown(kolm.gamecenterLayer));
    }

    /// <summary>
    /// No region at all behaves like EN: the buttons appear for CN alone.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("EN", false)]
    [InlineData("CN", true)]
    public void The_more_games_and_privacy_buttons_of_the_top_bar_show_on_domestic_builds_only(string? region, bool shown)
    {
        var game = new FrontendWorld(region);
        game.Load("MainMenu");

        Assert.Equal(shown, Shown(game.ObjectAt("UpperPannel/btnMore")));
        Assert.Equal(shown, Shown(game.ObjectAt("UpperPannel/btnYszc")));
        // Both scripts must be attached in all three cases, including those where the buttons are
        // hidden.
        Assert.NotNull(game.ObjectAt("UpperPannel/btnMore").GetComponent<MoreScript>());
        Assert.NotNull(game.ObjectAt("UpperPannel/btnYszc").GetComponent<YszcScripte>());
    }

    [Fact]
    public void The_developer_entry_of_the_settings_opens_the_test_panel()
    {
        var game = new FrontendWorld();
        // Registered before the load so that the setting is in place when the menu is built.
        game.World.Services.Register(new PlatformSettings { DeveloperTools = true });
        game.Load("MainMenu");
        game.Menu.SettingOn();

        Assert.True(game.Click("settingPanel/Card/SdkTest"));
        // Frames are run here so that the scene change asked for by the click is complete before
        // the active scene is read.
        game.Frames(2);

        Assert.Equal("SdkTest", game.World.Scenes.ActiveScene);
        Assert.NotNull(game.World.FindComponent<Demo>());
    }
}
