using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the run control in the layout panel and stores where it was put.</summary>
public sealed class Run_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? Run;

    public Run_Drag()
        : base(ControlId.Run)
    {
    }

    protected override SceneObject? ControlObject => Run;
}
