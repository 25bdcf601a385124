using System.Globalization;

namespace Strikepoint.Kit.Common;

/// <summary>Cached decimal texts of small numbers, so counters can be shown every frame without allocating.</summary>
public static class NumberText
{
    private const int Min = -1;
    private const int Max = 1000;
    private static readonly string[] Cache = Build();

    public static string Of(int value) =>
        value >= Min && value <= Max ? Cache[value - Min] : value.ToString(CultureInfo.InvariantCulture);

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
