using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>A slab of ground or floor; its top is the walking surface.</summary>
public readonly record struct GroundPiece(Vector3 Center, Vector3 Size);
