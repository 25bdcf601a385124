/*
 * Plays the ad package under test control. ShowRewardedVideo only stores its callback, and the
 * video stays open until the test calls Finish with the result.
 */
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Tests.Ads;

/// <summary>An ad package whose video fill the test sets and whose video the test finishes.</summary>
internal sealed class FakeMediation : IAdMediation
{
    public bool Fill { get; set; } = true;

    public List<string> Calls { get; } = new();

    public Action<bool>? Pending { get; private set; }

    public void SetUserConsent(bool consent) => Calls.Add("SetUserConsent " + consent);

    /// <summary>
    /// Read from the recorded calls, so it relies on the exact text written by SetUserConsent.
    /// </summary>
    public bool UserConsentWasSet() => Calls.Contains("SetUserConsent True");

    public void Initialize() => Calls.Add("Initialize");

    public void ShowBanner(BannerPosition position, BannerType type) => Calls.Add("ShowBanner " + position + " " + type);

    public void HideBanner() => Calls.Add("HideBanner");

    public void ShowInterstitial() => Calls.Add("ShowInterstitial");

    public bool IsRewardedVideoAvailable() => Fill;

    public void ShowRewardedVideo(Action<bool> completed)
    {
        Calls.Add("ShowRewardedVideo");
        Pending = completed;
    }

    public void Finish(bool watched)
    {
        var p = Pending;
        // Cleared before the callback runs, so a video requested from inside it stays pending.
        Pending = null;
        p!(watched);
    }
}
