using System.Collections;
using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// The engine test scene's probe: counts what the engine runs (frame steps, a routine waiting on
/// game time and one on real time, a timed call, a repeating call), so that a script can check
/// time, pausing, routines, timed calls and scene loads without any game scene.
/// </summary>
public sealed class EngineProbe : Component
{
    /// <summary>Clicks and calls add to it; the label shows it.</summary>
    public int counter;

    public bool created;

    public bool started;

    /// <summary>Frame steps run.</summary>
    public int frames;

    /// <summary>Game seconds the first routine waits before it sets <see cref="routineDone"/>.</summary>
    public float routineWait = 1f;

    public bool routineDone;

    /// <summary>Real seconds the second routine waits (time scale does not slow it).</summary>
    public float realWait = 1f;

    public bool realRoutineDone;

    /// <summary>Game seconds before the timed call.</summary>
    public float timedDelay = 0.5f;

    public int timedCalls;

    public float repeatDelay = 0.25f;

    public float repeatPeriod = 0.25f;

    public int repeats;

    /// <summary>The slider's value, as its listener last reported it.</summary>
    public float sliderValue;

    public Text? label;

    private int _shown = -1;
    private bool _failNextFrame;

    public double GameTime => World.Time.Time;

    public double RealTime => World.Time.RealTime;

    /// <summary>The local clock, as a script writes it.</summary>
    public string ClockText => World.Clock.Now.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);

    public void Increment() => counter++;

    public void Add(int amount) => counter += amount;

    public void SetTimeScale(float scale) => World.Time.TimeScale = scale;

    public void ReloadScene() => World.Scenes.Load(EngineTestScene.SceneName);

    public void StopRepeating() => CancelInvoke(nameof(Repeat));

    public void Say(string line) => World.Log.Info(line);

    public void SaveCounter(string key) => World.Store.SetInt(key, counter);

    public void Quit() => World.Quit();

    /// <summary>Throws from a call.</summary>
    public void Fail() => throw new InvalidOperationException("the probe was asked to fail");

    /// <summary>Throws from the next frame step, as a broken component would.</summary>
    public void FailNextFrame() => _failNextFrame = true;

    /// <summary>A routine a script can start with call: counts frames for a while.</summary>
    public IEnumerator CountFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            counter++;
            yield return null;
        }
    }

    protected override void OnCreated() => created = true;

    protected override void OnStarted()
    {
        started = true;
        StartRoutine(WaitGameTime());
        StartRoutine(WaitRealTime());
        Invoke(nameof(TimedCall), timedDelay);
        InvokeRepeating(nameof(Repeat), repeatDelay, repeatPeriod);
    }

    protected override void OnFrame()
    {
        frames++;
        if (label != null && counter != _shown)
        {
            _shown = counter;
            label.Content = counter.ToString(CultureInfo.InvariantCulture);
        }

        if (_failNextFrame)
        {
            _failNextFrame = false;
            throw new InvalidOperationException("the probe failed in its frame step");
        }
    }

    private IEnumerator WaitGameTime()
    {
        yield return Wait.Seconds(routineWait);
        routineDone = true;
    }

    private IEnumerator WaitRealTime()
    {
        yield return Wait.RealSeconds(realWait);
        realRoutineDone = true;
    }

    private void TimedCall() => timedCalls++;

    private void Repeat() => repeats++;
}
