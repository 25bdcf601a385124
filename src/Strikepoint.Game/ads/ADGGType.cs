using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Ads;

/// <summary>On an ad-only object: hides it shortly after it is enabled when ads are off. It never shows it again.</summary>
public sealed class ADGGType : Component
{
    protected override void OnEnabled() => Invoke(nameof(CheckAdLevel), 0.01f);

    private void CheckAdLevel()
    {
        // No controller in the run means no ads either.
        var ads = ADManager.For(World);
        if (ads == null || ads.ggtype == 0)
        {
            Object.SetActive(false);
        }
    }
}
