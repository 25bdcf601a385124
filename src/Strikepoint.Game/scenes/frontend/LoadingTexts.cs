namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>Every text the loading and splash screens show, in one place for the editions' languages.</summary>
internal static class LoadingTexts
{
    public const string Title = "STRIKEPOINT";
    public const string Tagline = "OFFLINE TACTICAL SHOOTER";
    public const string Loading = "LOADING MISSION";
    public const string Tip = "Tip: every enemy you defeat pays 100 to 199 coins. Spend them in the shop.";
    public const string SplashHint = "Getting ready…";
}
