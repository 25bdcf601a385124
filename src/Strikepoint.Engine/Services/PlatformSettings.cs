namespace Strikepoint.Engine.Services;

/// <summary>
/// What the platform around the game says about itself: the build region, the ad level the host
/// reports, network reachability and the ad package's video fill. The command line sets them and
/// a scenario script may change them while it runs, so the host and ad stand-ins read them at
/// every query instead of keeping a copy.
/// </summary>
public sealed class PlatformSettings
{
    /// <summary>The ad level the desktop host reports when nothing else is asked for.</summary>
    public const int DesktopAdLevel = 2;

    /// <summary>The ad level the host reports under the scenario runner until a script sets one.</summary>
    public const int ScenarioAdLevel = 1;

    /// <summary>The build region: "EN", "CN" or "APP".</summary>
    public string Region { get; set; } = "EN";

    /// <summary>The second-store build flag.</summary>
    public bool IsZelq { get; set; }

    /// <summary>What the host answers to the ad-level query (0 = ads off, 1-3 = ads on).</summary>
    public int AdLevel { get; set; } = DesktopAdLevel;

    /// <summary>The host's ad-level query raises an error instead of answering.</summary>
    public bool AdLevelQueryFails { get; set; }

    /// <summary>Whether the network can be reached.</summary>
    public bool NetworkReachable { get; set; } = true;

    /// <summary>Whether the ad package has a rewarded video ready.</summary>
    public bool VideoFill { get; set; } = true;

    /// <summary>The desktop host's interstitial cap when nothing else is asked for: one in three minutes.</summary>
    public const int DesktopInterstitialCapSeconds = 180;

    /// <summary>
    /// The desktop host, standing for the ad network, shows at most one interstitial in a window
    /// of this many seconds (and none in the first minute); 0 shows every one. Scripts run without a cap.
    /// </summary>
    public int InterstitialCapSeconds { get; set; }

    /// <summary>The developer's tools are offered (the settings' entry to the ad and store test panel); off for players.</summary>
    public bool DeveloperTools { get; set; }

    /// <summary>
    /// The run is a scenario script: stand-ins record calls and show what they would show, but
    /// answer nothing by themselves, open no browser and never suspend the game behind an ad.
    /// </summary>
    public bool IsScenario { get; set; }
}
