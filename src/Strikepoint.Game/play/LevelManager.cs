using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Game.Play;

/// <summary>
/// Turns the stored level number into a running level: activates that level's object group,
/// puts the player on its spawn point, and gives the levels whose file asks for it (the second
/// mode pack) fog and a short view.
/// </summary>
public sealed class LevelManager : Component
{
    public List<SceneObject> Levels = new();
    public SceneObject? Player;
    public bool respawnPlayer = true;
    public List<SceneObject> playerSpawns = new();
    private int curLevel;
    public bool testLevel;
    public int testLevelNum = 1;
    public Camera? cam;

    /// <summary>The message shown instead of a level whose file could not be read.</summary>
    public LevelErrorPanel? levelError;

    /// <summary>The level being played (after any correction of an out-of-range stored number).</summary>
    public int CurrentLevel => curLevel;

    /// <summary>The group of the level being played, once set up.</summary>
    public SceneObject? CurrentGroup => curLevel >= 1 && curLevel <= Levels.Count ? Levels[curLevel - 1] : null;

    protected override void OnStarted()
    {
        int stored;
        if (testLevel)
        {
            stored = testLevelNum;
            Preferences.Instance.Level = testLevelNum;
        }
        else
        {
            stored = Preferences.Instance.Level;
        }

        curLevel = NearestValid(stored);
        var index = curLevel - 1;
        var group = index >= 0 && index < Levels.Count ? Levels[index] : null;
        var look = group?.GetComponent<LevelLook>();
        if (look != null && look.fog)
        {
            if (cam != null)
            {
                cam.FarClip = look.viewDistance;
            }

            World.Render.Fog = true;
        }

        if (Player != null && respawnPlayer && index >= 0 && index < playerSpawns.Count && playerSpawns[index] != null)
        {
            var spawn = playerSpawns[index].Transform;
            Player.Transform.Position = spawn.Position;
            Player.Transform.Rotation = spawn.Rotation;
        }

        group?.SetActive(true);
        var clock = group?.GetComponent<LevelClock>();
        if (clock != null)
        {
            GameManager.In(World)?.SetTimeLimit(clock.timeLimit);
        }

        var failure = group?.GetComponent<LevelLoadFailure>();
        if (failure != null)
        {
            World.Log.Warning("Level " + NumberText.Of(curLevel) + " cannot be played: " + failure.reason);
            levelError?.Show(curLevel, failure.reason);
        }

        // The level's colliders are live now: the enemies' navigation is baked from them once.
        Object.GetComponent<LevelNavigation>()?.Bake();

        World.Log.Info("level " + NumberText.Of(stored));
    }

    /// <summary>A damaged store may hold a level outside the list: the nearest level of the list is played instead.</summary>
    private int NearestValid(int stored)
    {
        var count = Levels.Count;
        if (count == 0 || (stored >= 1 && stored <= count))
        {
            return stored;
        }

        var nearest = Math.Clamp(stored, 1, count);
        World.Log.Warning("Stored level " + NumberText.Of(stored) + " is not in the level list; playing level " + NumberText.Of(nearest));
        return nearest;
    }
}
