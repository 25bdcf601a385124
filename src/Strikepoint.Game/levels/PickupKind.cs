/*
 * Names the sorts of pickup a level's placements can hold.
 */
namespace Strikepoint.Game.Levels;

public enum PickupKind
{
    HealthPack,
    AmmoBox,
    Grenade,
    Weapon,
}
