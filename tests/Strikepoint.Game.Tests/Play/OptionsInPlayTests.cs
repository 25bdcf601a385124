/*
 * Checks that player options reach the live level by both routes: from the store when a level
 * starts, and from the settings panel during play. The effects are read on the objects that use
 * them, such as input, look, camera and audio, and the second test also confirms that a change is
 * written back to the store.
 */
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Tests.Play;

public sealed class OptionsInPlayTests
{
    [Fact]
    public void Stored_settings_are_in_force_from_the_levels_start()
    {
        var w = PlayWorld.Start(1, s =>
        {
            s.SetFloat(StoreKeys.OptionLookSpeed, 2f);
            s.SetInt(StoreKeys.OptionInvertY, 1);
            s.SetFloat(StoreKeys.OptionFieldOfView, 75f);
            s.SetFloat(StoreKeys.OptionMasterVolume, 0.3f);
            s.SetFloat(StoreKeys.OptionMusicVolume, 0.5f);
            s.SetInt(StoreKeys.OptionMusic, 0);
        });
        w.Frames(1);

        var input = w.Find<PlayerInput>();
        // Look speed is a factor on the default sensitivity, which a fresh PlayerInput supplies,
        // so the test holds if that default changes.
        Assert.Equal(new PlayerInput().mouseSensitivity * 2f, input.mouseSensitivity, 4);
        Assert.True(w.Find<PlayerLook>().invertY);
        Assert.Equal(75f, w.Weapons.viewCamera!.FieldOfView, 3);
        Assert.Equal(0.3f, w.World.Audio.MasterVolume, 3);
        var music = w.GameManager.Music!;
        Assert.False(music.ActiveSelf);
        // Switching music off deactivates its object but the volume is applied all the same: the
        // base of 0.45 times the stored 0.5 gives 0.225.
        Assert.Equal(0.45f * 0.5f, music.GetComponent<AudioSource>()!.Volume, 3);
    }

    [Fact]
    public void Changes_on_the_settings_panel_in_play_take_effect_at_once()
    {
        var w = PlayWorld.Start();
        w.GameManager.SettingOn();
        var card = w.GameManager.settingPanel!.FindChild("Card")!;
        var input = w.Find<PlayerInput>();
        // Read before the slider moves, because afterwards the field already holds the scaled
        // value.
        var normal = input.mouseSensitivity;

        card.FindChild("LookSpeed")!.GetComponent<Slider>()!.Value = 0.5f;
        card.FindChild("FieldOfView")!.GetComponent<Slider>()!.Value = 80f;
        Assert.True(card.FindChild("InvertOn")!.GetComponent<Button>()!.Click());
        // The panel is left and one frame runs before reading, so the checks see the values that
        // play goes on with.
        w.GameManager.SetingBack();
        w.Frames(1);

        Assert.Equal(normal * 0.5f, input.mouseSensitivity, 4);
        Assert.Equal(80f, w.Weapons.viewCamera!.FieldOfView, 3);
        Assert.True(w.Find<PlayerLook>().invertY);
        Assert.Equal(80f, w.World.Store.GetFloat(StoreKeys.OptionFieldOfView), 3);
        Assert.True(card.FindChild("InvertOn/Selected")!.ActiveSelf);
    }
}
