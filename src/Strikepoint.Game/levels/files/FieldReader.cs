using System.Globalization;
using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Levels.Files;

/// <summary>
/// Turns the raw values of one level file into checked ones, and names the file, line and field
/// of the first one that is wrong.
/// </summary>
public sealed class FieldReader(string file, string text)
{
    /// <summary>No point of a level lies further than this from the map's centre, on any axis.</summary>
    public const float FarthestCoordinate = 1000f;

    private JsonLineIndex? _lines;

    public string File => file;

    /// <summary>Stops reading: the file, the line of the field and the reason.</summary>
    public LevelFileException Fail(string field, string reason)
    {
        _lines ??= new JsonLineIndex(text);
        return new LevelFileException(new LevelFileError(file, _lines.LineOf(field), field, reason));
    }

    public T Need<T>(T? value, string field)
        where T : class => value ?? throw Fail(field, "missing");

    public float Need(float? value, string field) => value ?? throw Fail(field, "missing");

    public Vector2 Point(float[]? values, string field)
    {
        var v = Need(values, field);
        if (v.Length != 2)
        {
            throw Fail(field, "needs two numbers [x, z], found " + v.Length.ToString(CultureInfo.InvariantCulture));
        }

        return new Vector2(Coordinate(v[0], field), Coordinate(v[1], field));
    }

    /// <summary>A map point [x, z] at the height <paramref name="y"/>, or [x, z, y] with a height of its own (a point on a ramp's top, an upper floor, a roof).</summary>
    public Vector3 PointAt(float[]? values, float y, string field)
    {
        var v = Need(values, field);
        if (v.Length is not (2 or 3))
        {
            throw Fail(field, "needs two numbers [x, z] or three [x, z, y], found " + v.Length.ToString(CultureInfo.InvariantCulture));
        }

        return new Vector3(Coordinate(v[0], field), v.Length == 3 ? Coordinate(v[2], field) : y, Coordinate(v[1], field));
    }

    public Vector3 Triple(float[]? values, string field)
    {
        var v = Need(values, field);
        if (v.Length != 3)
        {
            throw Fail(field, "needs three numbers [x, y, z], found " + v.Length.ToString(CultureInfo.InvariantCulture));
        }

        return new Vector3(Coordinate(v[0], field), Coordinate(v[1], field), Coordinate(v[2], field));
    }

    private float Coordinate(float value, string field) =>
        float.IsFinite(value) && MathF.Abs(value) <= FarthestCoordinate ? value : throw Fail(field, "a coordinate must lie within 1000 m of the centre");

    /// <summary>A size: three numbers, each above zero.</summary>
    public Vector3 Size(float[]? values, string field)
    {
        var size = Triple(values, field);
        if (size.X <= 0f || size.Y <= 0f || size.Z <= 0f)
        {
            throw Fail(field, "every side must be larger than 0");
        }

        return size;
    }

    /// <summary>Two corners, the first the smaller on every axis.</summary>
    public (Vector2 Min, Vector2 Max) Rectangle(float[]? min, float[]? max, string field)
    {
        var a = Point(min, field + ".min");
        var b = Point(max, field + ".max");
        if (b.X <= a.X || b.Y <= a.Y)
        {
            throw Fail(field + ".max", "must be larger than min on both axes");
        }

        return (a, b);
    }

    public float InRange(float value, float min, float max, string field)
    {
        if (!float.IsFinite(value) || value < min || value > max)
        {
            throw Fail(field, "must be between " + min.ToString(CultureInfo.InvariantCulture) + " and " + max.ToString(CultureInfo.InvariantCulture));
        }

        return value;
    }

    public TEnum Choice<TEnum>(string? value, string field)
        where TEnum : struct, Enum
    {
        var name = Need(value, field);
        if (Enum.TryParse<TEnum>(name, ignoreCase: false, out var parsed) && Enum.IsDefined(parsed) && !char.IsDigit(name[0]))
        {
            return parsed;
        }

        throw Fail(field, "\"" + name + "\" is not one of " + string.Join(", ", Enum.GetNames<TEnum>()));
    }

    /// <summary>"#rrggbb" or "#rrggbbaa".</summary>
    public Color Colour(string? value, string field)
    {
        var hex = Need(value, field);
        if (hex.Length is 7 or 9 && hex[0] == '#' && uint.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
        {
            if (hex.Length == 7)
            {
                v = (v << 8) | 0xFF;
            }

            return new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        }

        throw Fail(field, "\"" + hex + "\" is not a colour like \"#a0b1c2\"");
    }

    public LevelText Text(TextData? value, string field)
    {
        var t = Need(value, field);
        var en = Need(t.En, field + ".en").Trim();
        if (en.Length == 0)
        {
            throw Fail(field + ".en", "is empty");
        }

        var zh = (t.Zh ?? string.Empty).Trim();
        foreach (var (text, language) in new[] { (en, ".en"), (zh, ".zh") })
        {
            if (text.Length > LevelFileLimits.MaxTextLength)
            {
                throw Fail(field + language, "is " + text.Length.ToString(CultureInfo.InvariantCulture) + " characters long; a level's text is at most " + LevelFileLimits.MaxTextLength.ToString(CultureInfo.InvariantCulture));
            }
        }

        return new LevelText(en, zh);
    }

    public static string Item(string list, int index) => list + "[" + index.ToString(CultureInfo.InvariantCulture) + "]";
}
