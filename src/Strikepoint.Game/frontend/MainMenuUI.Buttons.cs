using Strikepoint.Engine.Core;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Localization;
using static Strikepoint.Game.Frontend.Visibility;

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

    /// <summary>The more-games page has no address yet: the player is told so instead of nothing happening.</summary>
    public void btn_More_Fun()
    {
        PlaySound();
        OpenOrExplain(string.Empty);
    }

    /// <summary>The rating page has no address yet: the player is told so instead of nothing happening.</summary>
    public void btn_rate_Now()
    {
        PlaySound();
        OpenOrExplain(string.Empty);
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
        ADManager.For(World)?.showInsertDelay(1.2f);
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

    /// <summary>Leaves through the host's exit flow, which asks the player first; without a host the game quits at once.</summary>
    public void Exit()
    {
        var ads = ADManager.For(World);
        if (ads != null)
        {
            ads.exitGame();
        }
        else
        {
            World.Quit();
        }
    }

    private void OpenOrExplain(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            ADManager.For(World)?.androidToast(World.Tr(Texts.LinkUnavailable));
            return;
        }

        ExternalLinks.Open(World, address);
    }
}
