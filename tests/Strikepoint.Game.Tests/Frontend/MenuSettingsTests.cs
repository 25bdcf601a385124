/*
 * Checks that choices made in the menu are stored and take effect again at the next start. A
 * second Load("MainMenu") on the same FrontendWorld plays the part of that start: the store
 * carries over while the menu is built anew, so game.Menu and objects found by path must be
 * fetched again after it. The last test covers the start with nothing stored.
 */
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls.Options;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Tests.Frontend.FrontendWorld;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class MenuSettingsTests
{
    [Fact]
    public void Music_switched_off_stays_off_at_the_next_start_and_the_panel_shows_it()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        game.Menu.SettingOn();
        Assert.True(game.Click("settingPanel/Card/SoundOff"));
        Assert.False(Shown(game.Menu.Music));
        // Music off is stored as 0, and the reload below has to silence the menu from that value.
        Assert.Equal(0, game.Store(StoreKeys.OptionMusic));

        game.Load("MainMenu");
        Assert.False(Shown(game.Menu.Music));
        game.Menu.SettingOn();
        Assert.True(game.ObjectAt("settingPanel/Card/SoundOff/Selected").ActiveSelf);
        Assert.False(game.ObjectAt("settingPanel/Card/SoundOn/Selected").ActiveSelf);

        Assert.True(game.Click("settingPanel/Card/SoundOn"));
        Assert.True(Shown(game.Menu.Music));
        Assert.True(game.ObjectAt("settingPanel/Card/SoundOn/Selected").ActiveSelf);
    }

    [Fact]
    public void A_volume_slider_is_stored_and_heard_at_once_and_applied_at_the_next_start()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        game.Menu.SettingOn();
        var music = game.Menu.Music!.GetComponent<AudioSource>()!;
        // The scene's own volume is the base that the slider scales: at 0.5 the source plays at
        // half of it, not at a flat 0.5.
        var full = music.Volume;

        game.ObjectAt("settingPanel/Card/MasterVolume").GetComponent<Slider>()!.Value = 0.4f;
        game.ObjectAt("settingPanel/Card/MusicVolume").GetComponent<Slider>()!.Value = 0.5f;

        Assert.Equal(0.4f, game.World.Audio.MasterVolume, 3);
        Assert.Equal(full * 0.5f, music.Volume, 3);
        Assert.Equal("40%", game.ObjectAt("settingPanel/Card/MasterVolumeValue").GetComponent<Text>()!.Content);

        // Put back to full so that the 0.4 after the load can only have come from the stored
        // setting.
        game.World.Audio.MasterVolume = 1f;
        game.Load("MainMenu");
        Assert.Equal(0.4f, game.World.Audio.MasterVolume, 3);
        Assert.Equal(full * 0.5f, game.Menu.Music!.GetComponent<AudioSource>()!.Volume, 3);
        game.Menu.SettingOn();
        Assert.Equal(0.5f, game.ObjectAt("settingPanel/Card/MusicVolume").GetComponent<Slider>()!.Value, 3);
    }

    [Fact]
    public void The_chosen_soldier_stands_on_the_main_panel_at_the_next_start()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var menu = game.Menu;
        // This counter is static and outlives a world, so it is set to a known start. One step
        // forward from soldier 1 then gives the 2 that CharacterSelect stores.
        MainMenuUI.numbers1 = 1;
        menu.SelectTeamPan();
        menu.ForwareCharacterCheck(1);
        menu.CharacterSelect();
        Assert.Equal(2, game.Store(StoreKeys.OptionSoldier));

        game.Load("MainMenu");
        menu = game.Menu;
        Assert.True(Shown(menu.MainMenuCharacter2));
        Assert.False(Shown(menu.MainMenuCharacter1) || Shown(menu.MainMenuCharacter3));
        Assert.Equal(2, MainMenuUI.numbers1);
    }

    [Fact]
    public void Without_a_stored_choice_the_menu_shows_the_scenes_soldier()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        Assert.True(Shown(game.Menu.MainMenuCharacter1));
        // With no soldier stored the applier's look stays null, and the first soldier is the one
        // on show.
        Assert.Null(game.World.FindComponent<OptionsPanel>(includeInactive: true)!.applier!.look);
    }
}
