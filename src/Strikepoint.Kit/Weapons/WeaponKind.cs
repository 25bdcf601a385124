namespace Strikepoint.Kit.Weapons;

public enum WeaponKind
{
    /// <summary>Fires bullets from a magazine.</summary>
    Gun,

    /// <summary>Strikes what is right in front (the knife).</summary>
    Melee,

    /// <summary>Thrown from the off hand without putting the weapon in hand away.</summary>
    Grenade,
}
