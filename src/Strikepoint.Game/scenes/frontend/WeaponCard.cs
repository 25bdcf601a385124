/*
 * Builds an armory card in two steps: Build lays out the panel, texts and stat bars, then
 * StandardIssue or ForSale fills the two places it leaves empty. Those are the strip 138 below the
 * top edge, between class and stats, and the row 52 above the bottom edge. Both fillers draw in
 * the same places, so a card should get one of them, once.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>An armory info card: name, class and stats, and for a weapon on sale its lock state and buy button.</summary>
internal static class WeaponCard
{
    public static readonly Vector2 Size = new(290f, 470f);

    /// <summary>
    /// The title, class and stat names are translated here, so callers pass catalogue keys. Stats
    /// go to the bars unclamped and are expected between 0 and 1.
    /// </summary>
    public static SceneObject Build(SceneObject parent, string name, string title, ArmoryCard info)
    {
        var card = UiFactory.Panel(parent, name, Palette.Panel with { A = 0.94f }, UiFactory.Right, new Vector2(-160f, -20f), Size, 18f);
        Widgets.Heading(card.Object, "Name", card.Object.Tr(title), UiFactory.Top, new Vector2(0f, -52f), 270f, 34f, Palette.Text);
        UiFactory.Label(card.Object, "Class", card.Object.Tr(info.ClassText), 20f, UiFactory.Top, new Vector2(0f, -92f), new Vector2(270f, 28f), Palette.TextDim);
        // The bars sit 35 apart, from -190 to -295; the gap above the first is where the status
        // badge goes.
        Widgets.StatBar(card.Object, parent.Tr(Texts.ArmoryDamage), info.Damage, UiFactory.Top, new Vector2(0f, -190f), 260f, Palette.Danger);
        Widgets.StatBar(card.Object, parent.Tr(Texts.ArmoryFireRate), info.FireRate, UiFactory.Top, new Vector2(0f, -225f), 260f, Palette.Accent);
        Widgets.StatBar(card.Object, parent.Tr(Texts.ArmoryRange), info.Range, UiFactory.Top, new Vector2(0f, -260f), 260f, Palette.Primary);
        Widgets.StatBar(card.Object, parent.Tr(Texts.ArmoryControl), info.Control, UiFactory.Top, new Vector2(0f, -295f), 260f, Palette.Success);
        return card.Object;
    }

    /// <summary>A weapon every soldier carries: nothing to buy.</summary>
    public static void StandardIssue(SceneObject card)
    {
        Widgets.Badge(card, "StandardIssue", card.Tr(Texts.ArmoryStandardIssue), Palette.Muted, UiFactory.Top, new Vector2(0f, -138f), new Vector2(200f, 30f));
        Widgets.Badge(card, "Owned", card.Tr(Texts.ArmoryOwned), Palette.Success, UiFactory.Bottom, new Vector2(0f, 52f), new Vector2(240f, 56f));
    }

    /// <summary>The five ownership objects of a weapon on sale, in the order Buy, Buybt, Locked, UnLocked, Equiped.</summary>
    public static (SceneObject Buy, SceneObject Buybt, SceneObject Locked, SceneObject UnLocked, SceneObject Equiped) ForSale(SceneObject card, string weapon, string price, Action buy)
    {
        // Locked and unlocked badges share one position, so only one may be active at a time; the
        // card starts out locked.
        var locked = Widgets.Badge(card, weapon + "Locked", card.Tr(Texts.ArmoryLocked), Palette.Locked, UiFactory.Top, new Vector2(0f, -138f), new Vector2(150f, 30f)).Object;
        var unlocked = Widgets.Hidden(Widgets.Badge(card, weapon + "UnLocked", card.Tr(Texts.ArmoryUnlocked), Palette.Success, UiFactory.Top, new Vector2(0f, -138f), new Vector2(150f, 30f))).Object;

        var tag = UiFactory.Panel(card, weapon + "Buy", Palette.PanelLight, UiFactory.Bottom, new Vector2(-70f, 52f), new Vector2(130f, 56f), 12f);
        // The price tag is display only: it takes no pointer hits, and the purchase runs from the
        // button beside it.
        tag.RaycastTarget = false;
        Widgets.WalletIcon(tag.Object, WalletItem.Coins, UiFactory.Left, new Vector2(24f, 0f), 32f);
        UiFactory.Label(tag.Object, "Price", price, 24f, UiFactory.Center, new Vector2(14f, 0f), new Vector2(90f, 40f), Palette.Gold, TextAnchor.MiddleCenter, bold: true);
        var button = UiFactory.Button(card, weapon + "Buybt", card.Tr(Texts.Buy), UiFactory.Bottom, new Vector2(72f, 52f), new Vector2(130f, 56f), Palette.Accent, buy, 26f);

        // This badge spans -120 to 120 across the row, over both the price tag and the buy button,
        // so it starts hidden and those two must be hidden when it is shown.
        var equipped = Widgets.Hidden(Widgets.Badge(card, weapon + "Equiped", card.Tr(Texts.ArmoryOwned), Palette.Success, UiFactory.Bottom, new Vector2(0f, 52f), new Vector2(240f, 56f))).Object;
        // All five share one type, so a swapped order would still compile.
        return (tag.Object, button.Object, locked, unlocked, equipped);
    }
}
