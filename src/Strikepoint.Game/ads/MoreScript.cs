using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Ads;

/// <summary>The more-games button: only on domestic builds that have the page and are not the app variant.</summary>
public sealed class MoreScript : Component
{
    public void clickMore() => ADManager.For(World)?.more();

    protected override void OnStarted()
    {
        var ads = ADManager.For(World);
        if (ads == null || !ads.isGuoNei || !ads.hasMore || ads.isApplication)
        {
            Object.SetActive(false);
        }
    }
}
