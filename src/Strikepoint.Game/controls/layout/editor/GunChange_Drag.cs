using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the weapon change control in the layout panel and stores where it was put.</summary>
public sealed class GunChange_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? GunChange;

    public GunChange_Drag()
        : base(ControlId.GunChange)
    {
    }

    protected override SceneObject? ControlObject => GunChange;
}
