/*
 * Holds the starting figures of the weapons as static data, built once and shared by whoever reads
 * it. Hand-held weapons sit in one array and the grenade in a field of its own. The names double
 * as keys: GamePlayWiring looks up the built weapon objects by them, so a renamed weapon must be
 * registered under the same new name.
 */
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The arsenal as scene data: how each weapon of the kit is set up in the gameplay scene.</summary>
public static class Arsenal
{
    /// <summary>
    /// Only the reference is read-only; a write to an element would change the table for all
    /// readers. Rifle and knife start as owned. The gun reserves are whole magazines, such as 90 =
    /// 3 x 30 for the rifle.
    /// </summary>
    public static readonly WeaponStats[] InHand =
    [
        new("Rifle", WeaponKind.Gun, Owned: true, Magazine: 30, Reserve: 90, Range: 80f, Damage: 25f, FireRate: 0.11f, Automatic: true, Spread: 1.4f, Recoil: 1.1f, Reload: 1.9f, ZoomFov: 45f, Sound: "shot_rifle"),
        new("Knife", WeaponKind.Melee, Owned: true, Magazine: 0, Reserve: 0, Range: 2.2f, Damage: 55f, FireRate: 0.55f, Automatic: false, Spread: 0f, Recoil: 0f, Reload: 0f, ZoomFov: 60f, Sound: "knife"),
        new("Pistol", WeaponKind.Gun, Owned: false, Magazine: 12, Reserve: 48, Range: 50f, Damage: 30f, FireRate: 0.22f, Automatic: false, Spread: 1f, Recoil: 1.6f, Reload: 1.4f, ZoomFov: 50f, Sound: "shot_pistol"),
        new("M416", WeaponKind.Gun, Owned: false, Magazine: 30, Reserve: 120, Range: 90f, Damage: 28f, FireRate: 0.09f, Automatic: true, Spread: 0.9f, Recoil: 0.9f, Reload: 1.8f, ZoomFov: 40f, Sound: "shot_rifle"),
        new("Mp5", WeaponKind.Gun, Owned: false, Magazine: 30, Reserve: 120, Range: 50f, Damage: 20f, FireRate: 0.07f, Automatic: true, Spread: 2f, Recoil: 0.6f, Reload: 1.6f, ZoomFov: 48f, Sound: "shot_pistol"),
        new("Sniper", WeaponKind.Gun, Owned: false, Magazine: 5, Reserve: 20, Range: 150f, Damage: 100f, FireRate: 1.2f, Automatic: false, Spread: 2.5f, Recoil: 4f, Reload: 2.6f, ZoomFov: 18f, Sound: "shot_sniper"),
    ];

    /// <summary>
    /// A loop over InHand does not reach the grenade, so it needs its own handling.
    /// </summary>
    public static readonly WeaponStats Grenade =
        new("Grenade", WeaponKind.Grenade, Owned: true, Magazine: 0, Reserve: 0, Range: 0f, Damage: 160f, FireRate: 1f, Automatic: false, Spread: 0f, Recoil: 0f, Reload: 0f, ZoomFov: 60f, Sound: "grenade_throw");
}
