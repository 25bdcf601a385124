namespace Strikepoint.Engine.Services;

/// <summary>The scenario runner's hold on the ad-mediation stand-in (its video fill is <see cref="PlatformSettings.VideoFill"/>).</summary>
public interface IMediationControl
{
    /// <summary>How many times the game called the named operation ("ShowRewardedVideo", "ShowBanner", ...).</summary>
    int CallCount(string operation);

    /// <summary>Finishes the rewarded video being shown, watched to the end or not; false when none is showing.</summary>
    bool CompleteVideo(bool watched);
}
