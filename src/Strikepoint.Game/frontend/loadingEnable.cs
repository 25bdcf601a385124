using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Frontend;

/// <summary>An overlay that hides itself two seconds (game time) after its object starts.</summary>
public sealed class loadingEnable : Component
{
    public void dispear() => Object.SetActive(false);

    protected override void OnStarted() => Invoke(nameof(dispear), 2f);
}
