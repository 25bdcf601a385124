/*
 * Lets a test drive the engine by hand: time moves only when Frames steps the world, scenes are
 * registered from delegates, and log entries gather in Lines in the order they arrive.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests;

/// <summary>A world on a memory store with a hand-set clock, and the log kept for asserts.</summary>
internal sealed class TestWorld : ILogListener
{
    public const float Frame = 1f / 60f;

    public TestWorld()
    {
        World = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
        // The listener is added after the world is built, so entries logged during construction
        // are not in Lines.
        World.Log.AddListener(this);
    }

    public World World { get; }

    public List<LogEntry> Lines { get; } = new();

    public void Frames(int n, float step = Frame)
    {
        for (var i = 0; i < n; i++)
        {
            World.Step(step);
        }
    }

    public void AddScene(string name, Action<World> build) => World.Scenes.Register(new LambdaScene(name, build));

    public void OnLog(in LogEntry entry) => Lines.Add(entry);

    private sealed class LambdaScene(string name, Action<World> build) : ISceneBuilder
    {
        public string Name => name;

        /// <summary>
        /// As an iterator, this runs the delegate when the result is first advanced, not when Build
        /// is called. The single 1 is its only progress value.
        /// </summary>
        public IEnumerable<float> Build(World world)
        {
            build(world);
            yield return 1f;
        }
    }
}
