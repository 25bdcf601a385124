namespace Strikepoint.Game.Ads;

/// <summary>The main menu's reward popups that the rewarded-video wrapper opens (the menu controller implements it).</summary>
public interface IRewardPopups
{
    void adnotavailable();

    void InternetnotAVAIL();

    void Thousndcoin();

    void OneHEALTH();

    void OneGrenade();
}
