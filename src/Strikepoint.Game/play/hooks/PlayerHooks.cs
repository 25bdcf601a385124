using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Play.Score;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>
/// The level-play side of the kit's player: health bar and percent texts, the health-pack
/// counter and packs, the low-health popup with its video refill, the loss when health runs out,
/// and the low-ammunition popup that the weapons ask for. It runs at the player's start and
/// per-frame moments, before the kit's own work.
/// </summary>
public sealed class PlayerHooks : Component
{
    /// <summary>Health below which the low-health popup appears.</summary>
    public const float LowHealth = 70f;

    /// <summary>Health at or below which the level is lost.</summary>
    public const float LostHealth = 1f;

    /// <summary>What a watched refill video sets the health to, whatever the starting health.</summary>
    public const float VideoHealth = 150f;

    public FPSPlayer? player;

    /// <summary>Low-health popup.</summary>
    public SceneObject? HealthPopup;

    private bool HealthCanPopUp = true;

    /// <summary>Low-ammunition popup.</summary>
    public SceneObject? AmmoPopup;

    /// <summary>A weapon has reported low ammunition. Class-wide: it outlives a level.</summary>
    [ThreadStatic]
    public static bool AmmoInform;

    /// <summary>The low-ammunition popup may appear. Class-wide: it outlives a level.</summary>
    [ThreadStatic]
    public static bool AmmoCanPopup;

    /// <summary>The kit's health display.</summary>
    public HealthDisplay? HealthText;

    /// <summary>Health bar, filled in proportion to the health at level start.</summary>
    public Image? HealthBar;

    private float TemporaryHealth;

    /// <summary>Health in percent of the health at level start.</summary>
    public float TotalHealthUse;

    public Text? TotalHealth;
    public Text? TotalHealth1;
    public Text? TotalHealth2;

    /// <summary>Health-pack counter.</summary>
    public Text? TotalHealthLefts;

    /// <summary>The player of the running scene (one per engine thread).</summary>
    [ThreadStatic]
    public static PlayerHooks? instance;

    /// <summary>The run the class-wide ammunition flags belong to; a new run starts them afresh.</summary>
    [ThreadStatic]
    private static WeakReference<Engine.World>? _flagsRun;

    private ShownNumber _packs;
    private float _shownPercent = float.NaN;

    /// <summary>The health at level start: full health for the bar and for health packs.</summary>
    public float StartingHealth => TemporaryHealth;

    public static PlayerHooks? In(Engine.World world)
    {
        return LiveInstance.In(instance, world);
    }

    /// <summary>Uses one health pack: back to the starting health. Nothing happens at full health or without a pack.</summary>
    public void GiveHealth()
    {
        var store = World.Store;
        if (player == null || player.health >= TemporaryHealth || store.GetInt(StoreKeys.GiveHealth) < 1)
        {
            return;
        }

        // A lost level cannot be saved by a pack, so none is spent on it.
        if (player.IsDead || player.health <= LostHealth || (GameManager.In(World)?.IsOver ?? false))
        {
            return;
        }

        player.health = TemporaryHealth;
        StoredCounts.Add(store, StoreKeys.GiveHealth, -1);
    }

    /// <summary>Low-health popup: a watched video sets the health to 150 and lets the popup come again.</summary>
    public void RecoverHealthVideo() => AdRequests.Video(World, RefillHealth);

    /// <summary>Low-health popup: close it; it will not come again in this level.</summary>
    public void CloseHealthPopup()
    {
        HealthPopup?.SetActive(false);
        ResumeUnlessPopupShown();
        HealthCanPopUp = false;
    }

    /// <summary>Hides the low-ammunition popup (the weapons' handlers call it).</summary>
    public void CloseAmmoPanel() => AmmoPopup?.SetActive(false);

    /// <summary>
    /// A way out of a popup restarts the game, unless the other popup (both can open in the same
    /// frame) is still shown: the game stays stopped while either is up.
    /// </summary>
    public void ResumeUnlessPopupShown()
    {
        var stillShown = (HealthPopup != null && HealthPopup.ActiveSelf) || (AmmoPopup != null && AmmoPopup.ActiveSelf);
        World.Time.TimeScale = stillShown ? 0f : 1f;
    }

    protected override void OnCreated()
    {
        AdoptAmmoFlags(World);
        player ??= Object.GetComponent<FPSPlayer>();
        HealthText ??= player?.healthDisplay;
        if (player != null)
        {
            player.Started += OnPlayerStarted;
            player.FrameStarting += OnPlayerFrame;
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The ammunition flags keep their values across levels of one run, and start afresh in a new run.</summary>
    private static void AdoptAmmoFlags(Engine.World world)
    {
        if (_flagsRun != null && _flagsRun.TryGetTarget(out var owner) && owner == world)
        {
            return;
        }

        _flagsRun = new WeakReference<Engine.World>(world);
        AmmoInform = false;
        AmmoCanPopup = true;
    }

    private void OnPlayerStarted(FPSPlayer p)
    {
        HealthCanPopUp = true;
        TemporaryHealth = p.health;
        instance = this;
    }

    private void OnPlayerFrame(FPSPlayer p)
    {
        _packs.Show(TotalHealthLefts, StoredCounts.Get(World.Store, StoreKeys.GiveHealth));
        var health = p.health;
        if (TemporaryHealth > 0f)
        {
            if (HealthBar != null)
            {
                HealthBar.FillAmount = health / TemporaryHealth;
            }

            TotalHealthUse = health / TemporaryHealth * 100f;
            ShowPercent();
        }

        var lost = health <= LostHealth;
        if (lost)
        {
            GameManager.In(World)?.GameOver();
        }

        // Dying outright from full health shows the game-over panel, not a refill offer over it.
        if (health < LowHealth && HealthCanPopUp && !lost && !(GameManager.In(World)?.IsOver ?? false))
        {
            HealthPopup?.SetActive(true);
            AdRequests.InsertDelay(World, 1.0f);
            World.Log.Info("血量弹窗");
            World.Time.TimeScale = 0f;
            HealthCanPopUp = false;
        }

        if (AmmoInform && AmmoCanPopup)
        {
            AmmoPopup?.SetActive(true);
            AdRequests.InsertDelay(World, 1.0f);
            World.Log.Info("子弹弹窗");
            World.Time.TimeScale = 0f;
            AmmoCanPopup = false;
        }
    }

    private void ShowPercent()
    {
        if (TotalHealthUse.Equals(_shownPercent))
        {
            return;
        }

        // The general format with the seven digits a float carries: 60 % shows as "60", not as
        // the round-trip "60.000004" that the division leaves behind.
        _shownPercent = TotalHealthUse;
        var text = WholePercentText(TotalHealthUse) ?? TotalHealthUse.ToString("G7", CultureInfo.InvariantCulture);
        Set(TotalHealth, text);
        Set(TotalHealth1, text);
        Set(TotalHealth2, text);
    }

    /// <summary>
    /// The cached text of a percent that shows as a whole number in seven digits (every hit by
    /// whole damage lands there), so that a hit builds no text; null for any other value.
    /// </summary>
    private static string? WholePercentText(float percent)
    {
        var whole = MathF.Round(percent);
        if (whole < 0f || whole > 1000f)
        {
            return null;
        }

        if (percent == whole)
        {
            return NumberText.Of((int)whole);
        }

        if (whole < 1f)
        {
            return null;
        }

        // Seven digits leave 7 - n decimals to a number of n whole digits; kept clear of the
        // rounding border so that the text always agrees with the general format.
        var digits = whole < 10f ? 1 : whole < 100f ? 2 : whole < 1000f ? 3 : 4;
        var tolerance = 0.4 * Math.Pow(10, digits - 7);
        return Math.Abs(percent - (double)whole) < tolerance ? NumberText.Of((int)whole) : null;
    }

    private static void Set(Text? target, string text)
    {
        if (target != null)
        {
            target.Content = text;
        }
    }

    private void RefillHealth()
    {
        if (Object.IsDestroyed || player == null)
        {
            return;
        }

        player.health = VideoHealth;
        HealthText?.Show(VideoHealth);
        HealthCanPopUp = true;
        HealthPopup?.SetActive(false);
        ResumeUnlessPopupShown();
    }
}
