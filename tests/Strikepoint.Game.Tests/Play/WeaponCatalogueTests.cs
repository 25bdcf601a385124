using Strikepoint.Game.Levels;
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
        Assert.Same(weapon, Arsenal.All.Single(w => w.Name == name));
        if (weapon.InPlay && weapon.Kind != WeaponKind.Grenade)
        {
            Assert.NotNull(weapon.Model);
            Assert.NotNull(weapon.View);
            Assert.Contains(weapon.View.Recipe.Parts, p => p.Name == "Grip");
            Assert.False(string.IsNullOrEmpty(weapon.Sound));
        }

        if (weapon.Card is { } card)
        {
            Assert.NotEmpty(card.Display.Parts);
            Assert.False(string.IsNullOrEmpty(card.NameText));
            Assert.False(string.IsNullOrEmpty(card.ClassText));
        }

        if (weapon.Sale is { } sale)
        {
            Assert.True(sale.Price > 0, name + " is sold for nothing");
            Assert.False(string.IsNullOrEmpty(sale.StoreKey));
            Assert.NotNull(weapon.Card);
            Assert.True(weapon.InPlay, name + " is sold but never carried");
        }
    }

    [Fact]
    public void The_shop_tells_its_weapons_apart_by_price_and_by_store_key()
    {
        // A purchase is charged by its price: two weapons at one price would buy each other.
        Assert.Equal(Arsenal.ForSale.Count, Arsenal.ForSale.Select(w => w.Sale!.Price).Distinct().Count());
        Assert.Equal(Arsenal.ForSale.Count, Arsenal.ForSale.Select(w => w.Sale!.StoreKey).Distinct().Count());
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
                Assert.True(weapon is { InPlay: true }, "level " + level.Number + " lays out an unknown weapon '" + pickup.WeaponName + "'");
            }
        }
    }
}
