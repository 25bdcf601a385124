/*
 * Checks how the choice between keyboard and phone controls is made, stored and put in force. A
 * choice lives in two places, the world's store and the kit's InputSettings.MobileInput switch,
 * and the tests compare both after a button click, a menu start or a direct call to ControlMode.
 * The switch outlives a world, so it has to be reset between tests.
 */
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Input;
using static Strikepoint.Game.Tests.Frontend.FrontendWorld;

namespace Strikepoint.Game.Tests.Frontend;

/// <summary>The kit's switch is class-wide per thread: every test puts it back to keyboard mode.</summary>
public sealed class ControlModeTests : IDisposable
{
    /// <summary>
    /// xUnit calls this after each test, failed ones included, so phone mode cannot leak into the
    /// next test on the same thread.
    /// </summary>
    public void Dispose() => InputSettings.MobileInput = false;

    [Fact]
    public void The_mode_buttons_switch_the_kit_at_once_store_the_choice_and_mark_it()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var modes = game.Find<ControlModeSwitch>();
        // Shown needs the parents to be active as well, so the settings panel must be open before
        // the marks are read.
        game.Menu.SettingOn();

        Assert.False(InputSettings.MobileInput);
        Assert.True(Shown(modes.KeyboardSelected), "keyboard mode is the default");
        Assert.False(Shown(modes.PhoneSelected));

        Assert.True(game.Click("settingPanel/Card/PhoneMode"));
        Assert.True(InputSettings.MobileInput);
        Assert.Equal(ControlMode.Phone, game.Store(StoreKeys.ControlMode));
        Assert.True(Shown(modes.PhoneSelected));
        Assert.False(Shown(modes.KeyboardSelected));

        Assert.True(game.Click("settingPanel/Card/KeyboardMode"));
        Assert.False(InputSettings.MobileInput);
        Assert.Equal(ControlMode.Keyboard, game.Store(StoreKeys.ControlMode));
        Assert.True(Shown(modes.KeyboardSelected));
    }

    [Fact]
    public void A_later_start_of_the_menu_puts_the_stored_mode_in_force()
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.ControlMode, ControlMode.Phone);
        // Starts from the opposite value, so the true below can only come from loading the menu.
        InputSettings.MobileInput = false;

        game.Load("MainMenu");

        Assert.True(InputSettings.MobileInput);
        // ActiveSelf ignores the parents, which matters here because the settings panel is not
        // opened.
        Assert.True(game.Find<ControlModeSwitch>().PhoneSelected!.ActiveSelf);
    }

    /// <summary>
    /// Null means nothing stored or no launch preference registered. A stored 1 means phone, and an
    /// unknown number such as 7 counts as keyboard.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(1, null, true)]
    [InlineData(0, null, false)]
    [InlineData(7, null, false)]
    [InlineData(null, true, true)]
    [InlineData(0, false, false)]
    public void A_scene_starts_in_phone_mode_when_it_was_chosen_or_launched(int? stored, bool? launchedMobile, bool phone)
    {
        var game = new FrontendWorld();
        if (stored != null)
        {
            game.World.Store.SetInt(StoreKeys.ControlMode, stored.Value);
        }

        if (launchedMobile != null)
        {
            game.World.Services.Register(new InputModePreference { Mobile = launchedMobile.Value });
        }

        Assert.Equal(phone, ControlMode.IsPhone(game.World));
    }

    [Fact]
    public void Choosing_keyboard_mode_outranks_a_run_launched_in_phone_mode()
    {
        var game = new FrontendWorld();
        game.World.Services.Register(new InputModePreference { Mobile = true });
        Assert.True(ControlMode.IsPhone(game.World));

        // This stores the keyboard choice, which differs from storing nothing: with an empty store
        // the launch preference decided for phone just above.
        ControlMode.Choose(game.World, phone: false);

        Assert.False(ControlMode.IsPhone(game.World));
        Assert.False(InputSettings.MobileInput);
    }
}
