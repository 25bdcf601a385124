namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>What an armory card shows of one weapon; the stats run from 0 to 1.</summary>
/// <remarks>Name and class are catalogue keys, or the language table's English name for the pistol.</remarks>
internal readonly record struct WeaponInfo(string Name, string Class, float Damage, float FireRate, float Range, float Control);
