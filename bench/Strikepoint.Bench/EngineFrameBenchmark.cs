/*
 * Times one fixed 1/60 s world step over a scene of identical small components. Setup builds the
 * world once and Frame then steps that same world repeatedly, so state carries over between
 * measured frames.
 */
using BenchmarkDotNet.Attributes;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Bench;

/// <summary>One engine frame with many active components that each have per-frame work.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private World _world = null!;

    [Params(1000)]
    public int Components { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new KeyValueStore(new MemoryStoreBackend()));
        for (var i = 0; i < Components; i++)
        {
            new SceneObject(_world, "o").AddComponent<Spinner>();
        }

        // Ten steps run before measuring, so whatever the world does only in its first frames
        // stays out of the result.
        for (var i = 0; i < 10; i++)
        {
            _world.Step(1f / 60f);
        }
    }

    [Benchmark]
    public void Frame() => _world.Step(1f / 60f);

    private sealed class Spinner : Component
    {
        private float _angle;

        protected internal override void OnFrame() => _angle += World.Time.DeltaTime;
    }
}
