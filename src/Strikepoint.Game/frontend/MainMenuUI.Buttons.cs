using Strikepoint.Engine.Core;
using static Strikepoint.Game.Frontend.Live;

namespace Strikepoint.Game.Frontend;

/// <summary>Settings, sound, links, play and exit.</summary>
public sealed partial class MainMenuUI
{
    public void PlaySound() => _clickPlayer?.PlayOneShot(BtnClickClip);

    public void btn_Play()
    {
        PlaySound();
        World.Scenes.Load(SceneNames.LevelSelection);
    }

    /// <summary>The more-games page has no address yet; opening an empty one does nothing.</summary>
    public void btn_More_Fun()
    {
        PlaySound();
        ExternalLinks.Open(World, string.Empty);
    }

    /// <summary>The rating page has no address yet; opening an empty one does nothing.</summary>
    public void btn_rate_Now()
    {
        PlaySound();
        ExternalLinks.Open(World, string.Empty);
    }

    public void SettingOn()
    {
        if (IsShowing(MainmenuPanel))
        {
            num = 1;
        }

        PlaySound();
        Hide(MainmenuPanel);
        Show(settingPanel);
        AdsOf(World)?.showInsertDelay(1.2f);
    }

    public void SetingBack()
    {
        if (num == 1)
        {
            num = 0;
            Show(MainmenuPanel);
        }

        PlaySound();
        Hide(settingPanel);
        Hide(customizationPanel);
    }

    public void SoundOn() => Show(Music);

    public void SoundOff() => Hide(Music);

    /// <summary>Opens the control layout editor in place of the settings.</summary>
    public void CustomizationOn()
    {
        Hide(settingPanel);
        Show(customizationPanel);
    }

    /// <summary>Back to the settings; the editor stores each control while it is dragged.</summary>
    public void CustomizationSave()
    {
        PlaySound();
        Show(settingPanel);
        Hide(customizationPanel);
    }

    public void Exit() => World.Quit();
}
