using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Screens;

/// <summary>The host's own words, in the language of the build's region (Chinese unless EN).</summary>
internal sealed class HostTexts(Func<bool> chinese)
{
    private bool Zh => chinese();

    /// <summary>Every region but EN is a domestic build, with Chinese texts.</summary>
    public static bool IsChinese(PlatformSettings settings) => !string.Equals(settings.Region, "EN", StringComparison.OrdinalIgnoreCase);

    public string AdBadge => Zh ? "广告" : "AD";

    public string Advertisement => Zh ? "广告" : "Advertisement";

    public string RewardIn(int seconds) => Zh ? "奖励倒计时 " + seconds + " 秒" : "Reward in " + seconds + " s";

    public string VideoEndsIn(int seconds) => Zh ? "视频 " + seconds + " 秒" : "Video ends in " + seconds + " s";

    public string RewardEarned => Zh ? "已获得奖励，可关闭" : "Reward earned - you can close the video";

    public string VideoOver => Zh ? "视频结束" : "Video over";

    public string GameCentreTitle => Zh ? "Kolm 游戏中心" : "Kolm Game Centre";

    public string GameCentreBody => Zh ? "欢迎来到游戏中心！进入即可领取今日奖励。" : "Welcome to the game centre! Enter to collect today's visit reward.";

    public string Enter => Zh ? "进入" : "Enter";

    public string Cancel => Zh ? "取消" : "Cancel";

    public string Ok => Zh ? "确定" : "OK";

    public string Close => Zh ? "关闭" : "Close";

    public string AgeTitle(int age) => Zh ? "适龄提示 " + age + "+" : "Age advice: " + age + "+";

    public string AgeBody(int age) => Zh
        ? "本游戏适合 " + age + " 岁以上的玩家。请合理安排游戏时间。"
        : "This game is meant for players aged " + age + " and over. Please keep your playing time in balance.";

    public string PrivacyTitle => Zh ? "隐私政策" : "Privacy policy";

    public string PrivacyBody => Zh
        ? "本游戏不收集个人信息。游戏进度只保存在本机。"
        : "The game collects no personal data. Your progress is kept on this device only.";

    public string OpenFullPolicy => Zh ? "查看全文" : "Full policy";

    public string MoreGamesTitle => Zh ? "更多游戏" : "More games";

    public string MoreGamesBody => Zh
        ? "突击点：沙漠行动\n突击点：丛林风暴\n突击点：钢铁前线"
        : "Strikepoint: Desert Ops\nStrikepoint: Jungle Storm\nStrikepoint: Steel Front";

    public string ExitTitle => Zh ? "退出游戏？" : "Quit the game?";

    public string ExitBody => Zh ? "你的进度已保存。" : "Your progress is saved.";

    public string Quit => Zh ? "退出" : "Quit";

    public string PrivacyDocument => Zh ? "assets/docs/privacy-policy-zh.html" : "assets/docs/privacy-policy-en.html";
}
