using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the jump control in the layout panel and stores where it was put.</summary>
public sealed class Jump_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? Jump;

    public Jump_Drag()
        : base(ControlId.Jump)
    {
    }

    protected override SceneObject? ControlObject => Jump;
}
