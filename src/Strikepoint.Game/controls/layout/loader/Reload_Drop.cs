using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live reload control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class Reload_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? Reload;

    public Reload_Drop()
        : base(ControlId.Reload)
    {
    }

    protected override SceneObject? ControlObject => Reload;
}
