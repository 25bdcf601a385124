/*
 * Follows the weapons of Arsenal to the places that rely on them: their own entries, the armory of
 * the main menu, the weapons carried in play and the pick-ups that levels lay out. The theories
 * pass names and look the entry up again with Arsenal.Find. Tests that span shop and game build a
 * FrontendWorld for the menu and a PlayWorld for the level. The PlayWorld has a store of its own,
 * so a purchase is imitated by writing the weapon's store key into it before the scene loads.
 */
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Tests.Frontend;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Tests.Play;

/// <summary>The weapon catalogue is complete enough for every place that builds from it.</summary>
public sealed class WeaponCatalogueTests
{
    public static TheoryData<string> Names() => [.. Arsenal.All.Select(w => w.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_entry_has_a_model_a_price_where_sold_and_its_keys(string name)
    {
        var weapon = Arsenal.Find(name)!;
        // Single throws when two entries bear the same name, so this checks that names are unique
        // as well as that Find returns the right entry.
        Assert.Same(weapon, Arsenal.All.Single(w => w.Name == name));
        Assert.False(string.IsNullOrEmpty(weapon.Title));
        // Grenades are excused from the model, view, grip and sound, and from being in InHand
        // unless they are sold.
        if (weapon.Kind != WeaponKind.Grenade)
        {
            Assert.Contains(weapon, Arsenal.InHand);
            Assert.NotNull(weapon.Model);
            Assert.NotNull(weapon.View);
            Assert.Contains(weapon.View.Recipe.Parts, p => p.Name == "Grip");
            Assert.False(string.IsNullOrEmpty(weapon.Sound));
        }

        if (weapon.Card is { } card)
        {
            Assert.NotEmpty(card.Display.Parts);
            Assert.False(string.IsNullOrEmpty(card.Name));
            Assert.False(string.IsNullOrEmpty(card.ClassText));
        }

        if (weapon.Sale is { } sale)
        {
            Assert.True(sale.Price > 0, name + " is sold for nothing");
            Assert.False(string.IsNullOrEmpty(sale.StoreKey));
            // A sale requires a card, but not the reverse: a weapon may be shown on a card without
            // being sold.
            Assert.True(weapon.Card != null, name + " is sold but has no armory card");
            Assert.Contains(weapon, Arsenal.InHand);
        }
    }

    public static TheoryData<string> OnCards() => [.. Arsenal.OnCards.Select(w => w.Name)];

    public static TheoryData<string> ForSale() => [.. Arsenal.ForSale.Select(w => w.Name)];

    [Theory]
    [MemberData(nameof(ForSale))]
    public void A_weapon_on_sale_has_its_armory_card_and_price_and_is_carried_once_bought(string name)
    {
        var weapon = Arsenal.Find(name)!;
        var menu = new FrontendWorld();
        menu.Load(SceneNames.MainMenu);
        // SingleOrDefault gives null for a missing card, which the next line reports by name, but
        // throws if two slots show the same weapon.
        var slot = menu.Find<MainMenuUI>().armory.SingleOrDefault(s => s.Weapon == weapon);
        Assert.True(slot != null, name + " is sold but the armory has no card for it");
        Assert.True(slot.Buy != null && slot.Buybt != null, name + " has no price on its card");

        // The value 1 under the sale's key marks the weapon as bought. It is stored through the
        // set-up step because that runs before the scene is loaded.
        var play = PlayWorld.Start(1, s => s.SetInt(weapon.Sale!.StoreKey, 1));
        play.Frames(1);
        var carried = play.Find<WeaponManager>().weapons.SingleOrDefault(w => w.weaponName == name);
        Assert.True(carried is { owned: true }, name + " is bought but not carried in play");
    }

    [Theory]
    [MemberData(nameof(OnCards))]
    public void What_the_armory_shows_is_carried_in_play_under_the_same_name(string name)
    {
        var weapon = Arsenal.Find(name)!;
        var menu = new FrontendWorld();
        menu.Load(SceneNames.MainMenu);
        var card = menu.Find<MainMenuUI>().armory.Single(s => s.Weapon == weapon).InfoPanel;
        // One translated title is the yardstick for both worlds: the card in the menu, and the
        // ammo display once the weapon is in hand.
        var title = menu.World.Tr(weapon.Title);
        Assert.Equal(title, card.FindChild("Name")!.GetComponentInChildren<Text>(includeInactive: true)!.Content);

        // A weapon without a sale has no store key, so the write goes to a key named "unused" and
        // the weapon must be owned without any purchase.
        var play = PlayWorld.Start(1, s => s.SetInt(weapon.Sale?.StoreKey ?? "unused", 1));
        var manager = play.Find<WeaponManager>();
        var carried = manager.weapons.Single(w => w.weaponName == name);
        play.Frames(1);
        Assert.True(carried.owned, name + " is on a card but not carried");
        // Select takes a position in the manager's list, not a name. The frame after it lets the
        // display catch up before its text is read.
        manager.Select(manager.weapons.IndexOf(carried));
        play.Frames(1);
        Assert.Equal(title, play.Find<AmmoDisplay>().weaponText!.Content);
    }

    [Fact]
    public void The_shop_tells_its_weapons_apart_by_price_and_by_store_key()
    {
        // A purchase is charged by its price: two weapons at one price would buy each other.
        Assert.Equal(Arsenal.ForSale.Count, Arsenal.ForSale.Select(w => w.Sale!.Price).Distinct().Count());
        // Two weapons under one key would both count as bought after a single purchase.
        Assert.Equal(Arsenal.ForSale.Count, Arsenal.ForSale.Select(w => w.Sale!.StoreKey).Distinct().Count());
        // SoldFor finds a weapon by its price alone, so it can return the right one for the whole
        // list only while the prices differ.
        Assert.All(Arsenal.ForSale, w => Assert.Same(w, Arsenal.SoldFor(w.Sale!.Price)));
    }

    [Fact]
    public void Every_weapon_a_level_lays_out_is_in_the_catalogue_and_carried_in_play()
    {
        foreach (var level in LevelTable.Levels)
        {
            foreach (var pickup in level.Pickups.Where(p => p.Kind == PickupKind.Weapon))
            {
                var weapon = Arsenal.Find(pickup.WeaponName);
                // The null check comes first so that an unknown name ends in this message, which
                // gives the level and the name as laid out.
                Assert.True(weapon != null && Arsenal.InHand.Contains(weapon), "level " + level.Number + " lays out an unknown weapon '" + pickup.WeaponName + "'");
            }
        }
    }
}
