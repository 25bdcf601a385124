using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>A piece of furniture: where it stands, how it is turned and, for walls, how big it is.</summary>
public readonly record struct PropPlacement(PropKind Kind, Vector3 Position, float Yaw, Vector3 Size);
