using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Game.Progress;
using Strikepoint.Game.Frontend;

namespace Strikepoint.Game.Ads;

/// <summary>
/// The second ad path, through the ad-mediation package: a top banner, interstitials and, above
/// all, rewarded videos that grant what the screen flagged beforehand in the four reward keys
/// ("WatchaddCoin", "WatchaddHealth", "WatchaddGrenade", "SkipLevel"). A completed video grants
/// every flagged reward; anything else clears the flags. Kept across scene loads.
/// </summary>
public sealed class AdsManagers : Component
{
        public static AdsManagers? Instance;

    private IAdMediation? Package => World.Services.Get<IAdMediation>();

    private bool InGamePlay => World.Scenes.ActiveScene == SceneNames.GamePlay;

    /// <summary>The live wrapper of this world, or null.</summary>
    public static AdsManagers? For(Engine.World world)
    {
        return LiveInstance.In(Instance, world);
    }

    public void ShowBanner() => Package?.ShowBanner(BannerPosition.Top, BannerType.SmartBanner);

    public void HideBanner() => Package?.HideBanner();

    public void ShowInterstitial() => Package?.ShowInterstitial();

    public void ShowRewardedVideo()
    {
        var network = World.Services.Get<INetworkStatus>();
        if (network != null && !network.Reachable)
        {
            // The wanted reward stays flagged for a later try.
            if (InGamePlay)
            {
                World.Log.Info("InternetNotConnected");
            }
            else
            {
                World.Log.Info("InternetNotConnected1");
                Popups?.InternetnotAVAIL();
            }

            return;
        }

        var package = Package;
        if (package != null && package.IsRewardedVideoAvailable())
        {
            package.ShowRewardedVideo(CompleteMethod);
            return;
        }

        ClearFlags();
        if (InGamePlay)
        {
            World.Log.Info("AdsNotAvailable");
        }
        else
        {
            Popups?.adnotavailable();
        }
    }

    /// <summary>The package's completion callback: grants every flagged reward when the video was watched to the end.</summary>
    public void CompleteMethod(bool completed)
    {
        if (!completed)
        {
            ClearFlags();
            return;
        }

        World.Log.Info("PlayerRewarded");
        if (Flag(StoreKeys.WatchaddCoin))
        {
            GiveCoins();
            World.Store.SetInt(StoreKeys.WatchaddCoin, 0);
            Popups?.Thousndcoin();
        }

        if (Flag(StoreKeys.WatchaddHealth))
        {
            Give(StoreKeys.GiveHealth, 1);
            World.Store.SetInt(StoreKeys.WatchaddHealth, 0);
            Popups?.OneHEALTH();
        }

        if (Flag(StoreKeys.WatchaddGrenade))
        {
            Give(StoreKeys.Grenade, 1);
            World.Store.SetInt(StoreKeys.WatchaddGrenade, 0);
            Popups?.OneGrenade();
        }

        if (Flag(StoreKeys.SkipLevel))
        {
            World.Log.Info("SkipLevel");
            Give(StoreKeys.Grenade, 1);
            World.Store.SetInt(StoreKeys.SkipLevel, 0);
            World.FindComponent<ILevelSkip>()?.LevelComplete();
            World.Time.TimeScale = 0f;
        }
    }

    protected override void OnCreated()
    {
        var first = For(World);
        if (World.KeepFirstCopy(Object, anotherSurvives: first != null && first != this))
        {
            Instance = this;
        }

        var package = Package;
        if (package != null)
        {
            package.SetUserConsent(true);
            if (package.UserConsentWasSet())
            {
                package.Initialize();
            }
        }
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private IRewardPopups? Popups => World.FindComponent<IRewardPopups>();

    private bool Flag(string key) => World.Store.GetInt(key, 0) == 1;

    private void ClearFlags()
    {
        World.Store.SetInt(StoreKeys.WatchaddCoin, 0);
        World.Store.SetInt(StoreKeys.WatchaddHealth, 0);
        World.Store.SetInt(StoreKeys.WatchaddGrenade, 0);
        World.Store.SetInt(StoreKeys.SkipLevel, 0);
    }

    private void GiveCoins()
    {
        var wallet = World.FindComponent<IRewardWallet>();
        if (wallet != null)
        {
            wallet.GiveCoin();
        }
        else
        {
            Add(StoreKeys.Score, 1000);
        }
    }

    /// <summary>Through the wallet controller when its screen is loaded, else straight into the store, so no reward is lost.</summary>
    private void Give(string key, int count)
    {
        var wallet = World.FindComponent<IRewardWallet>();
        if (wallet == null)
        {
            Add(key, count);
        }
        else if (key == StoreKeys.Grenade)
        {
            wallet.GiveGrenade(count);
        }
        else
        {
            wallet.TransferHealth(count);
        }
    }

    private void Add(string key, int count) => StoredCounts.Add(World.Store, key, count);
}
