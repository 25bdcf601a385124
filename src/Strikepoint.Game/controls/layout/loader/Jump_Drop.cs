using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live jump control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class Jump_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? Jump;

    public Jump_Drop()
        : base(ControlId.Jump)
    {
    }

    protected override SceneObject? ControlObject => Jump;
}
