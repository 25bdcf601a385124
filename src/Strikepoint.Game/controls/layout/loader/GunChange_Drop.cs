using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live weapon change control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class GunChange_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? GunChange;

    public GunChange_Drop()
        : base(ControlId.GunChange)
    {
    }

    protected override SceneObject? ControlObject => GunChange;
}
