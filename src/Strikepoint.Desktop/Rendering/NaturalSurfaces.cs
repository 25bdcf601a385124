using System.Numerics;
using static Strikepoint.Desktop.Rendering.SurfaceNoise;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The ground the levels are laid on, as colour factors around 1 (multiplied by the level's
/// palette colour) at tile coordinates 0-1.
/// </summary>
internal static class NaturalSurfaces
{
    /// <summary>Wind ripples a hand apart, wavering, over drifts and fine grain.</summary>
    public static Vector3 Sand(float u, float v)
    {
        var warp = Fractal(u, v, 3, 3, 11);
        var phase = (v * 28f) + (warp * 4f) + (Value(u, v, 6, 12) * 1.5f);
        var wave = phase - MathF.Floor(phase);
        // A ripple rises gently on the windward side and drops sharply behind its crest.
        var ridge = wave < 0.75f ? wave / 0.75f : (1f - wave) / 0.25f;
        var drift = Fractal(u, v, 2, 3, 13);
        var grain = Hash(Cell(u, 1024), Cell(v, 1024), 14);
        var t = 0.86f + (0.16f * ridge) + (0.14f * (drift - 0.5f)) + (0.08f * (grain - 0.5f));
        var pebble = grain > 0.985f ? 0.8f : 1f;
        return new Vector3(t * pebble * 1.02f, t * pebble, t * pebble * 0.96f);
    }

    /// <summary>Blades in two sizes, with patches dried yellow, lush darker ones and a little bare earth.</summary>
    public static Vector3 Grass(float u, float v)
    {
        var blades = (Value(u, v, 96, 48, 21) * 0.6f) + (Value(u, v, 160, 22) * 0.4f);
        var patch = Fractal(u, v, 3, 4, 23);
        var dry = Step(0.58f, 0.78f, patch) * 0.6f;
        var lush = (1f - Step(0.28f, 0.44f, patch)) * 0.6f;
        var t = 0.78f + (0.42f * blades);
        var c = new Vector3(t, t, t);
        c *= Vector3.Lerp(Vector3.One, new Vector3(1.28f, 1.15f, 0.62f), dry * 0.8f);
        c *= Vector3.Lerp(Vector3.One, new Vector3(0.78f, 0.92f, 0.8f), lush);
        var earth = Step(0.74f, 0.8f, Fractal(u, v, 8, 2, 24) * (0.6f + (0.4f * patch)));
        return Vector3.Lerp(c, new Vector3(1.05f, 0.78f, 0.6f), earth * 0.7f);
    }

    /// <summary>Churned earth: lumps, darker wet hollows and scattered stones, nothing in rows.</summary>
    public static Vector3 Mud(float u, float v)
    {
        var lumps = Fractal(u, v, 8, 4, 31);
        var wet = Step(0.58f, 0.7f, Fractal(u, v, 4, 3, 32));
        var t = 0.84f + (0.32f * lumps);
        var stone = Hash(Cell(u, 256), Cell(v, 256), 34) > 0.992f ? 1.3f : 1f;
        var c = new Vector3(t * 1.04f, t, t * 0.94f) * stone;
        return Vector3.Lerp(c, new Vector3(0.72f, 0.7f, 0.7f), wet * 0.45f);
    }

    /// <summary>Layers of rock (across the tile's V), each its own tone, broken by cracks.</summary>
    public static Vector3 Rock(float u, float v)
    {
        var bend = (Fractal(u, v, 3, 3, 41) - 0.5f) * 0.35f;
        const int layers = 9;
        var layerPosition = (v + bend) * layers;
        var inLayer = layerPosition - MathF.Floor(layerPosition);
        var layer = Cell(v + bend, layers);
        var tone = 0.82f + (0.3f * Hash(layer, 0, 42));
        var edge = 1f - (0.25f * Step(0.9f, 1f, inLayer));
        var grain = Fractal(u, v, 24, 3, 43);
        var crack = 1f - (0.4f * (1f - Step(0.0f, 0.025f, MathF.Abs(Fractal(u, v, 5, 3, 44) - 0.5f))));
        var t = tone * edge * crack * (0.84f + (0.32f * grain));
        var warm = Hash(layer, 1, 45) * 0.08f;
        return new Vector3(t * (1f + warm), t, t * (1f - warm));
    }

    /// <summary>Wave heights for the water's moving surface: R and G are the slope across and along, B the height.</summary>
    public static Vector3 Water(float u, float v)
    {
        const float d = 1f / 256f;
        var h = Waves(u, v);
        var dx = (Waves(u + d, v) - Waves(u - d, v)) * 40f;
        var dy = (Waves(u, v + d) - Waves(u, v - d)) * 40f;
        return new Vector3(1f + Math.Clamp(dx, -1f, 1f), 1f + Math.Clamp(dy, -1f, 1f), h * 2f);
    }

    /// <summary>Cloud density 0-2 for the sky: billows over a broad cover.</summary>
    public static Vector3 Clouds(float u, float v)
    {
        var c = (Fractal(u, v, 4, 5, 61) * 0.75f) + (Fractal(u, v, 2, 2, 62) * 0.25f);
        return new Vector3(c * 2f, c * 2f, c * 2f);
    }

    private static float Waves(float u, float v) => Fractal(u, v, 6, 3, 51);
}
