using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>One weapon's settings in the gameplay scene.</summary>
public sealed record WeaponSpec(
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
