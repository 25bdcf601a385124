using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>One solid box of a piece, in the piece's own space (before its yaw, above its base point).</summary>
public readonly record struct PropBox(Vector3 Center, Vector3 Size)
{
    public float Top => Center.Y + (Size.Y * 0.5f);

    public float Bottom => Center.Y - (Size.Y * 0.5f);

    /// <summary>A box given by its footprint's centre, its width and depth, and the heights of its bottom and top.</summary>
    public static PropBox Span(float x, float z, float width, float depth, float bottom, float top) =>
        new(new Vector3(x, (bottom + top) * 0.5f, z), new Vector3(width, top - bottom, depth));

    /// <summary>Whether the local map point lies over the box's footprint, edges included, so terraces that meet leave no seam between them.</summary>
    public bool Covers(float x, float z) =>
        MathF.Abs(x - Center.X) <= Size.X * 0.5f && MathF.Abs(z - Center.Z) <= Size.Z * 0.5f;
}
