using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Strikepoint.Desktop.Audio;
using Strikepoint.Desktop.Input;
using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Platform;
using Strikepoint.Desktop.Rendering;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Desktop.Window;

/// <summary>
/// The native window around one world: opens it, owns everything loaded for it (renderer,
/// fonts, sprites, sounds) and runs frames: input in, one world step, audio out, draw.
/// Raylib is only touched from the thread that created this.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Strikepoint";

    private readonly World _world;
    private readonly FrameRenderer _renderer;
    private readonly AudioOutput _audio;
    private readonly WindowInput _input = new();
    private bool _disposed;

    /// <summary>The size the window had before it went full screen.</summary>
    private (int Width, int Height)? _windowedSize;

    private GameWindow(World world, FrameRenderer renderer, AudioOutput audio, string? assetsFolder)
    {
        _world = world;
        _renderer = renderer;
        _audio = audio;
        AssetsFolder = assetsFolder;
    }

    public string? AssetsFolder { get; }

    public RenderStats Stats => _renderer.Stats;

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>Milliseconds from the process start to the first frame shown; null before it.</summary>
    public double? FirstFrameMilliseconds { get; private set; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Opens the window; null (with the reason written) when it cannot open.</summary>
    public static GameWindow? Open(World world, LaunchOptions options, TextWriter errors)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        // Fonts, pictures and the UI atlas are made while the window opens; only their upload waits for it.
        var assets = AssetLocator.FindAssetsFolder();
        var loading = RendererAssets.TakeOrStart(assets);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        DesktopPlatform.Current.TuneNativeHeap();
        Raylib.InitWindow(Math.Max(320, options.Width), Math.Max(240, options.Height), Title);
        if (!Raylib.IsWindowReady())
        {
            errors.WriteLine("The game window could not be opened (no usable display or OpenGL 3.3).");
            DisposeWhenLoaded(loading);
            return null;
        }

        // Escape is the game's pause key, not the library's quit key.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetTargetFPS(options.Bench ? 0 : FrameRateCap());

        FrameRenderer? renderer = null;
        try
        {
            if (assets == null)
            {
                world.Log.Warning("No assets folder was found beside the game or above it; fonts, sprites and sounds are missing.");
            }

#pragma warning disable RS0030 // Start-up, before the first frame: the window cannot draw without its assets.
            renderer = new FrameRenderer(world, assets, loading.GetAwaiter().GetResult());
#pragma warning restore RS0030
            var audio = new AudioOutput(world, assets == null ? null : Path.Combine(assets, "sounds"));
            var window = new GameWindow(world, renderer, audio, assets);
            var display = new DisplayControl(world);
            world.Services.Register<IDisplayControl>(display);

            // The player's display settings as stored, with what the command line says over them;
            // scripts and the bench keep the window they were given.
            if (!options.IsScenario && !options.Bench && DisplayChoice.IsStored(world.Store))
            {
                display.Apply(ChosenDisplay(DisplayChoice.Load(world.Store), options));
            }
            else if (options.Fullscreen)
            {
                window.ToggleFullScreen();
            }

            window.SyncScreenSize();
            return window;
        }
        catch (Exception ex)
        {
            renderer?.Dispose();
            Raylib.CloseWindow();
            errors.WriteLine($"The game window could not be set up: {ex.Message}");
            return null;
        }
    }

    /// <summary>
    /// One frame of play: the player's input, a world step of <paramref name="seconds"/>, sound,
    /// drawing. The screenshot, if any, is taken of this frame when it is the last one: when
    /// <paramref name="last"/> says so or the game asked to quit during it. The bench passes
    /// <paramref name="suspendBehindCover"/> false: it measures the scenes, ads or not.
    /// </summary>
    public void PlayFrame(float seconds, string? screenshotPath = null, bool last = false, bool suspendBehindCover = true)
    {
        SyncScreenSize();
        var cover = suspendBehindCover ? _world.Services.Get<IFullScreenCover>() : null;
        _input.Update(_world, Width, Height);
        if (_input.FullScreenAsked)
        {
            ToggleStoredFullScreen();
        }

        if (cover is { IsCovering: true })
        {
            // A host screen over the whole window: the game waits behind it, as a phone app does,
            // and the frame's input goes to the screen.
            cover.StepCover(seconds);
        }
        else
        {
            _world.Step(seconds);
        }

        AfterStep();
        Present(last || _world.QuitRequested ? screenshotPath : null);
    }

    /// <summary>After a step someone else ran (a script): sound and cursor follow the world.</summary>
    public void AfterStep()
    {
        _audio.Update(_world.Time.RealTime);
    }

    /// <summary>Why the last picture asked for could not be written; null when it was (or none was asked for).</summary>
    public string? ScreenshotProblem { get; private set; }

    /// <summary>Draws the world as it is now and shows it; with a path, the picture is also written there.</summary>
    public bool Present(string? screenshotPath = null)
    {
        SyncScreenSize();
        Raylib.BeginDrawing();
        _renderer.Draw(_world, Width, Height);
        var written = false;
        if (screenshotPath != null)
        {
            ScreenshotProblem = ScreenshotWriter.Write(screenshotPath);
            written = ScreenshotProblem == null;
        }

        Raylib.EndDrawing();
        if (FirstFrameMilliseconds == null)
        {
            FirstFrameMilliseconds = (new SystemClock().Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

            // Once the first picture is up, where it costs the start nothing.
            DesktopPlatform.Current.WarmNativeHeap();
        }

        return written;
    }

    /// <summary>The real time the last frame took, for the next step (a steady 1/60 s before there is one).</summary>
    public static float FrameSeconds()
    {
        var dt = Raylib.GetFrameTime();
        return dt > 0f ? dt : 1f / 60f;
    }

    /// <summary>Resizes the window and waits briefly until the window system has done it.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        for (var i = 0; i < 50 && (Width != width || Height != height); i++)
        {
            // A real pause for the window system, which works in wall time, not in frames.
#pragma warning disable RS0030
            Thread.Sleep(5);
#pragma warning restore RS0030
            Raylib.PollInputEvents();
        }

        SyncScreenSize();
    }

    public void SyncScreenSize()
    {
        if (!Raylib.IsWindowMinimized())
        {
            _world.Screen.Resize(Width, Height);
        }
    }

    /// <summary>Follows the world's cursor lock without passing the player's input on (a script drives it).</summary>
    public void SyncCursorOnly() => _input.SyncCursor(_world);

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _input.Dispose();
        _audio.Dispose();
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

#pragma warning disable RS0030 // Read in a continuation that runs only once the loading has finished.
    private static void DisposeWhenLoaded(Task<RendererAssets> loading) =>
        loading.ContinueWith(static t => t.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
#pragma warning restore RS0030

    /// <summary>F11 / Alt+Enter changes the display setting itself, so the next start and the display page agree with it.</summary>
    private void ToggleStoredFullScreen()
    {
        if (_world.Services.Get<IDisplayControl>() is not { } display)
        {
            ToggleFullScreen();
            return;
        }

        var fullNow = Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        var choice = DisplayChoice.Load(_world.Store).ToggledFullScreen(fullNow, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        choice.Save(_world.Store);
        display.Apply(choice);
    }

    /// <summary>Full screen at the monitor's size, or back to the window size it had before.</summary>
    private void ToggleFullScreen()
    {
        if (Raylib.IsWindowFullscreen())
        {
            Raylib.ToggleFullscreen();
            if (_windowedSize is { } size)
            {
                Raylib.SetWindowSize(size.Width, size.Height);
            }

            return;
        }

        _windowedSize = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.ToggleFullscreen();
    }

    private static DisplayChoice ChosenDisplay(DisplayChoice stored, LaunchOptions options)
    {
        var sized = options.Width != LaunchOptions.DefaultWidth || options.Height != LaunchOptions.DefaultHeight;
        return stored with
        {
            Mode = options.Fullscreen ? DisplayMode.FullScreen : sized ? DisplayMode.Window : stored.Mode,
            Width = sized ? options.Width : stored.Width,
            Height = sized ? options.Height : stored.Height,
        };
    }

    private static int FrameRateCap()
    {
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return rate >= 60 && rate <= 360 ? rate : 60;
    }
}
