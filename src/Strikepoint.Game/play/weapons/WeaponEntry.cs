using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Play.Weapons;

/// <summary>
/// One weapon of the catalogue: its name in play (the weapon object, its pick-up and the kit's
/// weapon name), its kind and handling, its shot sound, how it looks, whether the shop sells it
/// and what the armory shows of it.
/// </summary>
public sealed record WeaponEntry
{
    public required string Name { get; init; }

    /// <summary>The name the HUD and the armory show: a text catalogue key (or a name of the language table).</summary>
    public required string Title { get; init; }

    public required WeaponKind Kind { get; init; }

    /// <summary>Carried from the start of every level; otherwise it must be bought or picked up.</summary>
    public bool Owned { get; init; }


    public int Magazine { get; init; }

    public int Reserve { get; init; }

    public float Range { get; init; }

    public float Damage { get; init; }

    public float FireRate { get; init; }

    public bool Automatic { get; init; }

    public float Spread { get; init; }

    public float Recoil { get; init; }

    public float Reload { get; init; }

    public float ZoomFov { get; init; } = 60f;

    /// <summary>The sound of a shot, a strike or a throw.</summary>
    public string Sound { get; init; } = string.Empty;

    /// <summary>In the hand and on the ground; none for the off-hand grenade.</summary>
    public HandModel? Model { get; init; }

    /// <summary>In the hands in first person; none for the off-hand grenade.</summary>
    public HeldView? View { get; init; }

    /// <summary>The shop's offer; none for a weapon that is never sold.</summary>
    public WeaponSale? Sale { get; init; }

    /// <summary>The armory's card and turntable model; none for a weapon the armory does not show.</summary>
    public ArmoryCard? Card { get; init; }
}
