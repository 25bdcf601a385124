using System.Collections;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Localization;
using Strikepoint.Engine.Routines;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Play;

/// <summary>
/// The controller of the gameplay scene: starts the level (time scale, audio, start popup,
/// countdown), hands the owned weapons and grenades to the kit every frame, serves the HUD,
/// pause, settings and result panels, and runs the two ends of a level.
/// </summary>
public sealed class GameManager : Component, ILevelSkip
{
    public SceneObject? pnLevelComplete;
    public SceneObject? pnGamePlay;
    public SceneObject? pnGameOver;
    public SceneObject? pnPause;
    public SceneObject? nextButton;
    public LevelManager? levelManager;
    public SceneObject? AutoFireCover;
    public SceneObject? StartPopup;
    public SceneObject? NativeAD;
    /// <summary>
    /// Holds the limit until SetTimeLimit replaces it, then the seconds left; LowTimeWarning and
    /// GameOverMessage read it through TimeLeft.
    /// </summary>
    private int time = 300;
    public SceneObject? CountdownTime;
    /// <summary>
    /// Set by LevelComplete even after a loss, just as isOver is set even after a win. Both can
    /// therefore be true, and which result the player got is decided by the flag that was set
    /// first.
    /// </summary>
    private bool isCompleted;
    private bool isOver;
    public SceneObject? settingPanel;
    public SceneObject? customizationPanel;
    public SceneObject? Music;
    public SceneObject? levelComp;
    public SceneObject? GameComp;

    /// <summary>The controller of the running gameplay scene (one per engine thread).</summary>
    [ThreadStatic]
    public static GameManager? instance;

    /// <summary>The kit's weapon objects by weapon name; the hand-over and the named fields below come from it.</summary>
    public Dictionary<string, SceneObject> weaponObjects = new(StringComparer.Ordinal);

    public SceneObject? PistolGun;
    public SceneObject? M416Gun;
    public SceneObject? Mp5Gun;
    public SceneObject? SniperGun;
    public SceneObject? Grenade;
    public SceneObject? AdsNotAvailable;
    public Text? TotalGrenadeLeft;

    // Built once a level, in the edition's language ("Time: 299", "时间: 299"): made as each
    // second ticks, every second of a running level would build a new text.
    private string[]? _countdownTexts;

    /// <summary>The countdown's wait, shared so that a running countdown allocates nothing.</summary>
    private static readonly WaitSeconds OneSecond = Wait.Seconds(1f);

    private readonly List<(string Flag, FPSWeapon Weapon)> _forSale = new();
    private FPSWeapon? _grenade;
    private Text? _countdownText;
    private ShownNumber _shownGrenades;
    private bool _ranOutOfTime;

    public bool IsCompleted => isCompleted;

    public bool IsOver => isOver;

    /// <summary>The level was lost because a clock ran out: the level's countdown or a mission's own.</summary>
    public bool RanOutOfTime => _ranOutOfTime || (isOver && time <= 0);

    /// <summary>Seconds left on the countdown.</summary>
    public int TimeLeft => time;

    /// <summary>The controller of this engine's gameplay scene, or null when another run's is the one stored.</summary>
    public static GameManager? In(Engine.World world)
    {
        return LiveInstance.In(instance, world);
    }

    /// <summary>Sets the countdown to the level's own time limit; called by the level set-up before the first second ticks.</summary>
    public void SetTimeLimit(int seconds)
    {
        // At least 1, since the countdown loses the level as soon as it sees 0. If OnStarted has
        // not found the label yet, the number alone is stored and the label follows at the next
        // tick.
        time = Math.Max(1, seconds);
        if (_countdownText != null)
        {
            _countdownText.Content = CountdownText(time);
        }
    }

    /// <summary>Wins the level; only the first call of either end has an effect.</summary>
    public void LevelComplete()
    {
        // EnemyLeft starts a new win routine each frame while its count is 0, so this is called
        // many times in a row; the flag lets the first call through.
        if (isCompleted)
        {
            return;
        }

        isCompleted = true;
        World.Log.Info("Level Complete Fun");
        if (isOver)
        {
            return;
        }

        StartRoutine(WinRoutine());
    }

    /// <summary>Loses the level; only the first call of either end has an effect.</summary>
    public void GameOver()
    {
        if (isOver)
        {
            return;
        }

        isOver = true;
        World.Log.Info("Game Over Fun");
        // The countdown keeps running after a win and may still reach zero; the loss panel must
        // not then cover the win panel.
        if (isCompleted)
        {
            return;
        }

        StartRoutine(LossRoutine());
    }

    /// <summary>Loses the level because a mission's clock ran out (the loss panel says so).</summary>
    public void TimeUp()
    {
        if (!isOver)
        {
            _ranOutOfTime = true;
        }

        GameOver();
    }

    /// <summary>
    /// Hiding the play panel and stopping time also makes CursorLock release the pointer, so the
    /// pause buttons can be clicked.
    /// </summary>
    public void btn_pause()
    {
        World.Time.TimeScale = 0f;
        pnGamePlay?.SetActive(false);
        pnPause?.SetActive(true);
        AdRequests.InsertDelay(World, 1.2f);
        World.Log.Info("点击设置");
    }

    public void btn_resume()
    {
        World.Time.TimeScale = 1f;
        pnGamePlay?.SetActive(true);
        pnPause?.SetActive(false);
    }

    public void SettingOn()
    {
        World.Time.TimeScale = 0f;
        settingPanel?.SetActive(true);
        AdRequests.InsertDelay(World, 1.0f);
        World.Log.Info("打开设置");
    }

    /// <summary>
    /// Closes both panels because the customization panel replaces the settings panel while it is
    /// open; time stays stopped through that swap and restarts here.
    /// </summary>
    public void SetingBack()
    {
        World.Time.TimeScale = 1f;
        settingPanel?.SetActive(false);
        customizationPanel?.SetActive(false);
    }

    public void SoundOn() => Music?.SetActive(true);

    public void SoundOff() => Music?.SetActive(false);

    public void CustomizationOn()
    {
        settingPanel?.SetActive(false);
        customizationPanel?.SetActive(true);
    }

    public void CustomizationSave()
    {
        settingPanel?.SetActive(true);
        customizationPanel?.SetActive(false);
    }

    public void btn_Next()
    {
        var levelCount = LevelCount;
        // The chosen level stops at the last one: with 30 levels, 29 becomes 30 and 30 stays 30.
        // The pack is then looked up for the new number, so crossing a pack border opens the next
        // pack's panel.
        if (Preferences.Instance.Level < levelCount)
        {
            Preferences.Instance.Level = Preferences.Instance.Level + 1;
        }

        var n = Preferences.Instance.Level;
        var pack = LevelPacks.Find(n);
        if (pack != null)
        {
            // The menu reopens on this pack's panel, and later packs remember how far the player got.
            var store = World.Store;
            store.SetInt(pack.PanelStoreKey, 1);
            if (pack.RemembersProgress && n > pack.FirstLevel)
            {
                store.SetInt(StoreKeys.LevelOpen(n), 1);
            }
        }

        World.Scenes.Load(Frontend.SceneNames.MainMenu);
    }

    public void btn_Replay() => World.Scenes.Load(Frontend.SceneNames.LoadingScene);

    public void btn_MainMenu()
    {
        World.Time.TimeScale = 1f;
        StartRoutine(LoadMainMenuSoon());
    }

    public void btn_moreFun()
    {
    }

    /// <summary>
    /// Records the request without winning the level. LevelSkipVideo.Grant looks for this stored 1
    /// when the video has been watched, and clears it.
    /// </summary>
    public void LevelSkip()
    {
        if (Network.IsReachable(World))
        {
            World.Store.SetInt(StoreKeys.SkipLevel, 1);
        }
        else
        {
            AdsNotAvailable?.SetActive(true);
        }
    }

    public void AdsNotAvai() => AdsNotAvailable?.SetActive(false);

    /// <summary>
    /// The unlock is passed as the video's reward; with no ad controller in this world nothing is
    /// requested and the cover stays.
    /// </summary>
    public void CloseAutoFireCover() => AdRequests.Video(World, UnlockAutoFire);

    /// <summary>Shows the start popup, and a native ad on the second store's build or an interstitial otherwise.</summary>
    public void showStartPopup()
    {
        StartPopup?.SetActive(true);
        if (AdRequests.IsZelq(World))
        {
            NativeAD?.SetActive(true);
        }
        else
        {
            AdRequests.InsertDelay(World, 1.0f);
        }
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        World.Time.TimeScale = 1f;
        World.Audio.Paused = false;
        Invoke(nameof(showStartPopup), 0.5f);
        StartRoutine(Countdown());
        levelManager ??= World.FindComponent<LevelManager>();
        if (World.Store.GetInt(StoreKeys.AutoFireCoverUnlock) == 1)
        {
            AutoFireCover?.SetActive(false);
        }

        _countdownText = CountdownTime?.GetComponentInChildren<Text>(includeInactive: true);
        _forSale.Clear();
        foreach (var entry in Arsenal.ForSale)
        {
            if (weaponObjects.GetValueOrDefault(entry.Name)?.GetComponent<FPSWeapon>() is { } weapon)
            {
                _forSale.Add((entry.Sale!.StoreKey, weapon));
            }
        }

        _grenade = Grenade?.GetComponent<FPSWeapon>();
    }

    protected override void OnFrame() => HandOverInventory();

    protected override void OnDestroyed()
    {
        // A newer controller may already have stored itself in OnCreated; clearing the field
        // unconditionally would lose it.
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// Falls back to the packs' count when the level list is missing or empty. A count of 0 would
    /// make every win look like the last level and block unlocking.
    /// </summary>
    private int LevelCount => levelManager != null && levelManager.Levels.Count > 0 ? levelManager.Levels.Count : LevelPacks.LevelCount;

    private void HandOverInventory()
    {
        var store = World.Store;
        for (var i = 0; i < _forSale.Count; i++)
        {
            Own(_forSale[i].Weapon, store.GetInt(_forSale[i].Flag));
        }

        if (store.GetInt(StoreKeys.Grenade) <= 0)
        {
            store.SetInt(StoreKeys.Grenade, 0);
        }

        var grenades = StoredCounts.Get(store, StoreKeys.Grenade);
        if (_grenade != null)
        {
            _grenade.ammo = grenades;
        }

        _shownGrenades.Show(TotalGrenadeLeft, grenades);
    }

    /// <summary>A weapon bought in the shop is carried from the start.</summary>
    private static void Own(FPSWeapon weapon, int bought)
    {
        if (bought == 1)
        {
            weapon.owned = true;
        }
    }

    /// <summary>
    /// Tests before it waits: from 2, it waits, shows 1, waits, shows 0, and then loses the level
    /// without a further second. It does not look at the end flags; GameOver sorts out a late call.
    /// </summary>
    private IEnumerator Countdown()
    {
        while (true)
        {
            if (time <= 0)
            {
                GameOver();
                yield break;
            }

            yield return OneSecond;
            time--;
            if (_countdownText != null)
            {
                _countdownText.Content = CountdownText(time);
            }
        }
    }

    private string CountdownText(int seconds)
    {
        var prefix = World.Tr(Texts.PlayClockPrefix);
        _countdownTexts ??= BuildCountdownTexts(prefix, 301);
        if (seconds < 0 || seconds >= _countdownTexts.Length)
        {
            return prefix + NumberText.Of(seconds);
        }

        return _countdownTexts[seconds];
    }

    private static string[] BuildCountdownTexts(string prefix, int count)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++)
        {
            texts[i] = prefix + NumberText.Of(i);
        }

        return texts;
    }

    private IEnumerator WinRoutine()
    {
        World.Log.Info("Level Complete");
        var levelCount = LevelCount;
        var prefs = Preferences.Instance;
        // Unlocks a level only when the newest unlocked one was won: with 30 levels, winning 7
        // while 7 is unlocked gives 8, and replaying 3 changes nothing. Level itself must still be
        // the level just played, which holds because btn_Next advances it later.
        if (prefs.Level == prefs.LevelUnlock && prefs.LevelUnlock < levelCount)
        {
            prefs.LevelUnlock = prefs.LevelUnlock + 1;
        }

        pnGamePlay?.SetActive(false);
        pnLevelComplete?.SetActive(true);
        AdRequests.InsertDelay(World, 1.2f);
        World.Log.Info("关卡胜利");
        // After the last level there is nothing to go on to, so the next button goes and the
        // game-complete object replaces the level-complete one.
        if (Preferences.Instance.Level >= levelCount)
        {
            nextButton?.SetActive(false);
            GameComp?.SetActive(true);
            AdRequests.InsertDelay(World, 1.2f);
            World.Log.Info("关卡完成");
            levelComp?.SetActive(false);
        }

        yield return Wait.Seconds(2f);
        World.Audio.Paused = true;
    }

    /// <summary>
    /// Switching the panel on lets GameOverMessage choose its line from TimeLeft, which is already
    /// 0 when the countdown caused the loss.
    /// </summary>
    private IEnumerator LossRoutine()
    {
        World.Time.TimeScale = 0f;
        pnGameOver?.SetActive(true);
        AdRequests.InsertDelay(World, 1.2f);
        World.Log.Info("游戏结束");
        pnGamePlay?.SetActive(false);
        yield return Wait.Seconds(2f);
    }

    private IEnumerator LoadMainMenuSoon()
    {
        yield return Wait.Seconds(0.5f);
        World.Scenes.Load(Frontend.SceneNames.MainMenu);
    }

    private void UnlockAutoFire()
    {
        AutoFireCover?.SetActive(false);
        // OnStarted reads this value to keep the cover hidden in later gameplay scenes.
        World.Store.SetInt(StoreKeys.AutoFireCoverUnlock, 1);
    }
}
