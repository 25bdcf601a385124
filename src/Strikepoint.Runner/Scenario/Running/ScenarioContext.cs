using Strikepoint.Runner.Scenario.Targets;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Runner.Scenario.Running;

/// <summary>What a command works with while it runs, and where it leaves its result.</summary>
public sealed class ScenarioContext
{
    public const float DefaultFrameStep = 1f / 60f;

    private readonly List<string> _failures = new();

    public ScenarioContext(World world, IScenarioHost host, ScenarioLog log, ScenarioCatalog catalog)
    {
        World = world;
        Host = host;
        Log = log;
        Catalog = catalog;
        Targets = new TargetResolver(world);
    }

    public World World { get; }

    public IScenarioHost Host { get; }

    public ScenarioLog Log { get; }

    public TargetResolver Targets { get; }

    public ScenarioCatalog Catalog { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameStep { get; set; } = DefaultFrameStep;

    /// <summary>The failures of the running command, as "expected / found".</summary>
    public IReadOnlyList<string> Failures => _failures;

    /// <summary>A remark printed after the running command's result.</summary>
    public string? Note { get; set; }

    /// <summary>The platform settings of the run; a world without them gets a fresh set.</summary>
    public PlatformSettings Settings
    {
        get
        {
            var settings = World.Services.Get<PlatformSettings>();
            if (settings == null)
            {
                settings = new PlatformSettings { IsScenario = true, AdLevel = PlatformSettings.ScenarioAdLevel };
                World.Services.Register(settings);
            }

            return settings;
        }
    }

    /// <summary>The local clock as a hand-set one; a world on the system clock is switched over at its current time.</summary>
    public ManualClock Clock
    {
        get
        {
            if (World.Clock is not ManualClock manual)
            {
                manual = new ManualClock(World.Clock.Now);
                World.Clock = manual;
            }

            return manual;
        }
    }

    public void Fail(string expected, string found) => _failures.Add($"{expected} / {found}");

    /// <summary>Fails unless the service is registered; names what is missing.</summary>
    public T RequireService<T>(string what)
        where T : class
    {
        return World.Services.Get<T>()
            ?? throw new ScenarioFailureException($"{what} ({typeof(T).Name})", "none registered: that side of the game is not built yet");
    }

    internal void BeginCommand()
    {
        _failures.Clear();
        Note = null;
    }
}
