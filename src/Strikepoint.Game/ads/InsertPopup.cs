using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Ads;

/// <summary>On a popup: each time it opens it asks for one interstitial a moment later.</summary>
public sealed class InsertPopup : Component
{
    protected override void OnEnabled() => ADManager.For(World)?.showInsertDelay(1f);
}
