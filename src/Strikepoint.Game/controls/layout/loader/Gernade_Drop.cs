using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live grenade control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class Gernade_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? Gernade;

    public Gernade_Drop()
        : base(ControlId.Gernade)
    {
    }

    protected override SceneObject? ControlObject => Gernade;
}
