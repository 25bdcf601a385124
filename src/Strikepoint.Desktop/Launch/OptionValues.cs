using System.Globalization;

using Strikepoint.Engine.Services;

namespace Strikepoint.Desktop.Launch;

/// <summary>
/// Reads option values written as text. A bad value yields one line that names the option, the
/// accepted values and what was given, e.g. "--ad-level: expected a whole number from 0 to 3, got '7'."
/// </summary>
internal static class OptionValues
{

    public static string Problem(string option, string expected, string? given) =>
        given == null
            ? $"{option}: expected {expected}, got nothing."
            : $"{option}: expected {expected}, got '{given}'.";

    public static string DescribeRange(int min, int max) =>
        min == int.MinValue && max == int.MaxValue ? "a whole number"
        : max == int.MaxValue ? $"a whole number of {min} or more"
        : $"a whole number from {min} to {max}";

    public static bool TryWholeNumber(string option, string text, int min, int max, out int value, out string? error)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) && value >= min && value <= max)
        {
            error = null;
            return true;
        }

        error = Problem(option, DescribeRange(min, max), text);
        return false;
    }

    public static bool TryOnOff(string option, string text, out bool value, out string? error)
    {
        error = null;
        if (text.Equals("on", StringComparison.OrdinalIgnoreCase))
        {
            value = true;
            return true;
        }

        if (text.Equals("off", StringComparison.OrdinalIgnoreCase))
        {
            value = false;
            return true;
        }

        value = false;
        error = Problem(option, "on or off", text);
        return false;
    }

    public static bool TryRegion(string option, string text, out string value, out string? error)
    {
        foreach (var region in Regions.All)
        {
            if (text.Equals(region, StringComparison.OrdinalIgnoreCase))
            {
                value = region;
                error = null;
                return true;
            }
        }

        value = string.Empty;
        error = Problem(option, "EN, CN or APP", text);
        return false;
    }

    /// <summary>
    /// The runtime turns bytes of an argument that are not UTF-8 into U+FFFD; used as a path,
    /// that would quietly name another file or folder than the one given.
    /// </summary>
    public static bool TryPath(string option, string text, out string? error)
    {
        if (!text.Contains('\uFFFD', StringComparison.Ordinal))
        {
            error = null;
            return true;
        }

        error = $"{option}: the path is not valid UTF-8 text; give a path whose name is.";
        return false;
    }

    public static bool TryText(string option, string text, string expected, out string? error)
    {
        if (text.Trim().Length > 0)
        {
            error = null;
            return true;
        }

        error = Problem(option, expected, text);
        return false;
    }
}
