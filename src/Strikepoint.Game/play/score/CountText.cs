using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Play.Score;

/// <summary>
/// Decimal texts of counters that may pass the small cached range (the wallet soon does): the
/// last few values are kept, so several widgets showing the same number share one string.
/// </summary>
public static class CountText
{
    private const int Slots = 8;

    [ThreadStatic]
    private static int[]? _values;

    [ThreadStatic]
    private static string?[]? _texts;

    [ThreadStatic]
    private static int _next;

    public static string Of(int value)
    {
        if (value >= -1 && value <= 1000)
        {
            return NumberText.Of(value);
        }

        var values = _values ??= new int[Slots];
        var texts = _texts ??= new string?[Slots];
        for (var i = 0; i < Slots; i++)
        {
            if (texts[i] != null && values[i] == value)
            {
                return texts[i]!;
            }
        }

        var text = NumberText.Of(value);
        values[_next] = value;
        texts[_next] = text;
        _next = (_next + 1) % Slots;
        return text;
    }
}
