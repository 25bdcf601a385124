using System.Collections;
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Routines;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Minimap;
using Strikepoint.Kit.Weapons;
using Strikepoint.Game.Play.Weapons;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// The mission of one level: sets it up when the level starts (timer, hidden controls, the
/// vehicle's start, the count of marked soldiers) and turns each objective event reported to
/// <see cref="MissionDone"/> into the level's end. The bomb is planted, counts down, blows the
/// structure apart and decides by the player's distance.
/// </summary>
public sealed class MissionAI : Component
{
    /// <summary>Seconds between the bomb's planting and its blast.</summary>
    public const float BombFuse = 15f;

    /// <summary>Seconds after the blast before the distance is checked.</summary>
    public const float AfterBlast = 4f;

    /// <summary>The player must be at least this far from the bomb spot to survive.</summary>
    public const float SafeDistance = 8f;

    public const string TimeBombName = "_Time_Bomb";
    public const string BombSpotName = "_bombPlacingPosition";

    public Mission mission;

    /// <summary>Seconds on a timed run's clock, when the level sets its own.</summary>
    public int? clock;
    private int enemiesToKill;
    public SceneObject? btnWeapon;
    public Collider? carSpecialCollider;
    public Text? txtTimer;
    private int timer;
    public SceneObject? moveJoystick;
    public SceneObject? timeBomb;
    public SceneObject? explosion;
    public SceneObject? explosionObjects;
    public SceneObject? pnBlood;

    /// <summary>The run's goal, pointed at by the HUD marker and the radar while the level plays.</summary>
    public Transform? goal;
    public ObjectiveMarker? marker;
    public MinimapView? radar;

    private readonly List<SceneObject> _found = new();
    private bool _bombStarted;

    /// <summary>Seconds left on the mission timer.</summary>
    public int Timer => timer;

    /// <summary>Marked soldiers still to be killed.</summary>
    public int EnemiesToKill => enemiesToKill;

    /// <summary>The placed bomb while it counts down.</summary>
    public SceneObject? PlacedBomb { get; private set; }

    /// <summary>Called by whatever completes the objective: a marked soldier killed, the goal or the bomb spot reached, the tutorial's last step.</summary>
    public void MissionDone()
    {
        switch (mission)
        {
            case Mission.Mission1:
            case Mission.Mission4:
                GameManager.In(World)?.LevelComplete();
                break;
            case Mission.Mission2:
                GameManager.In(World)?.LevelComplete();
                World.Log.Info("Mission DOne");
                break;
            case Mission.Mission3:
            case Mission.Mission6:
                enemiesToKill--;
                if (enemiesToKill <= 0)
                {
                    GameManager.In(World)?.LevelComplete();
                    World.Log.Info("Mission DOne");
                }

                break;
            case Mission.Mission5:
                // The bomb is planted once: a second visit to the spot would look for a bomb that is gone.
                if (!_bombStarted)
                {
                    _bombStarted = true;
                    StartRoutine(BombRoutine());
                }

                break;
        }
    }

    /// <summary>One second of the mission timer; at 0 the level is lost.</summary>
    public void timeClock()
    {
        timer--;
        if (txtTimer != null)
        {
            txtTimer.Content = NumberText.Of(timer);
        }

        if (timer <= 0)
        {
            GameManager.In(World)?.TimeUp();
        }
    }

    protected override void OnStarted()
    {
        if (goal != null)
        {
            if (marker != null)
            {
                marker.goal = goal;
                marker.Object.SetActive(true);
            }

            if (radar != null)
            {
                radar.objective = goal;
            }
        }

        switch (mission)
        {
            case Mission.Mission2:
                btnWeapon?.SetActive(false);
                StartTimer(clock ?? 30);
                Invoke(nameof(AssignCarSpecial), 0.5f);
                break;
            case Mission.Mission3:
                enemiesToKill = CountSoldiers();
                moveJoystick?.SetActive(false);

                // The post's marks walk at a sniper's range: the rifle for it is in hand from the start.
                World.FindComponent<WeaponManager>()?.Equip(Arsenal.Sniper.Name);
                break;
            case Mission.Mission4:
                StartTimer(clock ?? 120);
                break;
            case Mission.Mission6:
                enemiesToKill = CountSoldiers();
                break;
        }
    }

    private void StartTimer(int seconds)
    {
        timer = seconds;
        if (txtTimer != null)
        {
            txtTimer.Object.Parent?.SetActive(true);

            // The panel shows the full time until the clock first ticks.
            txtTimer.Content = NumberText.Of(timer);
        }

        InvokeRepeating(nameof(timeClock), 2f, 1f);
    }

    private int CountSoldiers()
    {
        _found.Clear();
        World.Hierarchy.FindAllWithTag("Soldier", _found);
        if (_found.Count == 0)
        {
            World.Log.Warning("Mission " + mission + ": no soldier tagged Soldier; the first kill reported ends it");
        }

        return _found.Count;
    }

    private void AssignCarSpecial()
    {
        World.Log.Info("car special assigning");
        if (carSpecialCollider != null)
        {
            World.SendMessage(carSpecialCollider.Object, "Action", null, requireReceiver: false);
        }
        else
        {
            World.Log.Warning("Mission Mission2: no vehicle to start");
        }
    }

    private IEnumerator BombRoutine()
    {
        // The active object of that name first, as a level has one; a switched-off one still marks its place.
        var waiting = World.Hierarchy.Find(TimeBombName) ?? World.Hierarchy.Find(TimeBombName, includeInactive: true);
        if (waiting != null)
        {
            waiting.SetActive(false);
        }
        else
        {
            World.Log.Warning("Mission bomb: no object named " + TimeBombName + " to take away");
        }

        var spot = World.Hierarchy.Find(BombSpotName) ?? World.Hierarchy.Find(BombSpotName, includeInactive: true);
        if (spot == null || timeBomb == null)
        {
            // Without a spot or a bomb there is nothing to blow up: the level is still won by clearing it.
            World.Log.Warning(spot == null
                ? "Mission bomb: no object named " + BombSpotName + "; the bomb is not planted"
                : "Mission bomb: no bomb template; the bomb is not planted");
            yield break;
        }

        var position = spot.Transform.Position;
        var rotation = spot.Transform.Rotation;
        PlacedBomb = World.Instantiate(timeBomb, position, rotation);
        PlacedBomb.Transform.LocalScale = Vector3.One;
        yield return Wait.Seconds(BombFuse);

        World.Destroy(PlacedBomb);
        PlacedBomb = null;
        if (explosion != null)
        {
            World.Instantiate(explosion, position, rotation);
        }

        if (explosionObjects != null)
        {
            BreakApart(explosionObjects);
        }

        yield return Wait.Seconds(AfterBlast);
        var player = World.Hierarchy.FindWithTag("Player");
        if (player != null && Vector3.Distance(player.Transform.Position, position) < SafeDistance)
        {
            pnBlood?.SetActive(true);
            GameManager.In(World)?.GameOver();
        }
        else
        {
            GameManager.In(World)?.LevelComplete();
        }
    }

    private static void BreakApart(SceneObject piece)
    {
        piece.AddComponent<RigidBody>().Drag = 1f;
        var children = piece.Children;
        for (var i = 0; i < children.Count; i++)
        {
            BreakApart(children[i]);
        }
    }
}
