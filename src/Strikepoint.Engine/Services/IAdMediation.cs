namespace Strikepoint.Engine.Services;

/// <summary>The ad-mediation package's advertisement service: consent, start-up, banner, interstitial, rewarded video.</summary>
public interface IAdMediation
{
    void SetUserConsent(bool consent);

    bool UserConsentWasSet();

    /// <summary>After this, banners, interstitials and rewarded videos can be requested.</summary>
    void Initialize();

    void ShowBanner(BannerPosition position, BannerType type);

    void HideBanner();

    /// <summary>Shows an interstitial if one is loaded.</summary>
    void ShowInterstitial();

    bool IsRewardedVideoAvailable();

    /// <summary>Shows a rewarded video; <paramref name="completed"/> runs once on the main thread, with true only when it was watched to the end.</summary>
    void ShowRewardedVideo(Action<bool> completed);
}
