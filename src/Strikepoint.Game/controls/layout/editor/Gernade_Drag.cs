using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Drags the grenade control in the layout panel and stores where it was put.</summary>
public sealed class Gernade_Drag : ControlDragBase
{
    /// <summary>The control whose position is stored and restored: the object carrying this component.</summary>
    public SceneObject? Gernade;

    public Gernade_Drag()
        : base(ControlId.Gernade)
    {
    }

    protected override SceneObject? ControlObject => Gernade;
}
