/*
 * Each valued read fetches the option's text, has OptionValues check it and stores the message if
 * it is refused. Once Error is set, later reads check nothing more, so a caller can read
 * everything in a row and test Error once.
 */
using System.CommandLine;

namespace Strikepoint.Desktop.Launch;

/// <summary>Reads typed values from a parse of the command line, keeping the first problem found.</summary>
internal sealed class OptionReader(ParseResult result)
{
    /// <summary>
    /// Stays null while all reads succeed; the first message is not overwritten.
    /// </summary>
    public string? Error { get; private set; }

    public bool Flag(Option<bool> option) => result.GetValue(option);

    /// <summary>
    /// Returns the text even when it is blank and refused, so the result counts only while Error is
    /// null.
    /// </summary>
    public string? Text(Option<string> option, string expected)
    {
        var text = result.GetValue(option);
        if (text == null || Error != null)
        {
            return text;
        }

        if (!OptionValues.TryText(option.Name, text, expected, out var error))
        {
            Error = error;
        }

        return text;
    }

    /// <summary>A file or folder path, which must have come in as valid UTF-8.</summary>
    public string? Path(Option<string> option, string expected)
    {
        var text = Text(option, expected);
        // The encoding is checked only if Text found no problem.
        if (text != null && Error == null && !OptionValues.TryPath(option.Name, text, out var error))
        {
            Error = error;
        }

        return text;
    }

    /// <summary>
    /// Null means absent, refused or skipped after an earlier problem; only Error tells which. Both
    /// bounds are inclusive.
    /// </summary>
    public int? WholeNumber(Option<string> option, int min, int max)
    {
        var text = result.GetValue(option);
        if (text == null || Error != null)
        {
            return null;
        }

        if (OptionValues.TryWholeNumber(option.Name, text, min, max, out var value, out var error))
        {
            return value;
        }

        Error = error;
        return null;
    }

    /// <summary>
    /// Nullable so that "off" survives the caller's "?? true" default.
    /// </summary>
    public bool? OnOff(Option<string> option)
    {
        var text = result.GetValue(option);
        if (text == null || Error != null)
        {
            return null;
        }

        if (OptionValues.TryOnOff(option.Name, text, out var value, out var error))
        {
            return value;
        }

        Error = error;
        return null;
    }

    /// <summary>
    /// Gives the listed spelling: "cn" becomes "CN".
    /// </summary>
    public string? Region(Option<string> option)
    {
        var text = result.GetValue(option);
        if (text == null || Error != null)
        {
            return null;
        }

        if (OptionValues.TryRegion(option.Name, text, out var value, out var error))
        {
            return value;
        }

        Error = error;
        return null;
    }
}
