using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>An enemy: where it starts and faces, where it may walk, the points of its round and how hard it is.</summary>
public sealed record EnemyPlacement(EnemyKind Kind, Vector3 Position, float Yaw, Vector2 AreaMin, Vector2 AreaMax, IReadOnlyList<Vector3> Patrol, EnemyTier Tier);
