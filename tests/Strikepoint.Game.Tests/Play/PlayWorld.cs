using Strikepoint.Engine;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Game.Play;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Play.Score;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Tests.Play;

/// <summary>A headless engine with the gameplay scene loaded on a chosen level, and its log.</summary>
internal sealed class PlayWorld : ILogListener
{
    public const float Frame = 1f / 60f;

    private PlayWorld(Action<KeyValueStore>? setUp)
    {
        World = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
        World.Log.AddListener(this);
        GameSetup.Prepare(World);
        setUp?.Invoke(World.Store);
    }

    public World World { get; }

    public List<LogEntry> Log { get; } = new();

    public GameManager GameManager => GameManager.In(World) ?? throw new InvalidOperationException("no GameManager");

    public LevelManager LevelManager => World.FindComponent<LevelManager>()!;

    public EnemyLeft Counter => EnemyLeft.In(World) ?? throw new InvalidOperationException("no EnemyLeft");

    public FPSPlayer Player => Find<FPSPlayer>();

    public PlayerHooks PlayerHooks => PlayerHooks.In(World) ?? throw new InvalidOperationException("no PlayerHooks");

    public Statistics Statistics => Statistics.In(World) ?? throw new InvalidOperationException("no Statistics");

    public ScoreScript ScoreScript => ScoreScript.In(World) ?? throw new InvalidOperationException("no ScoreScript");

    public WeaponManager Weapons => Find<WeaponManager>();

    /// <summary>The kit weapon of that name (in hand or not).</summary>
    public FPSWeapon Weapon(string name) => World.Hierarchy.Find(name, includeInactive: true)?.GetComponent<FPSWeapon>() ?? throw new InvalidOperationException("no weapon " + name);

    public WeaponHooks WeaponHooks(string name) => Weapon(name).Object.GetComponent<WeaponHooks>()!;

    /// <summary>Loads "GamePlay" with the level stored (and whatever else <paramref name="setUp"/> stores) and runs its start.</summary>
    public static PlayWorld Start(int level = 1, Action<KeyValueStore>? setUp = null)
    {
        var w = Built(level, setUp);
        w.Frames(2);
        return w;
    }

    /// <summary>Loads "GamePlay" and stops once its objects exist and were created, before their start steps.</summary>
    public static PlayWorld Built(int level = 1, Action<KeyValueStore>? setUp = null)
    {
        var w = new PlayWorld(store =>
        {
            store.SetInt("level", level);
            setUp?.Invoke(store);
        });
        w.World.Scenes.Load("GamePlay");
        w.Frames(1);
        return w;
    }

    public T Find<T>()
        where T : class => World.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    /// <summary>Every enemy of the running level dies as far as the counter is concerned.</summary>
    public void KillAllEnemies() => Counter.myenemiesleft = 0;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Runs frames until that much real time has passed.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame));

    public int Count(string line) => Log.Count(e => e.Message == line);

    public IEnumerable<LogEntry> Errors => Log.Where(e => e.Level == LogLevel.Error || e.Exception != null);

    void ILogListener.OnLog(in LogEntry entry) => Log.Add(entry);
}
