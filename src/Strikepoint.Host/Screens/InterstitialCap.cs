using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Screens;

/// <summary>
/// The frequency cap an ad network puts on interstitials: none in the first minute of a run and
/// at most one in every window of <see cref="PlatformSettings.InterstitialCapSeconds"/> seconds of
/// real time; a request over the cap is answered as not filled (nothing shows). The game asks as
/// often as it likes; a cap of 0 shows every one.
/// </summary>
internal sealed class InterstitialCap(World world, PlatformSettings settings)
{
    /// <summary>Seconds after the start in which a capped network shows no interstitial.</summary>
    public const double QuietStartSeconds = 60;

    private double _lastShown = double.NegativeInfinity;

    /// <summary>Requests answered as not filled so far.</summary>
    public int NotFilled { get; private set; }

    /// <summary>Whether an interstitial asked for now is shown; counts it as the window's one when it is.</summary>
    public bool Fill()
    {
        var window = settings.InterstitialCapSeconds;
        if (window <= 0)
        {
            return true;
        }

        var now = world.Time.RealTime;
        if (now < QuietStartSeconds || now - _lastShown < window)
        {
            NotFilled++;
            world.Log.Info("host: interstitial not filled (one in " + window + " s)");
            return false;
        }

        _lastShown = now;
        return true;
    }
}
