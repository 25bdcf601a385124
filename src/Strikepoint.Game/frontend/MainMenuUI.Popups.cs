/*
 * Puts up one reward popup at a time over the menu. Each opener passes its popup to ShowPopup,
 * which switches the other four off and the shared back button on; backOffromPanel then clears
 * them and brings the 3D view back.
 */
using Strikepoint.Engine.Core;
using static Strikepoint.Game.Frontend.Visibility;

namespace Strikepoint.Game.Frontend;

/// <summary>The five reward popups that the rewarded-video flow opens, and their common back button.</summary>
public sealed partial class MainMenuUI
{
    public void adnotavailable()
    {
        Hide(Watch3DoBjectsCamera);
        ShowPopup(ADSNotAvailable);
    }

    public void InternetnotAVAIL()
    {
        Hide(Watch3DoBjectsCamera);
        ShowPopup(InternetNotConnected);
    }

    public void Thousndcoin()
    {
        Hide(Watch3DoBjectsCamera);
        ShowPopup(ThousandCoinsGets);
    }

    public void OneHEALTH()
    {
        Hide(Watch3DoBjectsCamera);
        ShowPopup(OneHealthGets);
    }

    /// <summary>Unlike the other four, this one leaves the 3D view as it is.</summary>
    public void OneGrenade() => ShowPopup(OneGrenadeGets);

    /// <summary>
    /// Clears all five popups without checking which is up, so the one button serves them all.
    /// </summary>
    public void backOffromPanel()
    {
        Show(Watch3DoBjectsCamera);
        Hide(ADSNotAvailable);
        Hide(InternetNotConnected);
        Hide(ThousandCoinsGets);
        Hide(OneHealthGets);
        Hide(OneGrenadeGets);
        Hide(Backbt);
    }

    private void ShowPopup(SceneObject? popup)
    {
        // Only the matching popup ends up active: OneHealthGets gives false, false, false, true,
        // false.
        SetShown(ADSNotAvailable, popup == ADSNotAvailable);
        SetShown(InternetNotConnected, popup == InternetNotConnected);
        SetShown(ThousandCoinsGets, popup == ThousandCoinsGets);
        SetShown(OneHealthGets, popup == OneHealthGets);
        SetShown(OneGrenadeGets, popup == OneGrenadeGets);
        Show(Backbt);
    }
}
