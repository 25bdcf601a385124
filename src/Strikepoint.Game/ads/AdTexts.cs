namespace Strikepoint.Game.Ads;

/// <summary>The toasts of a rewarded video, Chinese for domestic builds and English otherwise.</summary>
internal static class AdTexts
{
    public static string VideoShow(bool guoNei) => guoNei ? "观看完整视频可获得奖励" : "Watch the full video for a reward";

    public static string VideoComplete(bool guoNei) => guoNei ? "成功获得奖励" : "Reward for success";

    public static string VideoFailed(bool guoNei) => guoNei ? "暂时无广告" : "No advertising for the time being";

    public static string VideoClose(bool guoNei) => guoNei ? "未观看完整视频无法获得奖励" : "No reward for not watching full video";
}
