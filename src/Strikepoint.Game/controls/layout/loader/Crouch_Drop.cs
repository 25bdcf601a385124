using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live crouch control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class Crouch_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? Crouch;

    public Crouch_Drop()
        : base(ControlId.Crouch)
    {
    }

    protected override SceneObject? ControlObject => Crouch;
}
