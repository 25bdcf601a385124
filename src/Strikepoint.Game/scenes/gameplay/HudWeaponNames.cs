using Strikepoint.Engine;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Weapons;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The weapon name the HUD shows: the language table's translation for the names it holds
/// (Rifle, Pistol, Sniper), the text catalogue's for the others.
/// </summary>
internal static class HudWeaponNames
{
    private static readonly Dictionary<string, string> CatalogueKeys = new(StringComparer.Ordinal)
    {
        [Arsenal.Knife.Name] = Texts.WeaponKnife,
        [Arsenal.M416.Name] = Texts.WeaponM416,
        [Arsenal.Mp5.Name] = Texts.WeaponMp5,
        [Arsenal.Grenade.Name] = Texts.WeaponGrenade,
    };

    public static string Shown(World world, string weaponName) =>
        CatalogueKeys.TryGetValue(weaponName, out var key) ? world.Tr(key) : LanguageManager.getLanguageText(weaponName);
}
