using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the reload control in the layout panel and stores where it was put.</summary>
public sealed class Reload_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? Reload;

    public Reload_Drag()
        : base(ControlId.Reload)
    {
    }

    protected override SceneObject? ControlObject => Reload;
}
