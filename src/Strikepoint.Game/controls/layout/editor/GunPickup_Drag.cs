using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the weapon pick-up control in the layout panel and stores where it was put.</summary>
public sealed class GunPickup_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? GunPickup;

    public GunPickup_Drag()
        : base(ControlId.GunPickup)
    {
    }

    protected override SceneObject? ControlObject => GunPickup;
}
