using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>A slab of ground or floor; its top is the walking surface, its sides the faces of a cliff or pit.</summary>
public readonly record struct GroundPiece(Vector3 Center, Vector3 Size)
{
    public float Top => Center.Y + (Size.Y * 0.5f);

    /// <summary>Whether the point lies over the slab (on the map, ignoring height).</summary>
    public bool Covers(float x, float z) => MathF.Abs(x - Center.X) <= Size.X * 0.5f && MathF.Abs(z - Center.Z) <= Size.Z * 0.5f;
}
