using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>A place a layout offers for an enemy: position, heading and the direction of its round.</summary>
public readonly record struct EnemySpot(float X, float Z, float Yaw, float PatrolX, float PatrolZ)
{
    public Vector3 Position => new(X, 0f, Z);
}
