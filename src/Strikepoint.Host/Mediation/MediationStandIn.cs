using Strikepoint.Engine.Services;
using Strikepoint.Host.Activity;
using Strikepoint.Host.Screens;

namespace Strikepoint.Host.Mediation;

/// <summary>
/// The desktop stand-in for the ad-mediation package. Its video fill is the settings' and is
/// read at every query. A rewarded video's callback runs once, on the main thread, with true
/// only when the video ran to the end. Under a script the video waits for <see cref="CompleteVideo"/>.
/// </summary>
internal sealed class MediationStandIn(PlatformSettings settings, HostOverlay overlay, HostMessenger messenger) : IAdMediation, IMediationControl
{
    private readonly Dictionary<string, int> _calls = new(StringComparer.Ordinal);
    private Action<bool>? _videoCallback;

    public bool ConsentGiven { get; private set; }

    public bool ConsentSet { get; private set; }

    public bool Initialized { get; private set; }

    public int CallCount(string operation) => _calls.TryGetValue(operation, out var n) ? n : 0;

    public void SetUserConsent(bool consent)
    {
        Count(nameof(SetUserConsent));
        ConsentGiven = consent;
        ConsentSet = true;
    }

    public bool UserConsentWasSet()
    {
        Count(nameof(UserConsentWasSet));
        return ConsentSet;
    }

    public void Initialize()
    {
        Count(nameof(Initialize));
        Initialized = true;
    }

    public void ShowBanner(BannerPosition position, BannerType type)
    {
        Count(nameof(ShowBanner));
        if (Initialized)
        {
            (position == BannerPosition.Top ? overlay.TopBanner : overlay.Banner).Show();
        }
    }

    public void HideBanner()
    {
        Count(nameof(HideBanner));
        overlay.TopBanner.Hide();
    }

    public void ShowInterstitial()
    {
        Count(nameof(ShowInterstitial));
        if (Initialized)
        {
            overlay.ShowInterstitial(InterstitialScreen.DefaultCloseSize);
            overlay.RefreshCover();
        }
    }

    public bool IsRewardedVideoAvailable()
    {
        Count(nameof(IsRewardedVideoAvailable));
        return Initialized && settings.VideoFill;
    }

    public void ShowRewardedVideo(Action<bool> completed)
    {
        Count(nameof(ShowRewardedVideo));
        Finish(false);
        if (!Initialized || !settings.VideoFill)
        {
            // Nothing to show: the one callback still comes, on the next frame.
            messenger.Post(() => completed(false));
            return;
        }

        // The screen first ends whatever it showed, then this video's callback waits for the end.
        overlay.Video.Play(rewarded: true, OnVideoEnded);
        _videoCallback = completed;
        overlay.RefreshCover();
    }

    public bool CompleteVideo(bool watched)
    {
        if (_videoCallback == null)
        {
            return false;
        }

        overlay.Video.Hide();
        overlay.RefreshCover();
        Finish(watched);
        return true;
    }

    private void OnVideoEnded(VideoOutcome outcome) => Finish(outcome == VideoOutcome.Completed);

    private void Finish(bool watched)
    {
        var callback = _videoCallback;
        _videoCallback = null;
        callback?.Invoke(watched);
    }

    private void Count(string operation) => _calls[operation] = CallCount(operation) + 1;
}
