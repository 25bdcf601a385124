using System.Numerics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Play.Weapons;

/// <summary>
/// The weapon catalogue: every weapon of the game, once. The kit's weapons in play, the
/// pick-ups, the shop's prices and the armory's cards are all made from these entries; code
/// names a weapon through its entry, so a misspelt weapon does not compile.
/// </summary>
public static class Arsenal
{
    private static readonly Color Black = new(0.1f, 0.1f, 0.11f);
    private static readonly Color Dark = new(0.2f, 0.2f, 0.22f);
    private static readonly Color Wood = new(0.45f, 0.28f, 0.14f);
    private static readonly Color Tan = new(0.62f, 0.54f, 0.38f);
    private static readonly Color Olive = new(0.3f, 0.36f, 0.22f);

    /// <summary>The standard-issue rifle: the armory's AK47.</summary>
    public static readonly WeaponEntry Rifle = new()
    {
        Name = "Rifle", Title = Texts.WeaponAk47, Kind = WeaponKind.Gun, Owned = true,
        Magazine = 30, Reserve = 90, Range = 80f, Damage = 25f, FireRate = 0.11f, Automatic = true, Spread = 1.4f, Recoil = 1.1f, Reload = 1.9f, ZoomFov = 45f,
        Sound = "shot_rifle",
        Model = new(Barrel: 0.3f, Body: 0.4f, Wood, Dark, Stock: true, Scope: false),
        View = new(DisplayModels.Ak47, 0.42f),
        Card = new("Ak47", Texts.WeaponAssaultRifle, 0.7f, 0.65f, 0.6f, 0.5f, DisplayModels.Ak47),
    };

    /// <summary>Standard issue: a heavy belt-fed gun, slow to reload.</summary>
    public static readonly WeaponEntry MachineGun = new()
    {
        Name = "MachineGun", Title = Texts.WeaponMachineGun, Kind = WeaponKind.Gun, Owned = true,
        Magazine = 100, Reserve = 200, Range = 85f, Damage = 22f, FireRate = 0.08f, Automatic = true, Spread = 2.2f, Recoil = 1.3f, Reload = 3.4f, ZoomFov = 50f,
        Sound = "shot_rifle",
        Model = new(Barrel: 0.38f, Body: 0.5f, Olive, Black, Stock: true, Scope: false),
        View = new(DisplayModels.MachineGun, 0.4f),
        Card = new("MachineGun", Texts.WeaponLightMachineGun, 0.75f, 0.9f, 0.55f, 0.35f, DisplayModels.MachineGun) { ModelName = "MachineGun" },
    };

    public static readonly WeaponEntry Knife = new()
    {
        Name = "Knife", Title = Texts.WeaponKnife, Kind = WeaponKind.Melee, Owned = true,
        Range = 2.2f, Damage = 55f, FireRate = 0.55f, ZoomFov = 60f,
        Sound = "knife",
        Model = new(Barrel: 0f, Body: 0f, Black, Dark, Stock: false, Scope: false, Blade: true),
        View = new(HeldRecipes.Knife, 1f, Hold: new(0.2f, -0.17f, 0.36f), Turn: new(-8f, -14f, -20f)),
    };

    public static readonly WeaponEntry Pistol = new()
    {
        // Its name is the language table's "Pistol", which the table translates.
        Name = "Pistol", Title = "Pistol", Kind = WeaponKind.Gun,
        Magazine = 12, Reserve = 48, Range = 50f, Damage = 30f, FireRate = 0.22f, Spread = 1f, Recoil = 1.6f, Reload = 1.4f, ZoomFov = 50f,
        Sound = "shot_pistol",
        Model = new(Barrel: 0.12f, Body: 0.22f, Black, Dark, Stock: false, Scope: false),
        View = new(DisplayModels.Pistol, 0.55f, Hold: new(0.15f, -0.16f, 0.38f)),
        Sale = new(1000, StoreKeys.Pistol),
        Card = new("Pistol", Texts.WeaponSidearm, 0.35f, 0.45f, 0.3f, 0.85f, DisplayModels.Pistol),
    };

    public static readonly WeaponEntry M416 = new()
    {
        Name = "M416", Title = Texts.WeaponM416, Kind = WeaponKind.Gun,
        Magazine = 30, Reserve = 120, Range = 90f, Damage = 28f, FireRate = 0.09f, Automatic = true, Spread = 0.9f, Recoil = 0.9f, Reload = 1.8f, ZoomFov = 40f,
        Sound = "shot_rifle",
        Model = new(Barrel: 0.34f, Body: 0.42f, Tan, Black, Stock: true, Scope: false),
        View = new(DisplayModels.M416, 0.44f),
        Sale = new(2000, StoreKeys.M416),
        Card = new("M416", Texts.WeaponAssaultRifle, 0.65f, 0.75f, 0.65f, 0.7f, DisplayModels.M416),
    };

    public static readonly WeaponEntry Mp5 = new()
    {
        Name = "Mp5", Title = Texts.WeaponMp5, Kind = WeaponKind.Gun,
        Magazine = 30, Reserve = 120, Range = 50f, Damage = 20f, FireRate = 0.07f, Automatic = true, Spread = 2f, Recoil = 0.6f, Reload = 1.6f, ZoomFov = 48f,
        Sound = "shot_pistol",
        Model = new(Barrel: 0.16f, Body: 0.34f, Black, Dark, Stock: true, Scope: false),
        View = new(DisplayModels.Mp5, 0.5f),
        Sale = new(4000, StoreKeys.Mp5),
        Card = new("Mp5", Texts.WeaponSubmachineGun, 0.5f, 0.9f, 0.4f, 0.75f, DisplayModels.Mp5),
    };

    public static readonly WeaponEntry Sniper = new()
    {
        Name = "Sniper", Title = Texts.WeaponSniperRifle, Kind = WeaponKind.Gun,
        Magazine = 5, Reserve = 20, Range = 150f, Damage = 100f, FireRate = 1.2f, Spread = 2.5f, Recoil = 4f, Reload = 2.6f, ZoomFov = 18f,
        Sound = "shot_sniper",
        Model = new(Barrel: 0.6f, Body: 0.5f, Olive, Black, Stock: true, Scope: true),
        View = new(DisplayModels.Sniper, 0.44f),
        Sale = new(6000, StoreKeys.Sniper),
        Card = new("Sniper", Texts.WeaponBoltAction, 1f, 0.15f, 1f, 0.4f, DisplayModels.Sniper),
    };

    /// <summary>Thrown from the off hand; its count is the store's grenade count.</summary>
    public static readonly WeaponEntry Grenade = new()
    {
        Name = "Grenade", Title = Texts.WeaponGrenade, Kind = WeaponKind.Grenade, Owned = true,
        Damage = 160f, FireRate = 1f, ZoomFov = 60f,
        Sound = "grenade_throw",
    };

    /// <summary>Every entry of the catalogue; the armory shows the ones with a card in this order.</summary>
    public static IReadOnlyList<WeaponEntry> All { get; } = [Rifle, Knife, MachineGun, Pistol, M416, Mp5, Sniper, Grenade];

    /// <summary>The weapons the player's weapon holder carries, in the order they are switched through.</summary>
    public static IReadOnlyList<WeaponEntry> InHand { get; } = [.. All.Where(w => w.Kind != WeaponKind.Grenade)];

    /// <summary>The weapons the shop sells, in the armory's order.</summary>
    public static IReadOnlyList<WeaponEntry> ForSale { get; } = [.. All.Where(w => w.Sale != null)];

    /// <summary>The armory's cards, in the carousel's order.</summary>
    public static IReadOnlyList<WeaponEntry> OnCards { get; } = [.. All.Where(w => w.Card != null)];


    /// <summary>The entry of a weapon name in play (a pick-up's, a level's), or none for a name the catalogue lacks.</summary>
    public static WeaponEntry? Find(string name)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Name == name)
            {
                return All[i];
            }
        }

        return null;
    }

    /// <summary>The weapon the shop sells at this price, or none.</summary>
    public static WeaponEntry? SoldFor(int price)
    {
        for (var i = 0; i < ForSale.Count; i++)
        {
            if (ForSale[i].Sale!.Price == price)
            {
                return ForSale[i];
            }
        }

        return null;
    }
}
