using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play;

/// <summary>Marks the group of a level whose file could not be read, with what is wrong with it.</summary>
public sealed class LevelLoadFailure : Component
{
    public string reason = string.Empty;
}
