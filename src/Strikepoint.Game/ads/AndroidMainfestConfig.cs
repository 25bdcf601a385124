namespace Strikepoint.Game.Ads;

/// <summary>The names a phone build is made with; placeholders until a store account is set up.</summary>
public static class AndroidMainfestConfig
{
    public static string companeName = "Strikepoint Studio";
    public static string productName = "Strikepoint";
    public static string packageName = "com.strikepoint.game";
    public static string umentKey = "000000000000000000000000";
    public static string chinese_productName = "突击点";
    public static string chinese_packageName = "com.strikepoint.game.cn";
    public static string chinese_umentKey = "000000000000000000000001";
}
