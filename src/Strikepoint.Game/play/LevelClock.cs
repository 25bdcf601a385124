using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play;

/// <summary>The countdown a level group is played against, in seconds, from its level file.</summary>
public sealed class LevelClock : Component
{
    public int timeLimit = 300;
}
