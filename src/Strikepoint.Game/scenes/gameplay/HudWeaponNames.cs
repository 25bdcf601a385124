using Strikepoint.Engine;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Weapons;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The weapon name the HUD shows: the title of the weapon's catalogue entry, as the armory shows it.</summary>
internal static class HudWeaponNames
{
    public static string Shown(World world, string weaponName) =>
        Arsenal.Find(weaponName) is { } weapon ? world.Tr(weapon.Title) : LanguageManager.getLanguageText(weaponName);
}
