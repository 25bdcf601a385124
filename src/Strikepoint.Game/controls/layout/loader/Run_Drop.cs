using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live run control where the player dragged it. Each restore of a moved control logs the flag.</summary>
public sealed class Run_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? Run;

    public Run_Drop()
        : base(ControlId.Run)
    {
    }

    protected override SceneObject? ControlObject => Run;
}
