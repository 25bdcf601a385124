using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>A box-shaped zone in world space.</summary>
public readonly record struct ZoneBox(Vector3 Center, Vector3 Size);
