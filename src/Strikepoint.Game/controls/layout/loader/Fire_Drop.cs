using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live fire control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class Fire_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? Fire;

    public Fire_Drop()
        : base(ControlId.Fire)
    {
    }

    protected override SceneObject? ControlObject => Fire;
}
