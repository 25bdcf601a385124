using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>One weapon's settings in the gameplay scene: kind, ammunition, reach, damage, rate, spread, recoil and zoom.</summary>
public sealed record WeaponStats(
    string Name,
    WeaponKind Kind,
    bool Owned,
    int Magazine,
    int Reserve,
    float Range,
    float Damage,
    float FireRate,
    bool Automatic,
    float Spread,
    float Recoil,
    float Reload,
    float ZoomFov,
    string Sound);
