using Strikepoint.Desktop.Launch;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Game;

namespace Strikepoint.Desktop.Tests.Support;

/// <summary>A world as a scenario run gets it, on a store in memory.</summary>
internal static class TestWorlds
{
    /// <summary>A world with the game but none of the host's stand-ins: only the platform settings.</summary>
    public static World CreateWithoutStandIns()
    {
        var world = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(GameSession.ScenarioClockStart));
        world.Services.Register(ServicesSetup.SettingsFor(new LaunchOptions { Headless = true, ScriptPath = "test.scn" }));
        GameSetup.Prepare(world);
        return world;
    }

    /// <param name="region">the build region the host reports (EN, CN or APP)</param>
    public static World Create(string region = "EN")
    {
        var world = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(GameSession.ScenarioClockStart));
        ServicesSetup.Register(world, ServicesSetup.SettingsFor(new LaunchOptions { Headless = true, ScriptPath = "test.scn", Region = region }));
        GameSetup.Prepare(world);
        return world;
    }
}
