using System.Globalization;
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Ads;

/// <summary>
/// On a popup: counts every opening of any such popup since the app started; from the
/// controller's <c>startAdtime</c>-th opening on, each opening asks for an interstitial.
/// </summary>
public sealed class InertEnable : Component
{
    /// <summary>Openings of any InertEnable popup since the app started; never reset.</summary>
    public static int intime;

    /// <summary>Act 0.01 s after opening instead of at once.</summary>
    public bool isdelay;

    protected override void OnEnabled()
    {
        intime++;
        if (isdelay)
        {
            Invoke(nameof(CountOpening), 0.01f);
        }
        else
        {
            CountOpening();
        }
    }

    private void CountOpening()
    {
        World.Log.Info(Name + "==InertEnable==" + intime.ToString(CultureInfo.InvariantCulture));
        var ads = ADManager.For(World);
        if (ads != null && intime >= ads.startAdtime)
        {
            ads.showInsert();
        }
    }
}
