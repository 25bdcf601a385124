using Strikepoint.Engine;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Scenes;

namespace Strikepoint.Game.Tests.Ads;

/// <summary>A world whose scenes place the persistent ad objects, with a recording host and the log kept.</summary>
internal sealed class AdWorld : ILogListener
{
    public const float Frame = 1f / 60f;

    public AdWorld(string region = "EN", int hostLevel = 1, bool queryFails = false, bool zelq = false, bool withHost = true)
    {
        Clock = new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0));
        World = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: Clock);
        World.Log.AddListener(this);
        World.Services.Register(new PlatformSettings { Region = region, IsZelq = zelq });
        Host = new FakeHostBridge { AdLevel = hostLevel, QueryFails = queryFails };
        if (withHost)
        {
            World.Services.Register<IHostBridge>(Host);
        }

        World.Scenes.Register(new AdScene("AdTest", _ => { }));
        World.Scenes.Register(new AdScene("AdTest2", _ => { }));
    }

    public World World { get; }

    public ManualClock Clock { get; }

    public FakeHostBridge Host { get; }

    public List<string> Lines { get; } = new();

    public ADManager Ads => ADManager.For(World) ?? throw new InvalidOperationException("No ad controller.");

    /// <summary>Loads a scene that places the persistent objects plus what <paramref name="build"/> adds, and runs its first frame.</summary>
    public void Load(string scene = "AdTest", Action<World>? build = null)
    {
        if (build != null)
        {
            World.Scenes.Register(new AdScene(scene, build));
        }

        World.Scenes.Load(scene);
        World.Step(Frame);
        World.Step(Frame);
    }

    /// <summary>Requests the scene; it is built at the end of the next frame, whose steps the test runs itself.</summary>
    public void Request(string scene, Action<World> build)
    {
        World.Scenes.Register(new AdScene(scene, build));
        World.Scenes.Load(scene);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    public int LogCount(string line) => Lines.Count(l => l == line);

    public void OnLog(in LogEntry entry) => Lines.Add(entry.Message);

    private sealed class AdScene(string name, Action<World> build) : ISceneBuilder
    {
        public string Name => name;

        public IEnumerable<float> Build(World world)
        {
            PersistentObjects.Place(world);
            build(world);
            yield return 1f;
        }
    }
}
