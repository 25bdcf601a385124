using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Runner.Autoplay;

/// <summary>
/// What the level's mission asks, as its briefing and markers tell a player: a place to reach
/// (the goal beacon, the bomb spot), marked soldiers to take down first, a post not to leave
/// (the sniper's), and the bomb to run from once it is planted.
/// </summary>
internal sealed class PilotMission
{
    /// <summary>How far the bot runs from a planted bomb (the blast is deadly within 8 m).</summary>
    private const float BombShelter = 16f;

    private readonly World _world;
    private readonly MissionAI? _ai;
    private readonly List<MissionTrigger> _places = new();
    private Vector3? _shelter;

    public PilotMission(World world)
    {
        _world = world;
        _ai = world.FindComponent<MissionAI>();
        Tutorial = world.FindComponent<Tutorial>();
        world.Hierarchy.FindComponents(_places);

        // A goal that counts every visit is the tutorial's marker, walked into at its own step.
        TutorialMarker = _places.Find(p => !p.once);
        _places.RemoveAll(p => !p.once);
    }

    /// <summary>The first level's walk-through, which the bot follows step by step.</summary>
    public Tutorial? Tutorial { get; }

    public MissionTrigger? TutorialMarker { get; }

    /// <summary>The sniper's mission keeps the player at the post.</summary>
    public bool CanWalk => _ai == null || _ai.mission != Mission.Mission3;

    /// <summary>The mission names soldiers to take down (they carry the tag "Soldier").</summary>
    public bool MarksSoldiers => _ai != null && _ai.mission is Mission.Mission3 or Mission.Mission6;

    public static bool IsMarked(SceneObject enemy) => enemy.Tag == "Soldier";

    /// <summary>The place still to reach, if the mission has one.</summary>
    public Vector3? Goal
    {
        get
        {
            foreach (var p in _places)
            {
                if (!p.IsReached && p.Object.ActiveInHierarchy)
                {
                    return p.Transform.Position;
                }
            }

            return null;
        }
    }

    /// <summary>Where to wait while a planted bomb counts down: walkable ground well away from it, nearest first.</summary>
    public Vector3? Shelter(NavGrid? grid, Vector3 feet)
    {
        var bomb = _ai?.PlacedBomb;
        if (bomb == null)
        {
            _shelter = null;
            return null;
        }

        if (_shelter == null && grid != null)
        {
            var here = grid.NearestWalkable(feet, 1.5f);
            var region = here >= 0 ? grid.RegionOf(here) : 0;
            var at = bomb.Transform.Position;
            var best = float.MaxValue;
            for (var c = 0; c < grid.CellCount; c += 3)
            {
                if (!grid.IsWalkable(c) || grid.RegionOf(c) != region || grid.IsBrink(c))
                {
                    continue;
                }

                var centre = grid.CenterOf(c);
                var away = Vector3.Distance(centre, at);
                var walk = Vector3.Distance(centre, feet);
                if (away >= BombShelter && walk < best)
                {
                    best = walk;
                    _shelter = centre;
                }
            }
        }

        return _shelter ?? (Vector3?)(feet + (Vector3.Normalize(feet - bomb.Transform.Position) * BombShelter));
    }

    /// <summary>How far the mission got, for the level's row of the report, e.g. "bomb, bomb planted".</summary>
    public string? Describe()
    {
        if (Tutorial != null)
        {
            return "tutorial at step " + Tutorial.count + " of " + Tutorial.StepCount;
        }

        if (_ai == null || _ai.mission == Mission.Mission1)
        {
            return null;
        }

        var reached = _places.Count > 0 && _places.TrueForAll(p => p.IsReached);
        var state = _ai.mission switch
        {
            Mission.Mission3 or Mission.Mission6 => "marked left " + Math.Max(0, _ai.EnemiesToKill),
            Mission.Mission5 => reached ? "bomb planted" : "bomb not planted",
            _ => reached ? "goal reached" : "goal not reached",
        };
        var kind = _ai.mission switch
        {
            Mission.Mission2 => "truck run",
            Mission.Mission3 => "sniper",
            Mission.Mission4 => "run",
            Mission.Mission5 => "bomb",
            _ => "marked",
        };
        return kind + ", " + state;
    }
}
