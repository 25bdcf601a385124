/*
 * Serves as the test component whose recorded steps and counters other tests read back. Lifecycle
 * overrides and routines append to one Steps list, so their relative order shows, while frames,
 * ticks and pings are only counted. Tick and Ping are also called by name through timed calls and
 * messages.
 */
using System.Collections;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;

namespace Strikepoint.Engine.Tests.Core;

/// <summary>Records every lifecycle step it gets, in order.</summary>
internal sealed class Probe : Component
{
    public List<string> Steps { get; } = new();

    public int Frames { get; private set; }

    public int Ticks { get; private set; }

    public int Pings { get; private set; }

    public string? LastMessage { get; private set; }

    public bool ThrowOnFrame { get; set; }

    public int Setting { get; set; }

    /// <summary>
    /// Starts at -1 so that "never created" differs from a Setting left at 0.
    /// </summary>
    public int SettingAtCreation { get; private set; } = -1;

    public void Tick() => Ticks++;

    public void Ping() => Pings++;

    /// <summary>
    /// Stores the text without raising Pings, so a test can tell which overload ran.
    /// </summary>
    public void Ping(string text) => LastMessage = text;

    public IEnumerator CountAfter(float seconds, bool realTime)
    {
        Steps.Add("routine-begin");
        yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        Steps.Add("routine-end");
    }

    public IEnumerator EveryFrame()
    {
        // Never ends by itself; whoever runs the routine has to stop it.
        while (true)
        {
            Steps.Add("routine-frame");
            yield return null;
        }
    }

    protected internal override void OnCreated()
    {
        SettingAtCreation = Setting;
        Steps.Add("created");
    }

    protected internal override void OnEnabled() => Steps.Add("enabled");

    protected internal override void OnStarted() => Steps.Add("started");

    protected internal override void OnFrame()
    {
        // Counted before the throw, so a failing frame still shows.
        Frames++;
        if (ThrowOnFrame)
        {
            throw new InvalidOperationException("boom");
        }
    }

    protected internal override void OnDisabled() => Steps.Add("disabled");

    protected internal override void OnDestroyed() => Steps.Add("destroyed");
}
