using System.Globalization;

namespace Strikepoint.Kit.Common;

/// <summary>
/// Decimal texts of whole numbers, so counters can be shown every frame without allocating:
/// small numbers come from a fixed table, and the last few larger ones (a wallet soon passes the
/// table) are kept, so several widgets showing the same number share one string.
/// </summary>
public static class NumberText
{
    private const int Min = -1;
    private const int Max = 1000;
    private const int RecentSlots = 8;
    private static readonly string[] Cache = Build();

    [ThreadStatic]
    private static int[]? _recentValues;

    [ThreadStatic]
    private static string?[]? _recentTexts;

    [ThreadStatic]
    private static int _nextSlot;

    public static string Of(int value) => value >= Min && value <= Max ? Cache[value - Min] : Recent(value);

    private static string Recent(int value)
    {
        var values = _recentValues ??= new int[RecentSlots];
        var texts = _recentTexts ??= new string?[RecentSlots];
        for (var i = 0; i < RecentSlots; i++)
        {
            if (texts[i] != null && values[i] == value)
            {
                return texts[i]!;
            }
        }

        var text = value.ToString(CultureInfo.InvariantCulture);
        values[_nextSlot] = value;
        texts[_nextSlot] = text;
        _nextSlot = (_nextSlot + 1) % RecentSlots;
        return text;
    }

    private static string[] Build()
    {
        var texts = new string[Max - Min + 1];
        for (var i = Min; i <= Max; i++)
        {
            texts[i - Min] = i.ToString(CultureInfo.InvariantCulture);
        }

        return texts;
    }
}
