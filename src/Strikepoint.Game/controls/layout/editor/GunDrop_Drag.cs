using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the weapon drop control in the layout panel and stores where it was put.</summary>
public sealed class GunDrop_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? GunDrop;

    public GunDrop_Drag()
        : base(ControlId.GunDrop)
    {
    }

    protected override SceneObject? ControlObject => GunDrop;
}
