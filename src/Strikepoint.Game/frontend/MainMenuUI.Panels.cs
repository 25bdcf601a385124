/*
 * Switches the main menu's screens by turning panels on and off, with no record of the current
 * screen beyond the panels' own active state. Pack and shop-tab handlers go through OpenPack and
 * OpenShopTab, returns to the menu go through ShowMainPanel, and the rest list their panels
 * directly. The top bar, track pad and settings button are not handled here, because OnFrame
 * derives them from the panels that are showing. A new top-level panel has to be added to these
 * hide lists one by one.
 */
using System.Collections;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;
using Strikepoint.Game.Ads;
using static Strikepoint.Game.Frontend.Visibility;

namespace Strikepoint.Game.Frontend;

/// <summary>Panel switching: each handler shows and hides exactly its own list of panels.</summary>
public sealed partial class MainMenuUI
{
    public void SelectTeamPan()
    {
        Show(SelectTeamPanel);
        Hide(MainmenuPanel);
        Hide(ShopPanel);
        Hide(InventoryPanel);
        Hide(DaiyBonusPanel);
        Hide(MissionsPanel);
    }

    public void DailyBonusPan()
    {
        // With no ad manager in this world the call is skipped and the panel still opens.
        ADManager.For(World)?.showInsertDelay(1.2f);
        Show(DaiyBonusPanel);
        Hide(MainmenuPanel);
        Hide(ShopPanel);
        Hide(InventoryPanel);
        Hide(SelectTeamPanel);
        Hide(MissionsPanel);
    }

    public void EliteMissionPan() => OpenPack(EliteMissionPanel);

    public void RoyaleBattlePan() => OpenPack(RoyaleBattlePanel);

    public void CombatFieldPan() => OpenPack(CombatFieldPanel);

    /// <summary>
    /// Returns at once and also hides both play buttons, which the delayed BacktoMainMenuPan leaves
    /// as they are.
    /// </summary>
    public void BacktoMainMenuPan1()
    {
        ShowMainPanel();
        Hide(PlayButton);
        Hide(RoyalePlayBtn);
    }

    /// <summary>Returns to the main panel two seconds (game time) later, as after opening the chest.</summary>
    public void BacktoMainMenuPan() => StartRoutine(BackToMainPanelLater());

    public void iInfoPanOn()
    {
        Show(iInfoPanel);
        Hide(Watch3DoBjectsCamera);
    }

    public void iInfoPanOff()
    {
        Show(Watch3DoBjectsCamera);
        Hide(iInfoPanel);
    }

    /// <summary>
    /// Leaves the coin, health and grenade tabs alone, so the shop opens with whichever tab was
    /// left active; OpenShopTab is the way to pick one.
    /// </summary>
    public void ShopPan()
    {
        Show(ShopPanel);
        Hide(MainmenuPanel);
        Hide(InventoryPanel);
        Hide(SelectTeamPanel);
        Hide(DaiyBonusPanel);
        Hide(MissionsPanel);
    }

    public void InventoryPan()
    {
        Show(InventoryPanel);
        Hide(MainmenuPanel);
        Hide(ShopPanel);
        Hide(SelectTeamPanel);
        Hide(DaiyBonusPanel);
        Hide(MissionsPanel);
    }

    public void CoinPan()
    {
        ADManager.For(World)?.showInsertDelay(1f);
        World.Log.Info("金币弹窗");
        OpenShopTab(CoinPanel);
    }

    public void HealthPan()
    {
        ADManager.For(World)?.showInsertDelay(1f);
        World.Log.Info("生命弹窗");
        OpenShopTab(HealthPanel);
    }

    public void GrenadePan()
    {
        ADManager.For(World)?.showInsertDelay(1f);
        OpenShopTab(GrenadePanel);
    }

    public void CoinPanNoAD() => OpenShopTab(CoinPanel);

    public void HealthPanNoAD() => OpenShopTab(HealthPanel);

    public void GrenadePanNoAD() => OpenShopTab(GrenadePanel);

    public void ShopBacktoMainMenuPan1() => ShowMainPanel();

    public void InventoryBacktoMainMenuPan1() => ShowMainPanel();

    private void OpenPack(SceneObject? pack)
    {
        Show(MissionsPanel);
        Show(pack);
        Hide(MainmenuPanel);
        Hide(ShopPanel);
        Hide(InventoryPanel);
        Hide(SelectTeamPanel);
        Hide(DaiyBonusPanel);
        // The three comparisons leave just the requested pack active: for RoyaleBattlePanel they
        // give false, true, false.
        SetShown(EliteMissionPanel, pack == EliteMissionPanel);
        SetShown(RoyaleBattlePanel, pack == RoyaleBattlePanel);
        SetShown(CombatFieldPanel, pack == CombatFieldPanel);
    }

    private void OpenShopTab(SceneObject? tab)
    {
        Show(ShopPanel);
        Hide(MainmenuPanel);
        Hide(InventoryPanel);
        Hide(SelectTeamPanel);
        Hide(DaiyBonusPanel);
        Hide(MissionsPanel);
        SetShown(CoinPanel, tab == CoinPanel);
        SetShown(HealthPanel, tab == HealthPanel);
        SetShown(GrenadePanel, tab == GrenadePanel);
    }

    /// <summary>The main panel alone; the missions container is left as it is.</summary>
    private void ShowMainPanel()
    {
        Show(MainmenuPanel);
        Hide(ShopPanel);
        Hide(InventoryPanel);
        Hide(SelectTeamPanel);
        Hide(DaiyBonusPanel);
        // Since the missions container is not hidden here, each pack has to be, or it could stay
        // up beside the main panel.
        Hide(EliteMissionPanel);
        Hide(CombatFieldPanel);
        Hide(RoyaleBattlePanel);
    }

    private IEnumerator BackToMainPanelLater()
    {
        // The menu stays usable during the wait, so a shop, inventory, team, bonus or pack panel
        // opened meanwhile is hidden when it ends.
        yield return Wait.Seconds(2f);
        ShowMainPanel();
    }
}
