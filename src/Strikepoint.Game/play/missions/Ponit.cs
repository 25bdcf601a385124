using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play.Missions;

/// <summary>A marker in the level scenery (a patrol or cover point); its flag is cleared when it starts.</summary>
public sealed class Ponit : Component
{
    public bool Assigned;

    protected override void OnStarted() => Assigned = false;
}
