using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.UI;

/// <summary>
/// A panel that wants the pointer while it is up (a pause panel, a popup): mouse look lets the
/// cursor go, and the back key presses its close button, if it has one.
/// </summary>
public sealed class PointerPanel : Component
{
    /// <summary>The button that closes the panel (back, resume, OK); pressed by the back key.</summary>
    public Button? closeButton;

    /// <summary>Presses the close button; false when there is none that reacts.</summary>
    public bool Close() => closeButton != null && closeButton.Click();

    /// <summary>The panel that opened last of those up, or null.</summary>
    public static PointerPanel? Topmost(World world)
    {
        var panels = world.Tracked<PointerPanel>();
        return panels.Count == 0 ? null : panels[^1];
    }

    protected internal override void OnEnabled() => World.Track(this);

    protected internal override void OnDisabled() => World.Untrack(this);
}
