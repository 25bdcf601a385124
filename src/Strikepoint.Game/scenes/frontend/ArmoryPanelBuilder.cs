/*
 * Builds the hidden inventory panel on the menu's canvas and hands its objects to two components:
 * the menu UI, which gets the panel, pad and weapon slots, and the money component, which gets the
 * panels it works with and the buy and popup handlers. Each weapon's model and card go into one
 * slot in the menu's armory list, and the per-weapon fields are then looked up from that list, so
 * the slots must exist first. Children are made from back to front: the pad, then the header,
 * cards, arrows and popup.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Game.Progress;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>
/// The inventory, shown as the armory: the weapon carousel with its 3D model turned by the track
/// pad, each weapon's card, the weapon shop's buy buttons and the not-enough-money message.
/// </summary>
internal static class ArmoryPanelBuilder
{
    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var money = menu.Money;
        var inventory = Widgets.Hidden(UiFactory.Group(menu.Canvas, "InventoryPanel"));
        ui.InventoryPanel = inventory;
        money.InventoryPanel = inventory;

        // First child, so that the cards, arrows and the message lie over it.
        var pad = UiFactory.Panel(inventory, "GunTrackPad", Engine.Rendering.Color.Clear, MenuStage.ViewAnchor(0.5f), Vector2.Zero, new Vector2(480f, 460f));
        pad.Object.AddComponent<SwipeAxisPad>();
        // Hidden on its own as well as through the panel, so showing the inventory does not by
        // itself bring the pad back.
        ui.GunTrackPad = Widgets.Hidden(pad.Object);

        Header(inventory, ui);

        var gunPanel = UiFactory.Group(inventory, "GunPanel");
        money.GunPanel = gunPanel;
        var gunObject = UiFactory.Group(gunPanel, "GunObject");
        money.GunObject = gunObject;
        BuildCards(gunObject, ui, money);

        // A corner radius of 35 is half the button's 70, which makes it a circle. The two arrows
        // sit at 0.08 and 0.92 of the view, mirrored about its middle.
        UiFactory.Button(gunPanel, "BackwardPlaneCheck", "◀", MenuStage.ViewAnchor(0.08f), Vector2.Zero, new Vector2(70f, 70f), Palette.PanelLight, () => ui.BackwardPlaneCheck(1), 30f).Object.GetComponent<Image>()!.CornerRadius = 35f;
        UiFactory.Button(gunPanel, "ForwarePlaneCheck", "▶", MenuStage.ViewAnchor(0.92f), Vector2.Zero, new Vector2(70f, 70f), Palette.PanelLight, () => ui.ForwarePlaneCheck(1), 30f).Object.GetComponent<Image>()!.CornerRadius = 35f;
        UiFactory.Label(gunPanel, "Hint", menu.World.Tr(Texts.ArmoryHint), 20f, MenuStage.ViewAnchor(0.5f, 1f), new Vector2(0f, -104f), new Vector2(560f, 30f), Palette.TextDim);

        BuildMoneyNotEnough(gunPanel, money);
    }

    private static void Header(SceneObject inventory, MainMenuUI ui)
    {
        var header = TopBarBuilder.Strip(inventory, "ArmoryHeader", Palette.Panel with { A = 0.92f });
        Widgets.Back(header, "InventoryBacktoMainMenuPan1", inventory.Tr(Texts.Back), ui.InventoryBacktoMainMenuPan1, inventory).Object.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(105f, -38f);
        Widgets.Heading(header, "Title", inventory.Tr(Texts.Armory), UiFactory.Top, new Vector2(0f, -38f), 400f, 38f);
        // What comes back is the chip's number text, so the chip's own rectangle is reached
        // through its parent. The next lines move the whole chip to the top right corner, 130 in
        // from the edge.
        var coins = TopBarBuilder.Chip(header, "CoinsChip", 0f, WalletItem.Coins, ui.CoinPan, "ArmoryCoinPan");
        coins.Object.Parent!.GetComponent<UIRect>()!.AnchorMin = UiFactory.TopRight;
        coins.Object.Parent!.GetComponent<UIRect>()!.AnchorMax = UiFactory.TopRight;
        coins.Object.Parent!.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(-130f, -38f);
        // Ties the number text to the value stored under the Score key, which is what the coins
        // chip shows.
        var mirror = header.AddComponent<StoredNumberText>();
        mirror.key = StoreKeys.Score;
        mirror.target = coins;
    }

    /// <summary>One card per catalogue entry that has one, the first shown; the menu's per-weapon fields are then filled from the cards.</summary>
    private static void BuildCards(SceneObject gunObject, MainMenuUI ui, DeductionMoney money)
    {
        // The models all hang under this one object, which also carries the rotator, so a single
        // component serves whichever model is shown.
        var turntable = ModelParts.Group(gunObject, "WeaponTurntable", MenuStage.WeaponSpot, layer: FrontStyle.DisplayLayer);
        var rotator = turntable.AddComponent<CameraRotator>();
        rotator.speedRotator = 22f;
        rotator.speedTouch = 2f;
        foreach (var weapon in Arsenal.OnCards)
        {
            // The list keeps the order of Arsenal.OnCards, so that order also decides which weapon
            // is shown first.
            ui.armory.Add(Slot(turntable, gunObject, weapon, money));
        }

        // The cards sit in the order their panels were made: the first model stays shown, the rest wait.
        for (var i = 1; i < ui.armory.Count; i++)
        {
            Widgets.Hidden(ui.armory[i].Model);
            Widgets.Hidden(ui.armory[i].InfoPanel);
        }

        // These lookups search the list filled above and would all give null if they ran before
        // it. A weapon without a slot leaves its fields null. The rifle and the machine gun get a
        // model and a card here but no ownership fields.
        ui.Ak47Gun = Model(ui, Arsenal.Rifle);
        ui.MachineGun = Model(ui, Arsenal.MachineGun);
        ui.PistolGun = Model(ui, Arsenal.Pistol);
        ui.M416Gun = Model(ui, Arsenal.M416);
        ui.Mp5Gun = Model(ui, Arsenal.Mp5);
        ui.SniperGun = Model(ui, Arsenal.Sniper);
        ui.Ak47InfoPanel = Info(ui, Arsenal.Rifle);
        ui.MachineGunInfoPanel = Info(ui, Arsenal.MachineGun);
        ui.PistolInfoPanel = Info(ui, Arsenal.Pistol);
        ui.M416InfoPanel = Info(ui, Arsenal.M416);
        ui.Mp5InfoPanel = Info(ui, Arsenal.Mp5);
        ui.SniperInfoPanel = Info(ui, Arsenal.Sniper);
        (ui.PistolBuy, ui.PistolBuybt, ui.PistolLocked, ui.PistolUnLocked, ui.PistolEquiped) = Ownership(ui, Arsenal.Pistol);
        (ui.M416Buy, ui.M416Buybt, ui.M416Locked, ui.M416UnLocked, ui.M416Equiped) = Ownership(ui, Arsenal.M416);
        (ui.Mp5Buy, ui.Mp5Buybt, ui.Mp5Locked, ui.Mp5UnLocked, ui.Mp5Equiped) = Ownership(ui, Arsenal.Mp5);
        (ui.SniperBuy, ui.SniperBuybt, ui.SniperLocked, ui.SniperUnLocked, ui.SniperEquiped) = Ownership(ui, Arsenal.Sniper);
    }

    /// <summary>
    /// Makes one weapon's model and card. The entry must have a card, since it is read without a
    /// null check; the caller passes only the entries in Arsenal.OnCards. A weapon with no sale is
    /// marked as standard issue, and its slot's buy, lock and equip objects are left unset.
    /// </summary>
    private static ArmorySlot Slot(SceneObject turntable, SceneObject gunObject, WeaponEntry weapon, DeductionMoney money)
    {
        var info = weapon.Card!;
        var model = ModelParts.Build(turntable, info.ModelName, info.Display, FrontStyle.DisplayLayer);
        var card = WeaponCard.Build(gunObject, info.Name + "InfoPanel", weapon.Title, info);
        if (weapon.Sale is not { } sale)
        {
            WeaponCard.StandardIssue(card);
            return new ArmorySlot(weapon, model, card);
        }

        // The price on the card and the amount the button deducts come from the same sale,
        // captured separately for each weapon, so they cannot drift apart.
        var (buy, buybt, locked, unlocked, equiped) = WeaponCard.ForSale(card, info.Name, Kit.Common.NumberText.Of(sale.Price), () => money.DeductCoin(sale.Price));
        return new ArmorySlot(weapon, model, card) { Buy = buy, Buybt = buybt, Locked = locked, UnLocked = unlocked, Equiped = equiped };
    }

    /// <summary>
    /// The result may be null, and the three lookups below pass that on instead of throwing.
    /// </summary>
    private static ArmorySlot? SlotOf(MainMenuUI ui, WeaponEntry weapon) => ui.armory.Find(s => s.Weapon == weapon);

    private static SceneObject? Model(MainMenuUI ui, WeaponEntry weapon) => SlotOf(ui, weapon)?.Model;

    private static SceneObject? Info(MainMenuUI ui, WeaponEntry weapon) => SlotOf(ui, weapon)?.InfoPanel;

    /// <summary>
    /// With no slot the default tuple gives five nulls, the same as for a slot whose weapon is not
    /// for sale and so never had these objects set.
    /// </summary>
    private static (SceneObject? Buy, SceneObject? Buybt, SceneObject? Locked, SceneObject? UnLocked, SceneObject? Equiped) Ownership(MainMenuUI ui, WeaponEntry weapon) =>
        SlotOf(ui, weapon) is { } slot ? (slot.Buy, slot.Buybt, slot.Locked, slot.UnLocked, slot.Equiped) : default;

    /// <summary>
    /// Parented to the gun panel and built after its cards and arrows, so it lies over them, and it
    /// is hidden whenever that panel is.
    /// </summary>
    private static void BuildMoneyNotEnough(SceneObject gunPanel, DeductionMoney money)
    {
        var (root, card) = UiFactory.Popup(gunPanel, "MoneyNotEnough", gunPanel.Tr(Texts.NotEnoughTitle), new Vector2(600f, 320f));
        Widgets.Body(card, "Message", gunPanel.Tr(Texts.NotEnoughText), UiFactory.Center, new Vector2(0f, 10f), new Vector2(520f, 90f), 22f, TextAnchor.MiddleCenter, Palette.Text);
        // The popup's root must already carry a PointerPanel, which is told here which button
        // closes it. The two buttons are 220 wide and centred at -130 and 130, which leaves a gap
        // of 40 between them.
        root.GetComponent<PointerPanel>()!.closeButton = UiFactory.Button(card, "CloseMoneyNotEnough", gunPanel.Tr(Texts.Close), UiFactory.Bottom, new Vector2(-130f, 50f), new Vector2(220f, 60f), Palette.Muted, money.CloseMoneyNotEnough, 24f);
        UiFactory.Button(card, "GoToShopPanel", gunPanel.Tr(Texts.GetCoins), UiFactory.Bottom, new Vector2(130f, 50f), new Vector2(220f, 60f), Palette.Accent, money.GoToShopPanel, 24f);
        money.MoneyNotEnough = Widgets.Hidden(root);
    }
}
