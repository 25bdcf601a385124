using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>An item or weapon lying in the level; its position is the surface it lies on.</summary>
public readonly record struct PickupPlacement(PickupKind Kind, string WeaponName, Vector3 Position);
