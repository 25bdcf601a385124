using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Desktop.Autoplay;

/// <summary>
/// What the level's mission asks of the bot: a goal to walk to, the bomb spot and then a safe
/// place away from it, marked soldiers to take first, the controls a mission takes away, and the
/// tutorial to follow.
/// </summary>
internal sealed class PilotMission
{
    /// <summary>How far from the bomb spot the bot waits for the blast: well past the deadly reach.</summary>
    public const float BombClearance = MissionAI.SafeDistance * 2.5f;

    private readonly PlayerInput _input;
    private readonly MissionTrigger? _goal;
    private readonly Vector3 _spawn;
    private readonly NavGrid? _grid;
    private Vector3? _escape;

    public PilotMission(SceneObject group, PlayerInput input, Vector3 spawn, NavGrid? grid)
    {
        _input = input;
        _spawn = spawn;
        _grid = grid;
        Controller = group.GetComponentInChildren<MissionAI>(includeInactive: true);
        Tutorial = group.GetComponentInChildren<Tutorial>(includeInactive: true);
        var triggers = new List<MissionTrigger>();
        group.GetComponentsInChildren(triggers, includeInactive: true);
        foreach (var t in triggers)
        {
            if (t.Name == "TutorialMarker")
            {
                TutorialMarker = t;
            }
            else
            {
                _goal = t;
            }
        }
    }

    public MissionAI? Controller { get; }

    public Tutorial? Tutorial { get; }

    public MissionTrigger? TutorialMarker { get; }

    public bool CannotMove => _input.moveControl is { ActiveSelf: false };

    public bool CannotFire => _input.fireControl is { ActiveSelf: false };

    /// <summary>Kill missions: the marked soldiers come first.</summary>
    public bool HasMarked => Controller is { mission: Mission.Mission3 or Mission.Mission6 };

    public static bool IsMarked(SceneObject enemy) => enemy.Tag == "Soldier";

    /// <summary>Where the mission wants the bot instead of at the nearest foe, or null.</summary>
    public Vector3? Destination(Vector3 feet)
    {
        if (Controller == null || _goal == null)
        {
            return null;
        }

        if (Controller.mission != Mission.Mission5)
        {
            return _goal.IsReached ? null : _goal.Transform.Position;
        }

        if (!_goal.IsReached && Controller.PlacedBomb == null)
        {
            return _goal.Transform.Position;
        }

        // Planted: off to a place well clear of it, back towards where it came from if it can.
        _escape ??= Escape(_goal.Transform.Position, feet);
        return _escape;
    }

    private Vector3 Escape(Vector3 spot, Vector3 feet)
    {
        var back = _spawn - spot;
        back.Y = 0f;
        var start = back.LengthSquared() > 0.01f ? MathF.Atan2(back.X, back.Z) : 0f;
        var here = _grid?.NearestWalkable(feet, 1.5f) ?? -1;
        for (var turn = 0; turn < 8; turn++)
        {
            // 0, +45, -45, +90, -90, ... degrees off the way back.
            var angle = start + ((turn + 1) / 2 * (turn % 2 == 0 ? -1 : 1) * (MathF.PI / 4f));
            var point = spot + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * BombClearance;
            if (_grid == null)
            {
                return point;
            }

            var cell = _grid.NearestWalkable(point, 3f, here >= 0 ? _grid.RegionOf(here) : 0);
            if (cell >= 0 && Vector3.Distance(_grid.CenterOf(cell), spot) >= MissionAI.SafeDistance * 1.5f)
            {
                return _grid.CenterOf(cell);
            }
        }

        return _spawn;
    }

    /// <summary>The mission's part in the level's line of the report, e.g. "Mission5, goal reached".</summary>
    public string? Describe()
    {
        if (Tutorial != null)
        {
            return "tutorial at step " + Tutorial.count + " of " + Tutorial.StepCount;
        }

        if (Controller == null || Controller.mission == Mission.Mission1)
        {
            return null;
        }

        var state = Controller.mission switch
        {
            Mission.Mission3 or Mission.Mission6 => "marked left " + Math.Max(0, Controller.EnemiesToKill),
            Mission.Mission5 => _goal is { IsReached: true } ? "bomb planted" : "bomb not planted",
            _ => _goal is { IsReached: true } ? "goal reached" : "goal not reached",
        };
        return Controller.mission + ", " + state;
    }
}
