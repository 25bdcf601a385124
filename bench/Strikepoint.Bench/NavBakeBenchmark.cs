using BenchmarkDotNet.Attributes;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Game;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Bench;

/// <summary>
/// Baking a level's navigation grid from the colliders that stand when the level has been set up
/// (every walking surface of every column, then regions and edges). Level 6 has a plateau and a
/// two-storey house; level 30 is the busiest of all.
/// </summary>
[MemoryDiagnoser]
public class NavBakeBenchmark
{
    private LevelNavigation _navigation = null!;

    [Params(6, 30)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var world = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
        GameSetup.Prepare(world);
        world.Store.SetInt("level", Level);
        world.Scenes.Load("GamePlay");
        world.Step(1f / 60f);
        world.Step(1f / 60f);
        _navigation = LevelNavigation.In(world) ?? throw new InvalidOperationException("no navigation in the gameplay scene");
    }

    [Benchmark]
    public int Bake()
    {
        _navigation.Bake();
        return _navigation.Grid?.CellCount ?? 0;
    }
}
