using System.Numerics;
using static Strikepoint.Desktop.Rendering.SurfaceNoise;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Made surfaces, as colour factors around 1 (multiplied by the object's palette colour) at tile
/// coordinates 0-1. V runs up a wall, so courses, panels and ribs stand the right way.
/// </summary>
internal static class BuiltSurfaces
{
    /// <summary>Courses of bricks, each brick its own tone, in pale mortar, with grime.</summary>
    public static Vector3 Brick(float u, float v)
    {
        const int courses = 16;
        const int bricksPerCourse = 8;
        var row = Cell(v, courses);
        var across = (u * bricksPerCourse) + (row % 2 == 1 ? 0.5f : 0f);
        var inBrick = across - MathF.Floor(across);
        var inRow = Frac(v * courses);
        var mortar = inRow < 0.12f || inBrick < 0.05f;
        var grime = 0.9f + (0.2f * Fractal(u, v, 4, 3, 71));
        if (mortar)
        {
            return new Vector3(1.22f, 1.2f, 1.15f) * grime;
        }

        var id = Cell(across / bricksPerCourse, bricksPerCourse);
        var tone = 0.8f + (0.32f * Hash(id, row, 72));
        var burn = Hash(id, row, 73) > 0.85f ? 0.82f : 1f;
        var face = 0.94f + (0.12f * Value(u, v, 64, 74));
        var t = tone * burn * face * grime;
        return new Vector3(t * 1.03f, t, t * 0.96f);
    }

    /// <summary>Cast panels two metres wide with seams and tie holes, rain streaks and stains.</summary>
    public static Vector3 Concrete(float u, float v)
    {
        var pu = u * 2f;
        var pv = v * 2f;
        var seam = Near(pu, 0.008f) || Near(pv, 0.008f) ? 0.7f : 1f;
        var hole = Dot(pu * 4f, pv * 4f, 0.06f) ? 0.55f : 1f;
        var stain = 1f - (0.28f * Step(0.5f, 0.8f, Fractal(u, v, 3, 4, 81)));
        var streak = 1f - (0.14f * Step(0.55f, 0.9f, Value(u, v, 32, 2, 82)));
        var grain = 0.92f + (0.16f * Fractal(u, v, 48, 2, 83));
        var t = 1.04f * seam * hole * stain * streak * grain;
        return new Vector3(t, t, t * 0.98f);
    }

    /// <summary>Corrugated sheet: ribs an eighth of a metre apart, sheet laps, dirt gathering low.</summary>
    public static Vector3 Metal(float u, float v)
    {
        var rib = 0.5f + (0.5f * MathF.Sin(u * MathF.PI * 2f * 16f));
        var lap = Near(u * 2f, 0.01f) ? 0.72f : 1f;
        var dirt = 1f - (0.16f * Fractal(u, v, 4, 3, 91));
        var scratch = 0.96f + (0.08f * Value(u, v, 24, 96, 92));
        var t = (0.8f + (0.36f * rib)) * lap * dirt * scratch;
        return new Vector3(t, t, t * 1.02f);
    }

    /// <summary>Boards a fifth of a metre wide with gaps, grain, butt joints and nails.</summary>
    public static Vector3 Planks(float u, float v)
    {
        const int boards = 10;
        var board = Cell(u, boards);
        var inBoard = Frac(u * boards);
        var joint = Hash(board, 0, 101);
        var along = v - joint;
        along -= MathF.Floor(along);
        var gap = inBoard < 0.05f || along < 0.008f;
        if (gap)
        {
            return new Vector3(0.45f, 0.42f, 0.4f);
        }

        var grain = MathF.Sin((inBoard * 30f) + (Fractal(u, v, 4, 3, 102) * 14f) + (board * 2f));
        var tone = 0.86f + (0.26f * Hash(board, 1, 103));
        var nail = (Dot(inBoard * 2f - 0.25f, along * 20f, 0.12f) && along < 0.1f) ? 0.5f : 1f;
        var t = tone * (0.92f + (0.1f * grain)) * nail * (0.94f + (0.12f * Value(u, v, 128, 104)));
        return new Vector3(t * 1.04f, t, t * 0.93f);
    }

    /// <summary>Ribbed sheet eaten by rust: orange blooms and runs down from them.</summary>
    public static Vector3 Rust(float u, float v)
    {
        var sheet = Metal(u, v);
        var bloom = Step(0.42f, 0.62f, Fractal(u, v, 4, 4, 111));
        var run = Step(0.5f, 0.85f, Value(u, v, 24, 3, 112)) * 0.6f;
        var rust = MathF.Max(bloom, run);
        var pit = 0.85f + (0.3f * Value(u, v, 128, 113));
        return Vector3.Lerp(sheet, new Vector3(1.12f, 0.8f, 0.64f) * pit, rust * 0.85f);
    }

    /// <summary>Half-metre tiles in dark grout, each its own tone.</summary>
    public static Vector3 Tiles(float u, float v)
    {
        const int tiles = 4;
        var tu = u * tiles;
        var tv = v * tiles;
        var grout = Frac(tu) < 0.04f || Frac(tv) < 0.04f;
        var t = grout ? 0.7f : 0.9f + (0.2f * Hash(Cell(u, tiles), Cell(v, tiles), 121));
        t *= 0.94f + (0.12f * Fractal(u, v, 16, 2, 122));
        return new Vector3(t, t, t);
    }

    /// <summary>Paint over a large plain surface: weathered patches and fine grain.</summary>
    public static Vector3 Painted(float u, float v)
    {
        var weather = 1f - (0.2f * Step(0.45f, 0.8f, Fractal(u, v, 3, 4, 131)));
        var grain = 0.94f + (0.12f * Fractal(u, v, 64, 2, 132));
        var t = 1.04f * weather * grain;
        return new Vector3(t, t, t);
    }

    private static float Frac(float t) => t - MathF.Floor(t);

    private static bool Near(float t, float width)
    {
        var f = Frac(t);
        return f < width || f > 1f - width;
    }

    /// <summary>A round spot of <paramref name="radius"/> at the centre of each unit cell.</summary>
    private static bool Dot(float x, float y, float radius)
    {
        var dx = Frac(x) - 0.5f;
        var dy = Frac(y) - 0.5f;
        return (dx * dx) + (dy * dy) < radius * radius;
    }
}
