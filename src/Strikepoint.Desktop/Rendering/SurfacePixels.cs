using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The generated surface textures: colour factors around 1 for each kind, stored halved so that
/// the shader's doubling can brighten as well as darken the palette colour. Every tile wraps.
/// </summary>
internal static class SurfacePixels
{
    public const int Size = 256;

    /// <summary>Whether the kind is drawn with a texture of its own.</summary>
    public static bool HasTexture(SurfaceKind kind) => kind is not (SurfaceKind.Auto or SurfaceKind.Plain);

    /// <summary>The kind's factors, row by row, already halved (0-1 per channel).</summary>
    public static Vector3[] Generate(SurfaceKind kind) => Generate(Painter(kind));

    /// <summary>The sky's cloud density, stored the same way.</summary>
    public static Vector3[] GenerateClouds() => Generate(NaturalSurfaces.Clouds);

    private static Vector3[] Generate(Func<float, float, Vector3> paint)
    {
        var pixels = new Vector3[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            var v = (y + 0.5f) / Size;
            for (var x = 0; x < Size; x++)
            {
                var c = paint((x + 0.5f) / Size, v) * 0.5f;
                pixels[(y * Size) + x] = Vector3.Clamp(c, Vector3.Zero, Vector3.One);
            }
        }

        return pixels;
    }

    /// <summary>The function that paints a kind at tile coordinates 0-1 (factors around 1).</summary>
    internal static Func<float, float, Vector3> Painter(SurfaceKind kind) => kind switch
    {
        SurfaceKind.Sand => NaturalSurfaces.Sand,
        SurfaceKind.Grass => NaturalSurfaces.Grass,
        SurfaceKind.Mud => NaturalSurfaces.Mud,
        SurfaceKind.Rock => NaturalSurfaces.Rock,
        SurfaceKind.Water => NaturalSurfaces.Water,
        SurfaceKind.Brick => BuiltSurfaces.Brick,
        SurfaceKind.Concrete => BuiltSurfaces.Concrete,
        SurfaceKind.Metal => BuiltSurfaces.Metal,
        SurfaceKind.Planks => BuiltSurfaces.Planks,
        SurfaceKind.Rust => BuiltSurfaces.Rust,
        SurfaceKind.Tiles => BuiltSurfaces.Tiles,
        SurfaceKind.Painted => BuiltSurfaces.Painted,
        SurfaceKind.Gravel => YardSurfaces.Gravel,
        SurfaceKind.Asphalt => YardSurfaces.Asphalt,
        _ => static (_, _) => Vector3.One,
    };
}
