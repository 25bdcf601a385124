/*
 * Finds a key's on-screen label in an array indexed by the key's numeric value, filled once at
 * static initialization so that a lookup only reads.
 */
using Strikepoint.Engine.Input;

namespace Strikepoint.Kit.Input;

/// <summary>How a key is written on the screen ("Esc", "Shift", "LMB", "7"), made once per key.</summary>
public static class KeyNames
{
    private static readonly string[] Names = Build();

    /// <summary>
    /// A number cast to Key that is negative or past the largest defined key gives "?" instead of
    /// an index exception.
    /// </summary>
    public static string Of(Key key) => (int)key >= 0 && (int)key < Names.Length ? Names[(int)key] : "?";

    private static string[] Build()
    {
        var keys = Enum.GetValues<Key>();
        // GetValues sorts by value, so the last key sets the size: a largest value of 9 needs 10
        // places.
        var names = new string[(int)keys[^1] + 1];
        foreach (var key in keys)
        {
            // Digits are named by their distance from Alpha0 (Alpha7 gives "7"), which relies on
            // those ten values being consecutive; a key with no arm here shows its enum name.
            names[(int)key] = key switch
            {
                Key.None => "-",
                Key.Escape => "Esc",
                Key.Return => "Enter",
                Key.Backspace => "Backspace",
                Key.LeftShift => "Shift",
                Key.RightShift => "R-Shift",
                Key.LeftControl => "Ctrl",
                Key.RightControl => "R-Ctrl",
                Key.LeftAlt => "Alt",
                Key.RightAlt => "R-Alt",
                Key.UpArrow => "Up",
                Key.DownArrow => "Down",
                Key.LeftArrow => "Left",
                Key.RightArrow => "Right",
                Key.Mouse0 => "LMB",
                Key.Mouse1 => "RMB",
                Key.Mouse2 => "MMB",
                >= Key.Alpha0 and <= Key.Alpha9 => ((int)(key - Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
                _ => key.ToString(),
            };
        }

        return names;
    }
}
