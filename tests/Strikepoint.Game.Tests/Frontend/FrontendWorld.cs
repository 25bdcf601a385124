using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Frontend;

namespace Strikepoint.Game.Tests.Frontend;

/// <summary>
/// A world with every scene registered, a hand-set clock, a recording link opener and spinner,
/// and no host (so ads are off and every rewarded video grants its reward at once).
/// </summary>
internal sealed class FrontendWorld : ILogListener
{
    public const float Frame = 1f / 60f;

    /// <param name="region">The build region; without one the ad controller takes the overseas build (EN).</param>
    /// <param name="store">The device store of an earlier run, for the next start; else an empty one.</param>
    public FrontendWorld(string? region = null, KeyValueStore? store = null)
    {
        Clock = new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0));
        World = new World(store ?? new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: Clock);
        World.Log.AddListener(this);
        if (region != null)
        {
            World.Services.Register(new PlatformSettings { Region = region });
        }

        World.Services.Register<IExternalLinks>(Links);
        World.Services.Register<IActivityIndicator>(Indicator);
        GameSetup.Prepare(World);
    }

    public World World { get; }

    public ManualClock Clock { get; }

    public RecordingLinks Links { get; } = new();

    public ActivityIndicator Indicator { get; } = new();

    public List<string> Lines { get; } = new();

    public ADManager Ads => ADManager.For(World) ?? throw new InvalidOperationException("No ad controller.");

    public MainMenuUI Menu => Find<MainMenuUI>();

    public T Find<T>()
        where T : class => World.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException("No " + typeof(T).Name + ".");

    /// <summary>Loads the scene and runs the frame in which its objects start.</summary>
    public void Load(string scene)
    {
        Request(scene);
        World.Step(Frame);
    }

    /// <summary>Loads the scene up to the moment its objects exist, before their start steps.</summary>
    public void Request(string scene)
    {
        World.Scenes.Load(scene);
        World.Step(Frame);
    }

    /// <summary>Replaces a scene's builder with a stand-in (the gameplay scene belongs to other tests).</summary>
    public void Replace(ISceneBuilder builder) => World.Scenes.Register(builder);

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of time have passed.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame));

    public int Store(string key) => World.Store.GetInt(key);

    public int LogCount(string line) => Lines.Count(l => l == line);

    public void OnLog(in LogEntry entry) => Lines.Add(entry.Message);

    public static bool Shown(SceneObject? o) => o != null && o.ActiveInHierarchy;

    /// <summary>The scene object at <paramref name="path"/>, active or not.</summary>
    public SceneObject ObjectAt(string path) => World.Hierarchy.Find(path, includeInactive: true) ?? throw new InvalidOperationException("No " + path + ".");

    /// <summary>Presses the button on the object at <paramref name="path"/> as a click does; false when it does not react.</summary>
    public bool Click(string path) => ObjectAt(path).GetComponent<Button>()!.Click();

    /// <summary>A real pointer drag: pressed on the object's centre, moved to <paramref name="to"/> in <paramref name="steps"/> frames, released.</summary>
    public void Drag(SceneObject o, Vector2 to, int steps = 4)
    {
        var from = o.GetComponent<UIRect>()!.ScreenRect.Center;
        Pointer(from, down: true);
        for (var i = 1; i <= steps; i++)
        {
            Pointer(Vector2.Lerp(from, to, i / (float)steps), down: true);
        }

        Pointer(to, down: false);
    }

    private void Pointer(Vector2 at, bool down)
    {
        World.Input.SetPointer(at);
        World.Input.SetKey(Key.Mouse0, down);
        World.Step(Frame);
    }
}
