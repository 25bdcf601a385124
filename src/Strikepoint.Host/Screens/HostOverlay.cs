using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Host.Activity;

namespace Strikepoint.Host.Screens;

/// <summary>
/// What the phone's host and ad package show over the app, as one canvas above every game
/// canvas: banners, the native ad, the interstitial, the video, the host's dialogs and toasts.
/// While a full-screen one is up the game is suspended: the window runs <see cref="StepCover"/>
/// instead of the world's frame, and game sound and the mouse-look cursor lock are let go.
/// </summary>
internal sealed class HostOverlay : IFullScreenCover
{
    public const int SortOrder = 1000;
    public const string RootName = "HostOverlay";

    private readonly World _world;
    private readonly HostMessenger _messenger;
    private readonly bool _scripted;
    private bool _covering;
    private bool _savedAudioPaused;
    private bool _savedCursorLocked;
    private bool _pointerHeld;
    private Button? _pressed;

    public HostOverlay(World world, HostTexts texts, HostMessenger messenger, bool scripted)
    {
        _world = world;
        _messenger = messenger;
        _scripted = scripted;
        Root = new SceneObject(world, RootName) { Layer = 5 };
        Root.AddComponent<Canvas>().SortOrder = SortOrder;
        Root.AddComponent<UIRect>().Fill();
        world.DontDestroyOnLoad(Root);

        // Later children draw over earlier ones: the toast stays readable over every screen.
        Banner = new BannerStrip(Root, "HostBanner", top: false, texts);
        TopBanner = new BannerStrip(Root, "HostTopBanner", top: true, texts);
        Native = new NativeAdBox(Root, texts);
        Interstitial = new InterstitialScreen(Root, "HostInterstitial", texts, scripted);
        Video = new VideoScreen(Root, "HostVideo", texts, scripted);
        Dialog = new HostDialog(Root, scripted);
        Toast = new ToastView(Root);
        Root.AddComponent<HostOverlayDriver>().Overlay = this;
    }

    public SceneObject Root { get; }

    public BannerStrip Banner { get; }

    public BannerStrip TopBanner { get; }

    public NativeAdBox Native { get; }

    public InterstitialScreen Interstitial { get; }

    public VideoScreen Video { get; }

    public HostDialog Dialog { get; }

    public ToastView Toast { get; }

    public bool IsCovering => !_scripted && (Interstitial.IsShowing || Video.IsShowing || Dialog.IsShowing);

    public void StepCover(float realSeconds, Vector2 pointer, bool pointerHeld)
    {
        var dt = Math.Clamp(realSeconds, 0f, 0.1f);
        Tick(dt);
        if (pointerHeld && !_pointerHeld)
        {
            _pressed = ButtonAt(pointer);
        }
        else if (!pointerHeld && _pointerHeld)
        {
            var released = ButtonAt(pointer);
            if (released != null && released == _pressed)
            {
                released.Click();
            }

            _pressed = null;
        }

        _pointerHeld = pointerHeld;
        _messenger.Pump();
        RefreshCover();
    }

    /// <summary>One game frame: answers queued since the last frame go out, then the screens' clocks run.</summary>
    public void OnGameFrame(float dt)
    {
        _messenger.Pump();
        Tick(dt);
    }

    /// <summary>Called after anything was shown or hidden, so that sound and cursor follow the cover at once.</summary>
    public void RefreshCover()
    {
        var covering = IsCovering;
        if (covering == _covering)
        {
            return;
        }

        _covering = covering;
        var audio = _world.Audio;
        var input = _world.Input;
        if (covering)
        {
            _savedAudioPaused = audio.Paused;
            _savedCursorLocked = input.CursorLocked;
            audio.Paused = true;
            input.CursorLocked = false;
        }
        else
        {
            audio.Paused = _savedAudioPaused;
            input.CursorLocked = _savedCursorLocked;
            _pointerHeld = false;
            _pressed = null;
        }
    }

    private void Tick(float dt)
    {
        Interstitial.Tick(dt);
        Video.Tick(dt);
        Dialog.Tick(dt);
        Toast.Tick(dt);
        RefreshCover();
    }

    /// <summary>The host's button under the pointer; the game's own buttons cannot be reached through a cover.</summary>
    private Button? ButtonAt(Vector2 pointer)
    {
        for (var o = _world.UIEvents.HitTest(pointer); o != null; o = o.Parent)
        {
            var button = o.GetComponent<Button>();
            if (button != null)
            {
                return IsUnderRoot(o) ? button : null;
            }
        }

        return null;
    }

    private bool IsUnderRoot(SceneObject o)
    {
        for (var p = o; p != null; p = p.Parent)
        {
            if (p == Root)
            {
                return true;
            }
        }

        return false;
    }
}
