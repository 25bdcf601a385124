using BenchmarkDotNet.Attributes;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Engine.UI;
using Strikepoint.Game;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Scenes;
using Strikepoint.Game.Scenes.Gameplay;

namespace Strikepoint.Bench;

/// <summary>
/// Making one level from its file: reading and checking the file, then building its object group
/// (ground, furniture, scenery, enemies, pick-ups, mission) in the headless gameplay scene.
/// Budget: under 0.3 s.
/// </summary>
[MemoryDiagnoser]
public class LevelBuildBenchmark
{
    private string _folder = null!;
    private string _text = null!;
    private World _world = null!;
    private GamePlayRefs _refs = null!;
    private readonly List<SceneObject> _built = new();

    /// <summary>The first level, the busiest of the foggy pack, and the busiest of all.</summary>
    [Params(1, 20, 30)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = LevelFolder.Find() ?? throw new InvalidOperationException("no assets/levels folder");
        _text = File.ReadAllText(Path.Combine(_folder, LevelCatalog.FileName(Level)));
        _world = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
        GameSetup.Prepare(_world);
        _refs = GamePlaySceneBuilder.BuildShell(_world);
    }

    /// <summary>The group just built goes again, so that every build starts from the same scene.</summary>
    [IterationCleanup(Target = nameof(ReadAndBuild))]
    public void RemoveGroups()
    {
        foreach (var group in _built)
        {
            _world.Destroy(group);
        }

        _built.Clear();
        _world.Step(0f);
    }

    [Benchmark]
    public LevelDefinition Read() => LevelFileReader.Read(LevelCatalog.FileName(Level), Level, File.ReadAllText(Path.Combine(_folder, LevelCatalog.FileName(Level))), LevelTable.PickupWeapons);

    [Benchmark]
    public int ReadAndBuild()
    {
        var level = LevelFileReader.Read(LevelCatalog.FileName(Level), Level, _text, LevelTable.PickupWeapons);
        var (group, _) = LevelGroupBuilder.Build(_world, _refs, new LevelEntry(Level, level.Pack, level, null));
        _built.Add(group);
        return group.Children.Count;
    }
}
