using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live weapon pick-up control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class GunPickup_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? GunPickup;

    public GunPickup_Drop()
        : base(ControlId.GunPickup)
    {
    }

    protected override SceneObject? ControlObject => GunPickup;
}
