using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Engine.UI;
using Strikepoint.Game;
using Strikepoint.Game.Ads;
using Strikepoint.Host.Screens;

namespace Strikepoint.Host.Tests;

/// <summary>
/// The game on the desktop stand-ins, driven as the window drives it: a covered frame runs the
/// host's screens only, any other frame the whole world. Links are caught instead of opened.
/// </summary>
internal sealed class HostWorld : ILogListener
{
    public const float Frame = 1f / 60f;

    public HostWorld(string region = "EN", int adLevel = 2, bool scripted = false, bool fill = true, IStoreBackend? store = null)
    {
        World = new World(new KeyValueStore(store ?? new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
        World.Log.AddListener(this);
        Settings = new PlatformSettings { Region = region, AdLevel = adLevel, VideoFill = fill, IsScenario = scripted };
        HostServices.Register(World, Settings, scripted, Launched.Add);
        GameSetup.Prepare(World);
    }

    public World World { get; }

    public PlatformSettings Settings { get; }

    public List<string> Launched { get; } = new();

    public List<string> Lines { get; } = new();

    public int GameFrames { get; private set; }

    public IFullScreenCover Cover => World.Services.Get<IFullScreenCover>()!;

    public HostOverlay Overlay => (HostOverlay)Cover;

    public IHostRecorder Recorder => World.Services.Get<IHostRecorder>()!;

    public ADManager Ads => ADManager.For(World)!;

    public void Load(string scene = "SdkTest")
    {
        World.Scenes.Load(scene);
        Frames(2);
    }

    /// <summary>One window frame with the pointer at <paramref name="pointer"/>, its main button held or not.</summary>
    public void Frame1(Vector2 pointer = default, bool held = false)
    {
        World.Input.SetPointer(pointer);
        World.Input.SetKey(Key.Mouse0, held);
        if (Cover.IsCovering)
        {
            Cover.StepCover(Frame);
        }
        else
        {
            World.Step(Frame);
            GameFrames++;
        }
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            Frame1();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>Presses and releases the pointer over the button, as a player would.</summary>
    public void Click(Button button)
    {
        var at = button.Object.GetComponent<UIRect>()!.ScreenRect.Center;
        Frame1(at, held: true);
        Frame1(at, held: false);
    }

    public int LogCount(string line) => Lines.Count(l => l == line);

    public void OnLog(in LogEntry entry) => Lines.Add(entry.Message);
}
