/*
 * Sets the menu up once, then derives much of its look from the active panels and the stored
 * values on each frame. OnStarted registers the running instance and resets the cursor lock, audio
 * pause and time scale. OnFrame sets the top bar, weapon cards, buttons and wallet texts, so a
 * panel handler or a purchase need not update them itself. A pack is requested by storing 1 under
 * its key, which ReopenPack acts on and clears.
 */
using System.Globalization;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;
using static Strikepoint.Game.Frontend.Visibility;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// The main menu's controller: switches its panels, keeps the wallet texts and the weapon
/// ownership display current, reopens the mode pack that level play asked for, and runs the
/// weapon and character carousels and the reward popups.
/// </summary>
public sealed partial class MainMenuUI : Component, IRewardPopups
{
    /// <summary>The running main menu.</summary>
    public static MainMenuUI? instance;

    /// <summary>Weapon carousel position (1-6); kept for the life of the process.</summary>
    public static int numbers = 1;

    /// <summary>Character carousel position (1-3); kept for the life of the process.</summary>
    public static int numbers1 = 1;

    public string BtnClickClip = "ui_click";

    /// <summary>
    /// Scene objects may be null when the scene lacks them: Show, Hide and SetShown then do
    /// nothing, and IsShowing answers false.
    /// </summary>
    public SceneObject? UpperPannel;
    public SceneObject? MainmenuPanel;
    public SceneObject? ShopPanel;
    public SceneObject? InventoryPanel;
    public SceneObject? SelectTeamPanel;
    public SceneObject? DaiyBonusPanel;
    public SceneObject? MissionsPanel;
    public SceneObject? CoinPanel;
    public SceneObject? HealthPanel;
    public SceneObject? GrenadePanel;
    public SceneObject? EliteMissionPanel;
    public SceneObject? RoyaleBattlePanel;
    public SceneObject? CombatFieldPanel;
    public SceneObject? settingPanel;
    public SceneObject? customizationPanel;
    public SceneObject? iInfoPanel;

    /// <summary>The carousel's cards, one per catalogue entry with a card, in order; the named fields below are filled from it.</summary>
    public List<ArmorySlot> armory = new();

    public SceneObject? Ak47Gun;
    public SceneObject? MachineGun;
    public SceneObject? PistolGun;
    public SceneObject? M416Gun;
    public SceneObject? Mp5Gun;
    public SceneObject? SniperGun;
    public SceneObject? Ak47InfoPanel;
    public SceneObject? MachineGunInfoPanel;
    public SceneObject? PistolInfoPanel;
    public SceneObject? M416InfoPanel;
    public SceneObject? Mp5InfoPanel;
    public SceneObject? SniperInfoPanel;

    /// <summary>
    /// Ak47 and MachineGun have no such group here. OnFrame reaches the cards through armory, not
    /// through these fields.
    /// </summary>
    public SceneObject? PistolBuy;
    public SceneObject? PistolBuybt;
    public SceneObject? PistolLocked;
    public SceneObject? PistolUnLocked;
    public SceneObject? PistolEquiped;
    public SceneObject? M416Buy;
    public SceneObject? M416Buybt;
    public SceneObject? M416Locked;
    public SceneObject? M416UnLocked;
    public SceneObject? M416Equiped;
    public SceneObject? Mp5Buy;
    public SceneObject? Mp5Buybt;
    public SceneObject? Mp5Locked;
    public SceneObject? Mp5UnLocked;
    public SceneObject? Mp5Equiped;
    public SceneObject? SniperBuy;
    public SceneObject? SniperBuybt;
    public SceneObject? SniperLocked;
    public SceneObject? SniperUnLocked;
    public SceneObject? SniperEquiped;

    public SceneObject? GunTrackPad;
    public SceneObject? Watch3DoBjectsCamera;

    /// <summary>
    /// OnFrame fills these from the store; to change a balance, change the stored number, not the
    /// text.
    /// </summary>
    public Text? TotalCoins;
    public Text? TotalHealth;
    public Text? TotalGrenades;

    public SceneObject? Music;

    public SceneObject? Character1;
    public SceneObject? Character2;
    public SceneObject? Character3;
    public SceneObject? GreenHole1;
    public SceneObject? GreenHole2;
    public SceneObject? GreenHole3;
    public SceneObject? InfoPanel1;
    public SceneObject? InfoPanel2;
    public SceneObject? InfoPanel3;
    public SceneObject? MainMenuCharacter1;
    public SceneObject? MainMenuCharacter2;
    public SceneObject? MainMenuCharacter3;

    public SceneObject? BackBTForMainMenu;
    public SceneObject? BackBTForMainMenu1;
    public SceneObject? iInfoButton;
    public SceneObject? SettingButton;
    public SceneObject? PlayButton;
    public SceneObject? RoyalePlayBtn;

    public SceneObject? ADSNotAvailable;
    public SceneObject? InternetNotConnected;
    public SceneObject? ThousandCoinsGets;
    public SceneObject? OneHealthGets;
    public SceneObject? OneGrenadeGets;
    public SceneObject? Backbt;

    private ShownNumber _coins;
    private ShownNumber _grenades;
    private ShownNumber _health;
    private AudioSource? _clickPlayer;

    /// <summary>1 while the settings panel is open and was opened from the main panel.</summary>
    private int num;

    /// <summary>The main menu of this world, if one is running.</summary>
    internal static MainMenuUI? In(Engine.World world) => LiveInstance.In(instance, world);

    protected override void OnStarted()
    {
        instance = this;
        World.Input.CursorLockWanted = false;
        // PrivacyPolicy starts after the menu and hides this view again while the policy is not
        // accepted, so that order matters.
        Show(Watch3DoBjectsCamera);
        _clickPlayer = Object.AddComponent<AudioSource>();
        _clickPlayer.PlayOnAwake = false;
        World.Audio.Paused = false;
        // At a time scale of 0, game-time waits such as the one behind BacktoMainMenuPan would not
        // end.
        World.Time.TimeScale = 1f;
        ShowChosenSoldier();

        // Counts menu starts and logs on each eighth: a stored 7 becomes 8 and passes the test, 9
        // to 15 do not, 16 does.
        var rate = StoredCounts.Sum(Preferences.Instance.RateUs, 1);
        Preferences.Instance.RateUs = rate;
        World.Log.Info(rate.ToString(CultureInfo.InvariantCulture));
        if (rate % 8 == 0)
        {
            World.Log.Info("in rateus");
        }
    }

    protected override void OnFrame()
    {
        // Read once so that the two settings below are opposites: an open inventory swaps the top
        // bar for the track pad.
        var inventoryOpen = IsShowing(InventoryPanel);
        SetShown(UpperPannel, !inventoryOpen);
        SetShown(GunTrackPad, inventoryOpen);

        // Checked on each frame, so a purchase shows on its card without the buying code telling
        // the menu.
        for (var i = 0; i < armory.Count; i++)
        {
            ShowOwnership(armory[i]);
        }

        // Comes before the button block so that the buttons match a pack reopened in this same
        // frame. If several flags are set, each is cleared and the last in this order stays up, so
        // Combat Field wins over Elite.
        ReopenPack(StoreKeys.EliteMissionPanel, EliteMissionPanel);
        ReopenPack(StoreKeys.RoyaleBattlePanel, RoyaleBattlePanel);
        ReopenPack(StoreKeys.CombatFieldPanel, CombatFieldPanel);

        // The three branches differ only in BackBTForMainMenu1: it is hidden while the main panel,
        // Elite or Combat Field shows, and otherwise left as it was, for example in the shop.
        if (IsShowing(MainmenuPanel))
        {
            Hide(BackBTForMainMenu1);
            Show(iInfoButton);
            Hide(BackBTForMainMenu);
        }
        else if (IsShowing(EliteMissionPanel) || IsShowing(CombatFieldPanel))
        {
            // The info button stays, as on the Royale Battle pack: every pack page looks the same.
            Hide(BackBTForMainMenu1);
            Hide(BackBTForMainMenu);
            Show(iInfoButton);
        }
        else
        {
            Show(iInfoButton);
            Hide(BackBTForMainMenu);
        }

        SetShown(SettingButton, !IsShowing(SelectTeamPanel));

        var store = World.Store;
        _coins.Show(TotalCoins, StoredCounts.Get(store, StoreKeys.Score));
        _grenades.Show(TotalGrenades, StoredCounts.Get(store, StoreKeys.Grenade));
        _health.Show(TotalHealth, StoredCounts.Get(store, StoreKeys.GiveHealth));
    }

    /// <summary>
    /// Only moves a card to its owned look, when the stored value is exactly 1. A weapon without a
    /// sale entry, or one not yet bought, keeps the look it has; nothing here puts the buy and
    /// locked parts back.
    /// </summary>
    private void ShowOwnership(ArmorySlot slot)
    {
        if (slot.Weapon.Sale is not { } sale || World.Store.GetInt(sale.StoreKey) != 1)
        {
            return;
        }

        Hide(slot.Buy);
        Hide(slot.Buybt);
        Show(slot.Equiped);
        Hide(slot.Locked);
        Show(slot.UnLocked);
    }

    /// <summary>
    /// Acts only when the flag is 1 and, unlike OpenPack, leaves the shop, inventory, team and
    /// daily bonus panels as they are.
    /// </summary>
    private void ReopenPack(string flag, SceneObject? pack)
    {
        if (World.Store.GetInt(flag) != 1)
        {
            return;
        }

        Hide(MainmenuPanel);
        Show(MissionsPanel);
        SetShown(EliteMissionPanel, pack == EliteMissionPanel);
        SetShown(RoyaleBattlePanel, pack == RoyaleBattlePanel);
        SetShown(CombatFieldPanel, pack == CombatFieldPanel);
        // Makes the request one-shot: left at 1, it would hide the main panel again on the next
        // frame, and the player could not get back to it.
        World.Store.SetInt(flag, 0);
    }
}
