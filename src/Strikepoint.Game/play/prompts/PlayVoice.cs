using System.Collections;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;

namespace Strikepoint.Game.Play.Prompts;

/// <summary>
/// A level's chain of up to seven voice lines: each waits its delay after the one before (the
/// first after the start) and then shows its line's object, whose sound starts as it becomes
/// active and whose caption is visible with it. Lines are shown once and never hidden here.
/// </summary>
public sealed class PlayVoice : Component
{
    public const int LineCount = 7;

    public SceneObject? Sound1;
    public float waitForSound1;
    public SceneObject? Sound2;
    public float waitForSound2;
    public SceneObject? Sound3;
    public float waitForSound3;
    public SceneObject? Sound4;
    public float waitForSound4;
    public SceneObject? Sound5;
    public float waitForSound5;
    public SceneObject? Sound6;
    public float waitForSound6;
    public SceneObject? Sound7;
    public float waitForSound7;

    /// <summary>Lines shown so far (0 to 7).</summary>
    public int LinesShown { get; private set; }

    protected override void OnStarted() => StartRoutine(Line(1));

    // Each line's routine starts the next one, so every delay counts from the line before.
    private IEnumerator Line(int number)
    {
        yield return Wait.Seconds(DelayOf(number));
        SoundOf(number)?.SetActive(true);
        LinesShown = number;
        if (number < LineCount)
        {
            StartRoutine(Line(number + 1));
        }
    }

    private SceneObject? SoundOf(int number) => number switch
    {
        1 => Sound1,
        2 => Sound2,
        3 => Sound3,
        4 => Sound4,
        5 => Sound5,
        6 => Sound6,
        _ => Sound7,
    };

    private float DelayOf(int number) => number switch
    {
        1 => waitForSound1,
        2 => waitForSound2,
        3 => waitForSound3,
        4 => waitForSound4,
        5 => waitForSound5,
        6 => waitForSound6,
        _ => waitForSound7,
    };
}
