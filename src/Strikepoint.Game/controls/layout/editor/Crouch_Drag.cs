using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the crouch control in the layout panel and stores where it was put.</summary>
public sealed class Crouch_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? Crouch;

    public Crouch_Drag()
        : base(ControlId.Crouch)
    {
    }

    protected override SceneObject? ControlObject => Crouch;
}
