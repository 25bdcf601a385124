using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live zoom control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class Zoom_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? Zoom;

    public Zoom_Drop()
        : base(ControlId.Zoom)
    {
    }

    protected override SceneObject? ControlObject => Zoom;
}
