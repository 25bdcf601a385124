/*
 * Deactivates its own object at start when there is no ad manager or isGuoNei is false; otherwise
 * clicks reach yizc.
 */
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Ads;

/// <summary>The privacy-policy button: only on domestic builds.</summary>
public sealed class YszcScripte : Component
{
    public void clickMore() => ADManager.For(World)?.yizc();

    protected override void OnStarted()
    {
        var ads = ADManager.For(World);
        if (ads == null || !ads.isGuoNei)
        {
            Object.SetActive(false);
        }
    }
}
