using Strikepoint.Engine.Core;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Frontend.Visibility;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// The wallet and the shop's purchases: charges a price on the open shop panel, adds the goods,
/// shows the not-enough-money message of the weapon shop, and grants the shop's video rewards.
/// Its wallet operations touch only the store, so they keep working after the menu is left.
/// </summary>
public sealed class DeductionMoney : Component, IRewardWallet
{
    /// <summary>The wallet controller of the last main menu that started.</summary>
    public static DeductionMoney? instance;

    public bool isGrenade;
    public bool isHealth;
    public bool isGunPanel;

    public SceneObject? GrenadesPanel;
    public SceneObject? HealthPanel;
    public SceneObject? GunPanel;
    public SceneObject? MoneyNotEnough;
    public SceneObject? ShopPanel;
    public SceneObject? CoinPanel;
    public SceneObject? GunObject;
    public SceneObject? InventoryPanel;

    /// <summary>The grenade count last written by <see cref="GiveGrenade"/>.</summary>
    private int Grenade;

    /// <summary>Working copy of the balance during one purchase.</summary>
    private int coin;

    /// <summary>The grenade count last written by <see cref="GiveGrenade"/>.</summary>
    internal int LastGrenadeCount => Grenade;

    public void DeductCoin(int value)
    {
        // A click lands before this frame's step has looked at the panels: read the open panel
        // now, so that a purchase right after switching tabs charges the tab the player sees.
        ReadOpenPanel();
        var store = World.Store;
        var balance = StoredCounts.Get(store, StoreKeys.Score);
        coin = balance;

        if (isGrenade && PackSize(value) is var grenades and > 0 && balance >= value)
        {
            coin -= value;
            GiveGrenade(grenades);
        }

        if (isHealth && PackSize(value) is var packs and > 0 && balance >= value)
        {
            coin -= value;
            TransferHealth(packs);
        }

        if (isGunPanel && WeaponFlag(value) is { } flag)
        {
            if (balance >= value)
            {
                coin -= value;
                store.SetInt(flag, 1);
            }
            else
            {
                Show(MoneyNotEnough);
                Hide(GunObject);
            }
        }

        store.SetInt(StoreKeys.Score, coin);
    }

    public void CloseMoneyNotEnough()
    {
        Hide(MoneyNotEnough);
        Show(GunObject);
    }

    public void GoToShopPanel()
    {
        Hide(MoneyNotEnough);
        Show(GunObject);
        Hide(InventoryPanel);
        Show(ShopPanel);
        Show(CoinPanel);

        // The coins tab alone: a grenade or health tab left open before would show beside it.
        Hide(GrenadesPanel);
        Hide(HealthPanel);
        ADManager.For(World)?.showInsertDelay(1f);
    }

    public void GiveCoin() => Add(StoreKeys.Score, 1000);

    public void GiveGrenade(int value2) => Grenade = Add(StoreKeys.Grenade, value2);

    public void TransferHealth(int value) => Add(StoreKeys.GiveHealth, value);

    public void WatchAddforCoin() => ADManager.For(World)?.showVideo(RewardCoins, null);

    public void WatchAddforHealth() => ADManager.For(World)?.showVideo(RewardHealth, null);

    public void WatchAddforGrendae() => ADManager.For(World)?.showVideo(RewardGrenade, null);

    /// <summary>Marks the next completed video as one that grants 1000 coins.</summary>
    public void RewardAd() => World.Store.SetInt(StoreKeys.WatchaddCoin, 1);

    public void IntersertitalAd()
    {
    }

    protected override void OnStarted() => instance = this;

    protected override void OnFrame()
    {
        ReadOpenPanel();
        if (World.Store.GetInt(StoreKeys.Score) <= 0)
        {
            World.Store.SetInt(StoreKeys.Score, 0);
        }
    }

    /// <summary>Goods for a grenade or health pack price; 0 for a price the shop does not ask.</summary>
    private static int PackSize(int price) => price switch
    {
        10000 => 10,
        7000 => 7,
        5000 => 3,
        _ => 0,
    };

    private static string? WeaponFlag(int price) => Arsenal.SoldFor(price)?.Sale!.StoreKey;

    private void ReadOpenPanel()
    {
        isGrenade = IsShowing(GrenadesPanel);
        isHealth = !isGrenade && IsShowing(HealthPanel);
        isGunPanel = !isGrenade && !isHealth && IsShowing(GunPanel);
    }

    private int Add(string key, int amount) => StoredCounts.Add(World.Store, key, amount);

    private void RewardCoins()
    {
        World.Store.SetInt(StoreKeys.WatchaddCoin, 1);
        GiveCoin();
    }

    private void RewardHealth()
    {
        World.Store.SetInt(StoreKeys.WatchaddHealth, 1);
        TransferHealth(1);
    }

    private void RewardGrenade()
    {
        World.Store.SetInt(StoreKeys.WatchaddGrenade, 1);
        GiveGrenade(1);
    }
}
