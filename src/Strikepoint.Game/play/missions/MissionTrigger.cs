using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// A place the player has to reach (a goal, the bomb spot, the tutorial's marker): when the player
/// walks in, the bound objective event runs; a one-time goal then switches its marker off.
/// </summary>
public sealed class MissionTrigger : Component
{
    /// <summary>What reaching the place does (the mission's or the tutorial's handler).</summary>
    public Action? reached;

    /// <summary>Counts once and then goes (a goal); otherwise every visit counts (the tutorial's marker).</summary>
    public bool once = true;

    /// <summary>What shows the place; hidden once a one-time goal is reached.</summary>
    public SceneObject? marker;

    public bool IsReached { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Player" || (once && IsReached))
        {
            return;
        }

        IsReached = true;
        if (once)
        {
            marker?.SetActive(false);
        }

        reached?.Invoke();
    }
}
