using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>An item or weapon lying in the level.</summary>
public readonly record struct PickupPlacement(PickupKind Kind, string WeaponName, Vector3 Position);
