using Strikepoint.Desktop.Launch;
using Strikepoint.Engine;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Engine.UI;
using Strikepoint.Game;
using Strikepoint.Game.Progress;

namespace Strikepoint.Soak;

/// <summary>
/// Plays the game headless with random hands: clicks on whatever button is up, keys and mouse
/// moves, the host's video callbacks at random moments (twice over, and right after a scene
/// change), rewarded videos ended watched or not, scene changes and clock jumps. After every
/// frame it checks what must always hold: no exception escaped the game's code, the wallet and
/// the counts are never negative, and progress (unlocked levels, packs, weapons) never goes back.
/// The host stand-ins record instead of answering, as under a script, so nothing outside opens.
/// </summary>
public sealed class SoakRun : ILogListener
{
    public const float FrameStep = 1f / 60f;

    private static readonly string[] Scenes = ["MainMenu", "LevelSelection", "LoadingScene", "GamePlay", "SdkTest"];
    private static readonly string[] Callbacks = ["onVideoComplete", "onVideoClose", "onVideoFailed", "onVideoShow"];
    internal static readonly string[] Counts = [StoreKeys.Score, StoreKeys.Grenade, StoreKeys.GiveHealth];
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.R, Key.Q, Key.F, Key.H, Key.E, Key.G, Key.C, Key.Mouse0, Key.Mouse1, Key.Escape, Key.Tab];

    private readonly Random _random;
    private readonly MemoryStoreBackend _backend = new();
    private readonly List<Button> _buttons = new();
    private readonly Dictionary<string, int> _highest = new(StringComparer.Ordinal);
    private readonly string[] _progressKeys;
    private World _world = null!;
    private int _frame;
    private int _callbackAfterLoad = -1;

    public SoakRun(int seed)
    {
        _random = new Random(seed);
        _progressKeys = ProgressKeys();
        StartWorld();
        if (_random.Next(2) == 0)
        {
            // Every other run starts rich: rewards then land on counts at the top of their range.
            foreach (var key in Counts)
            {
                _world.Store.SetInt(key, int.MaxValue - _random.Next(0, 2000));
            }
        }
    }

    public List<string> Violations { get; } = new();

    public int Clicks { get; private set; }

    public int HostCallbacks { get; private set; }

    public int VideoEndings { get; private set; }

    public int SceneChanges { get; private set; }

    public int Restarts { get; private set; }

    public int LevelsStarted { get; private set; }

    public void Play(int frames)
    {
        for (var i = 0; i < frames && Violations.Count < 20; i++)
        {
            _frame++;
            Act();
            _world.Step(FrameStep);
            Check();
            if (_world.QuitRequested)
            {
                // The game asked to quit: start it again on the same store, as a player would.
                Restarts++;
                StartWorld();
            }
        }
    }

    public void OnLog(in LogEntry entry)
    {
        if (entry.Exception != null)
        {
            var message = entry.Message;
            var end = message.IndexOf('\n', StringComparison.Ordinal);
            Violations.Add($"frame {_frame}, scene {_world.Scenes.ActiveScene}: {(end < 0 ? message : message[..end])}");
        }
    }

    private void StartWorld()
    {
        var world = new World(new KeyValueStore(_backend), _random.Next(), new ManualClock(GameSession.ScenarioClockStart.AddDays(_random.Next(0, 400))));
        ServicesSetup.Register(world, ServicesSetup.SettingsFor(new LaunchOptions { Headless = true, ScriptPath = "soak" }));
        GameSetup.Prepare(world);
        world.Log.AddListener(this);
        world.Scenes.Load(GameSetup.FirstScene);
        _world = world;
    }

    private void Act()
    {
        var roll = _random.NextDouble();
        if (roll < 0.05)
        {
            ClickSomething();
        }
        else if (roll < 0.06)
        {
            SendCallback();
        }
        else if (roll < 0.07)
        {
            EndVideo();
        }
        else if (roll < 0.073)
        {
            ChangeScene();
        }
        else if (roll < 0.075)
        {
            ((ManualClock)_world.Clock).Advance(_random.Next(1, 4000));
        }
        else if (roll < 0.12)
        {
            var key = Keys[_random.Next(Keys.Length)];
            if (_random.Next(2) == 0)
            {
                _world.Input.TapKey(key);
            }
            else
            {
                _world.Input.SetKey(key, _random.Next(2) == 0);
            }
        }
        else if (roll < 0.15)
        {
            _world.Input.SetAxis(_random.Next(2) == 0 ? "Mouse X" : "Mouse Y", (float)(_random.NextDouble() * 6 - 3));
        }

        if (_callbackAfterLoad == _frame)
        {
            SendCallback();
        }
    }

    private void ClickSomething()
    {
        _buttons.Clear();
        _world.Hierarchy.FindComponents(_buttons);
        for (var i = _buttons.Count - 1; i >= 0; i--)
        {
            if (!_buttons[i].Interactable || !_buttons[i].IsActiveAndEnabled)
            {
                _buttons.RemoveAt(i);
            }
        }

        if (_buttons.Count > 0 && _buttons[_random.Next(_buttons.Count)].Click())
        {
            Clicks++;
        }
    }

    // A host may answer twice, or answer a request of a scene that is gone.
    private void SendCallback()
    {
        var callback = Callbacks[_random.Next(Callbacks.Length)];
        var times = _random.Next(4) == 0 ? 2 : 1;
        for (var i = 0; i < times; i++)
        {
            _world.SendMessage("ADManager", callback);
            HostCallbacks++;
        }
    }

    private void EndVideo()
    {
        var mediation = _world.Services.Get<IMediationControl>();
        var watched = _random.Next(3) > 0;
        var times = _random.Next(4) == 0 ? 2 : 1;
        for (var i = 0; i < times; i++)
        {
            if (mediation?.CompleteVideo(watched) == true)
            {
                VideoEndings++;
            }
        }
    }

    private void ChangeScene()
    {
        var scene = Scenes[_random.Next(Scenes.Length)];
        if (scene == "GamePlay")
        {
            _world.Store.SetInt(StoreKeys.Level, _random.Next(1, Game.Levels.LevelPacks.LevelCount + 1));
            LevelsStarted++;
        }

        _world.Scenes.Load(scene);
        SceneChanges++;
        if (_random.Next(2) == 0)
        {
            _callbackAfterLoad = _frame + 1;
        }
    }

    private void Check()
    {
        var store = _world.Store;
        foreach (var key in Counts)
        {
            if (store.GetInt(key) < 0)
            {
                Violations.Add($"frame {_frame}, scene {_world.Scenes.ActiveScene}: {key} is {store.GetInt(key)}");
                store.SetInt(key, 0);
            }
        }

        foreach (var key in _progressKeys)
        {
            var value = store.GetInt(key);
            var highest = _highest.GetValueOrDefault(key);
            if (value < highest)
            {
                Violations.Add($"frame {_frame}, scene {_world.Scenes.ActiveScene}: {key} went back from {highest} to {value}");
            }

            // Said once: from here on the lower value is the one to hold.
            _highest[key] = value;
        }
    }

    internal static string[] ProgressKeys()
    {
        var keys = new List<string>
        {
            // The pack panel keys are not progress: they ask the menu to reopen a pack once.
            StoreKeys.LevelUnlock, StoreKeys.Pistol, StoreKeys.M416, StoreKeys.Mp5, StoreKeys.Sniper, StoreKeys.AutoFireCoverUnlock,
        };
        for (var level = 1; level <= Game.Levels.LevelPacks.LevelCount; level++)
        {
            keys.Add(StoreKeys.LevelOpen(level));
        }

        return keys.Distinct().ToArray();
    }
}
