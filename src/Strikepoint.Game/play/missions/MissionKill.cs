using Strikepoint.Engine.Core;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Game.Play.Missions;

/// <summary>A marked soldier of a kill mission: its death reports one objective event, once.</summary>
public sealed class MissionKill : Component
{
    public SoldierAI? soldier;
    public Action? killed;

    /// <summary>The mark above its head, taken off when it dies.</summary>
    public SceneObject? mark;

    private bool _reported;

    protected override void OnCreated() => soldier ??= Object.GetComponent<SoldierAI>();

    protected override void OnFrame()
    {
        if (_reported || soldier == null || !soldier.IsDead)
        {
            return;
        }

        _reported = true;
        mark?.SetActive(false);
        killed?.Invoke();
    }
}
