namespace Strikepoint.Game.Ads;

/// <summary>The wallet operations a video reward uses (the wallet controller implements it).</summary>
public interface IRewardWallet
{
    /// <summary>Adds 1000 coins.</summary>
    void GiveCoin();

    void TransferHealth(int value);

    void GiveGrenade(int value2);
}
