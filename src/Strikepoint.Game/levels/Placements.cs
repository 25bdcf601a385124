using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>A piece of furniture: where it stands, how it is turned and, for walls, how big it is.</summary>
public readonly record struct PropPlacement(PropKind Kind, Vector3 Position, float Yaw, Vector3 Size);

/// <summary>A slab of ground or floor; its top is the walking surface.</summary>
public readonly record struct GroundPiece(Vector3 Center, Vector3 Size);

/// <summary>A box-shaped zone in world space.</summary>
public readonly record struct ZoneBox(Vector3 Center, Vector3 Size);

/// <summary>An item or weapon lying in the level.</summary>
public readonly record struct PickupPlacement(PickupKind Kind, string WeaponName, Vector3 Position);

/// <summary>An enemy: where it starts, where it may walk and the points of its round.</summary>
public sealed record EnemyPlacement(EnemyKind Kind, Vector3 Position, float Yaw, Vector2 AreaMin, Vector2 AreaMax, IReadOnlyList<Vector3> Patrol);
