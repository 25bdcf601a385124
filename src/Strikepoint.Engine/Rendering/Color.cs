/*
 * Holds a colour as an immutable value whose operations return new colours; channels are never
 * clamped here, so out-of-range inputs carry through.
 */
namespace Strikepoint.Engine.Rendering;

/// <summary>An RGBA colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(0.9f, 0.15f, 0.15f);
    public static readonly Color Green = new(0.2f, 0.8f, 0.3f);
    public static readonly Color Yellow = new(1f, 0.85f, 0.2f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        // The '#' is optional; "#FF8000" gives 1, 128/255 (about 0.502), 0 and alpha 1, while
        // fewer than six digits or a non-hex one throws.
        var s = hex.TrimStart('#');
        static float Channel(string s, int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Color(Channel(s, 0), Channel(s, 2), Channel(s, 4), s.Length >= 8 ? Channel(s, 6) : 1f);
    }

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t)
    {
        // Keeps the blend between a and b: t = 1.5 gives b instead of overshooting.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), a.A + ((b.A - a.A) * t));
    }

    /// <summary>
    /// Alpha multiplies too, so an opaque white factor changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
