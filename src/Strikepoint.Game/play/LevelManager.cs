using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Game.Play;

/// <summary>
/// Turns the stored level number into a running level: activates that level's object group,
/// puts the player on its spawn point, and gives the second mode pack fog and a short view.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>The view distance of the foggy second mode pack.</summary>
    public const float FoggyViewDistance = 70f;

    public List<SceneObject> Levels = new();
    public SceneObject? Player;
    public bool respawnPlayer = true;
    public List<SceneObject> playerSpawns = new();
    private int curLevel;
    public bool testLevel;
    public int testLevelNum = 1;
    public Camera? cam;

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
        if (curLevel >= 11 && curLevel <= 20)
        {
            if (cam != null)
            {
                cam.FarClip = FoggyViewDistance;
            }

            World.Render.Fog = true;
        }

        var index = curLevel - 1;
        if (Player != null && respawnPlayer && index >= 0 && index < playerSpawns.Count && playerSpawns[index] != null)
        {
            var spawn = playerSpawns[index].Transform;
            Player.Transform.Position = spawn.Position;
            Player.Transform.Rotation = spawn.Rotation;
        }

        if (index >= 0 && index < Levels.Count)
        {
            Levels[index].SetActive(true);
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
