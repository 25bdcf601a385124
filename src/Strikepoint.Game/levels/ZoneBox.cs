/*
 * Tests points against an unturned box kept as centre and full size; its faces count as inside, so
 * width 2 around 0 covers -1 to 1.
 */
using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>A box-shaped zone in world space.</summary>
public readonly record struct ZoneBox(Vector3 Center, Vector3 Size)
{
    public float Top => Center.Y + (Size.Y * 0.5f);

    public float Bottom => Center.Y - (Size.Y * 0.5f);

    public bool Covers(float x, float z) => MathF.Abs(x - Center.X) <= Size.X * 0.5f && MathF.Abs(z - Center.Z) <= Size.Z * 0.5f;

    public bool Contains(Vector3 p) => Covers(p.X, p.Z) && p.Y >= Bottom && p.Y <= Top;
}
