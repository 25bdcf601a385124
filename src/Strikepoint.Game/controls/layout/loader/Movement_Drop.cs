using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>Puts the live movement stick where the player dragged it. It writes nothing to the log.</summary>
public sealed class Movement_Drop : ControlDropBase
{
    /// <summary>The live control that is placed.</summary>
    public SceneObject? Movement;

    public Movement_Drop()
        : base(ControlId.Movement, logsFlag: false)
    {
    }

    protected override SceneObject? ControlObject => Movement;
}
