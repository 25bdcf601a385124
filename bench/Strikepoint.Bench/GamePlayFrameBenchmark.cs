using System.Numerics;
using System.Reflection;
using BenchmarkDotNet.Attributes;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Game;
using Strikepoint.Game.Play;
using Strikepoint.Kit.Player;

namespace Strikepoint.Bench;

/// <summary>
/// One headless frame of the gameplay scene on a full level (level 30: 30 enemies patrolling,
/// seeing, chasing and shooting). The player cannot die and the countdown cannot run out, so
/// every measured frame is a frame of play. Budget: under 0.5 ms.
/// </summary>
[MemoryDiagnoser]
public class GamePlayFrameBenchmark
{
    private World _world = null!;

    /// <summary>Where the player stands: at the spawn point, or in the middle of the enemies.</summary>
    [Params(false, true)]
    public bool InTheFight { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
        GameSetup.Prepare(_world);
        _world.Store.SetInt("level", 30);
        _world.Scenes.Load("GamePlay");
        for (var i = 0; i < 3; i++)
        {
            _world.Step(1f / 60f);
        }

        var player = _world.FindComponent<FPSPlayer>()!;
        player.health = 1e9f;
        if (InTheFight)
        {
            player.Transform.Position = new Vector3(0f, 0.8f, 8f);
        }

        typeof(GameManager).GetField("time", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(GameManager.In(_world), int.MaxValue);
        for (var i = 0; i < 300; i++)
        {
            _world.Step(1f / 60f);
        }
    }

    [Benchmark]
    public void Frame() => _world.Step(1f / 60f);
}
