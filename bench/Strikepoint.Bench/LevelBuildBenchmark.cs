using BenchmarkDotNet.Attributes;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Game;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Scenes.Gameplay;

namespace Strikepoint.Bench;

/// <summary>
/// Making one level from its file: reading and checking the file, then building its object group
/// (ground, furniture, scenery, enemies, pick-ups) in a fresh headless world. Budget: under 0.3 s.
/// </summary>
[MemoryDiagnoser]
public class LevelBuildBenchmark
{
    private string _folder = null!;
    private string _text = null!;

    /// <summary>The first level, the busiest of the foggy pack, and the busiest of all.</summary>
    [Params(1, 20, 30)]
    public int Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = LevelFolder.Find() ?? throw new InvalidOperationException("no assets/levels folder");
        _text = File.ReadAllText(Path.Combine(_folder, LevelCatalog.FileName(Level)));
    }

    [Benchmark]
    public LevelDefinition Read() => LevelFileReader.Read(LevelCatalog.FileName(Level), Level, File.ReadAllText(Path.Combine(_folder, LevelCatalog.FileName(Level))), LevelTable.PickupWeapons);

    [Benchmark]
    public int ReadAndBuild()
    {
        var level = LevelFileReader.Read(LevelCatalog.FileName(Level), Level, _text, LevelTable.PickupWeapons);
        var world = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
        GameSetup.Prepare(world);
        var (group, _) = LevelGroupBuilder.Build(world, new GamePlayRefs(), new LevelEntry(Level, level.Pack, level, null));
        return group.Children.Count;
    }
}
