using System.Globalization;

namespace Strikepoint.Game.Frontend;

/// <summary>The chest's "0h 04m 59s" text, rebuilt only when the shown second changes.</summary>
internal sealed class ChestCountdown
{
    private int _hours = -1;
    private int _minutes = -1;
    private int _seconds = -1;
    private string _text = string.Empty;

    /// <summary>
    /// Whole hours and minutes are truncated, the seconds go to the nearest whole number (so 59.6
    /// seconds left in the minute read 60).
    /// </summary>
    public string Format(float secondsLeft)
    {
        var hours = (int)secondsLeft / 3600;
        var rest = secondsLeft - (3600f * hours);
        var minutes = (int)rest / 60;
        var seconds = (int)MathF.Round(rest % 60f, MidpointRounding.AwayFromZero);
        if (hours != _hours || minutes != _minutes || seconds != _seconds)
        {
            _hours = hours;
            _minutes = minutes;
            _seconds = seconds;
            var ci = CultureInfo.InvariantCulture;
            _text = hours.ToString(ci) + "h " + minutes.ToString("00", ci) + "m " + seconds.ToString("00", ci) + "s";
        }

        return _text;
    }
}
