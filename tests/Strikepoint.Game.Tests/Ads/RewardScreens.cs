using Strikepoint.Engine.Core;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Tests.Ads;

/// <summary>Stands in for the menu's popups, the wallet controller and the level controller, recording what the wrapper asks.</summary>
internal sealed class RewardScreens : Component, IRewardPopups, IRewardWallet, ILevelSkip
{
    public List<string> Heard { get; } = new();

    public void adnotavailable() => Heard.Add("adnotavailable");

    public void InternetnotAVAIL() => Heard.Add("InternetnotAVAIL");

    public void Thousndcoin() => Heard.Add("Thousndcoin");

    public void OneHEALTH() => Heard.Add("OneHEALTH");

    public void OneGrenade() => Heard.Add("OneGrenade");

    public void GiveCoin() => Heard.Add("GiveCoin");

    public void TransferHealth(int value) => Heard.Add("TransferHealth " + value);

    public void GiveGrenade(int value2) => Heard.Add("GiveGrenade " + value2);

    public void LevelComplete() => Heard.Add("LevelComplete");
}
