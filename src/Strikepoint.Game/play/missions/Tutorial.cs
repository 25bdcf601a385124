using System.Collections;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// The first level's walk-through: nine messages shown in turn. Each step's handler is bound to
/// the action it teaches; done in turn, it hides its message and a second later shows the next,
/// and after the last one the level's mission is done. Out of turn, or in another level, a
/// handler does nothing.
/// </summary>
public sealed class Tutorial : Component
{
    public const int StepCount = 9;

    /// <summary>Game seconds between a step done and the next message.</summary>
    public const float NextMessageDelay = 1f;

    public List<SceneObject> tutorials = new();
    public int count;

    /// <summary>Step 0: move.</summary>
    public void CharacterMove()
    {
        World.Log.Info("First Click" + NumberText.Of(Preferences.Instance.Level));
        Step(0);
    }

    /// <summary>Step 1: look around.</summary>
    public void CharacterRotate() => Step(1);

    /// <summary>Step 2: pick something up.</summary>
    public void PickUpCar() => Step(2);

    /// <summary>Step 3: aim.</summary>
    public void GunAimSet() => Step(3);

    /// <summary>Step 4: fire.</summary>
    public void ShootFire() => Step(4);

    /// <summary>Step 5: use a health pack.</summary>
    public void PlayerHealth() => Step(5);

    /// <summary>Step 6: read the mission help.</summary>
    public void MissionHelp() => Step(6);

    /// <summary>Step 7: the mission key.</summary>
    public void MissionKey() => Step(7);

    /// <summary>Step 8: the radar.</summary>
    public void Radar() => Step(8);

    /// <summary>Whether that step's message is up.</summary>
    public bool IsShowing(int step) => Message(step) is { ActiveSelf: true };

    protected override void OnStarted()
    {
        count = 0;
        Show(0);
    }

    private void Step(int step)
    {
        if (Preferences.Instance.Level != 1 || count != step)
        {
            return;
        }

        Message(step)?.SetActive(false);
        count = step + 1;
        StartRoutine(NextMessage());
    }

    private IEnumerator NextMessage()
    {
        yield return Wait.Seconds(NextMessageDelay);
        if (count == StepCount)
        {
            World.FindComponent<MissionAI>()?.MissionDone();
        }
        else
        {
            Show(count);
        }
    }

    private void Show(int step) => Message(step)?.SetActive(true);

    private SceneObject? Message(int step) => step >= 0 && step < tutorials.Count ? tutorials[step] : null;
}
