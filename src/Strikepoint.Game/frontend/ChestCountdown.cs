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
    /// The time left goes to the nearest whole second first and is then split, so the seconds
    /// read 00 to 59 (59.6 s left reads 0h 01m 00s, never 0h 00m 60s).
    /// </summary>
    public string Format(float secondsLeft)
    {
        var whole = (int)MathF.Round(MathF.Max(0f, secondsLeft), MidpointRounding.AwayFromZero);
        var hours = whole / 3600;
        var minutes = whole % 3600 / 60;
        var seconds = whole % 60;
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
