using System.Collections;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Frontend.Visibility;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// The level map: decides at start which level buttons are open, lets the player pick
/// a level (the current level of the progress record), starts it through the loading scene, and
/// opens a whole mode pack for a rewarded video.
/// </summary>
public sealed partial class LevelSelection : Component
{
    /// <summary>Level buttons in level order; each has a child "lock" with the lock picture.</summary>
    public List<Button> levels = new();

    public string lockSprite = string.Empty;

    public bool multipleLocks;

    public List<string> multipleLockSprite = new();

    /// <summary>One object per level; only the selected level's is shown.</summary>
    public List<SceneObject> MissionsSelection = new();

    public SceneObject? EliteMissionPanel;
    public SceneObject? CombatFieldPanel;
    public SceneObject? startmission;
    public SceneObject? CombatPlay;
    public SceneObject? RoyalePlay;

    /// <summary>Each pack's "unlock all" button, in pack order.</summary>
    public List<SceneObject> unlockButtons = new();

    public int mylevelselect;
    public int j;

    /// <summary>Starts the platform's busy spinner (large style); the platform stops it once the next scene has started.</summary>
    public static void startDialog(World world)
    {
        var indicator = world.Services.Get<IActivityIndicator>();
        if (indicator == null)
        {
            // No platform registered one: the engine's plain spinner, which the window draws.
            indicator = new ActivityIndicator();
            world.Services.Register<IActivityIndicator>(indicator);
        }

        indicator.Start();
        world.FindComponent<DontDestroyOnLoad>()?.Object.GetComponent<SceneStartIndicatorStop>()?.Arm();
    }

    public void btnSelectLevel(int levelNum)
    {
        if (IsShowing(EliteMissionPanel))
        {
            Show(startmission);
        }

        if (IsShowing(CombatFieldPanel))
        {
            Show(CombatPlay);
        }

        ADManager.For(World)?.showInsertDelay(0.6f);
        Select(levelNum);
    }

    public void btnSelectRoyale(int levelNum)
    {
        Show(RoyalePlay);
        ADManager.For(World)?.showInsertDelay(1.2f);
        Select(levelNum);
    }

    public void playbutton()
    {
        StopAnimator(startmission);
        StopAnimator(CombatPlay);
        startDialog(World);
        World.Scenes.Load(SceneNames.LoadingScene);
    }

    public void btn_back()
    {
        startDialog(World);
        StartRoutine(BackToMenu());
    }

    protected override void OnStarted()
    {
        World.Time.TimeScale = 1f;
        // The first level is always open, even when a damaged store says otherwise.
        var unlocked = StoredCounts.Level(Preferences.Instance.LevelUnlock);
        var anyLocked = false;
        for (var k = 0; k < levels.Count; k++)
        {
            var level = k + 1;
            if (level <= unlocked)
            {
                OpenLevel(level);
            }
            else
            {
                LockLevel(k);
                anyLocked = true;
            }
        }

        if (multipleLocks && anyLocked)
        {
            OpenByPackProgress();
        }

        OpenByPackFlags();
        HideSpentUnlockButtons();
    }

    private static void StopAnimator(SceneObject? o)
    {
        var animator = o?.GetComponent<Animator>();
        if (animator != null)
        {
            animator.Enabled = false;
        }
    }

    private void Select(int levelNum)
    {
        mylevelselect = levelNum;
        j = levelNum - 1;
        for (var i = 0; i < MissionsSelection.Count; i++)
        {
            Hide(MissionsSelection[i]);
        }

        if (j >= 0 && j < MissionsSelection.Count)
        {
            Show(MissionsSelection[j]);
        }

        Preferences.Instance.Level = levelNum;
    }

    private IEnumerator BackToMenu()
    {
        yield return Wait.Seconds(1f);
        World.Scenes.Load(SceneNames.MainMenu);
    }
}
