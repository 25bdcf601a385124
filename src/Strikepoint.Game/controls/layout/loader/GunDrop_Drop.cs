using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live weapon drop control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class GunDrop_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? GunDrop;

    public GunDrop_Drop()
        : base(ControlId.GunDrop)
    {
    }

    protected override SceneObject? ControlObject => GunDrop;
}
