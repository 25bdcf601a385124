using System.Numerics;
using Strikepoint.Engine.Rendering;
using EngineColor = Strikepoint.Engine.Rendering.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Which texture an object is drawn with, and how many metres one tile of it covers.</summary>
internal static class SurfaceKinds
{
    public static readonly int Count = Enum.GetValues<SurfaceKind>().Length;

    // A plain surface wider than this gets painted stains: no large surface reads as one flat colour.
    private const float LargePlain = 2.5f;

    /// <summary>The surface an object is drawn with: its own choice, else one judged from its pattern, colour and size.</summary>
    public static SurfaceKind Resolve(MeshRenderer renderer, in Matrix4x4 world)
    {
        if (renderer.Surface != SurfaceKind.Auto)
        {
            return renderer.Surface;
        }

        if (renderer.Unlit)
        {
            return SurfaceKind.Plain;
        }

        var c = renderer.Color;
        return renderer.Pattern switch
        {
            SurfacePattern.Bricks => SurfaceKind.Brick,
            SurfacePattern.Planks => SurfaceKind.Planks,
            SurfacePattern.Stripes => IsRustBrown(c) ? SurfaceKind.Rust : SurfaceKind.Metal,
            SurfacePattern.Checker => Largest(world) > LargePlain ? SurfaceKind.Concrete : SurfaceKind.Tiles,
            SurfacePattern.Noise => ByColour(c),
            _ => Largest(world) > LargePlain ? SurfaceKind.Painted : SurfaceKind.Plain,
        };
    }

    /// <summary>Metres of surface one tile of the kind's texture covers.</summary>
    public static float TileMetres(SurfaceKind kind) => kind switch
    {
        SurfaceKind.Sand => 6f,
        SurfaceKind.Grass => 3f,
        SurfaceKind.Mud => 7f,
        SurfaceKind.Rock => 6f,
        SurfaceKind.Concrete => 4f,
        SurfaceKind.Water => 9f,
        SurfaceKind.Painted => 5f,
        SurfaceKind.Gravel => 3f,
        SurfaceKind.Asphalt => 6f,
        _ => 2f,
    };

    /// <summary>Ground-like noise by its colour: green grass, blue water, pale warm sand, dark warm mud, else rock.</summary>
    public static SurfaceKind ByColour(EngineColor c)
    {
        var light = (0.3f * c.R) + (0.59f * c.G) + (0.11f * c.B);
        if (c.B > c.R * 1.08f && c.B >= c.G)
        {
            return SurfaceKind.Water;
        }

        if (c.G > c.R * 1.05f && c.G > c.B)
        {
            return SurfaceKind.Grass;
        }

        if (c.R > c.B * 1.25f && light > 0.45f)
        {
            return SurfaceKind.Sand;
        }

        return c.R > c.B * 1.02f && light < 0.45f ? SurfaceKind.Mud : SurfaceKind.Rock;
    }

    private static bool IsRustBrown(EngineColor c) => c.R > c.G * 1.3f && c.R > c.B * 1.6f;

    private static float Largest(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));
}
