using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>An enemy: where it starts, where it may walk and the points of its round.</summary>
public sealed record EnemyPlacement(EnemyKind Kind, Vector3 Position, float Yaw, Vector2 AreaMin, Vector2 AreaMax, IReadOnlyList<Vector3> Patrol);
