using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the fire control in the layout panel and stores where it was put.</summary>
public sealed class Fire_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? Fire;

    public Fire_Drag()
        : base(ControlId.Fire)
    {
    }

    protected override SceneObject? ControlObject => Fire;
}
