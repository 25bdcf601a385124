using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Host.Activity;

namespace Strikepoint.Host.Screens;

/// <summary>
/// What the phone's host and ad package show over the app, as one canvas above every game
/// canvas: banners, the native ad, the interstitial, the video, the host's dialogs and toasts.
/// While a full-screen one is up the game is suspended: the window runs <see cref="StepCover"/>
/// instead of the world's frame, game sound pauses and the cursor is free for the host's buttons.
/// </summary>
internal sealed class HostOverlay : IFullScreenCover
{
    public const int SortOrder = 1000;
    public const string RootName = "HostOverlay";

    private readonly World _world;
    private readonly HostMessenger _messenger;
    private bool _covering;
    private bool _savedAudioPaused;
    private Button? _pressed;

    public HostOverlay(World world, HostTexts texts, HostMessenger messenger, bool scripted, PlatformSettings settings)
    {
        _world = world;
        InterstitialCap = new InterstitialCap(world, settings);
        _messenger = messenger;
        Scripted = scripted;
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

    public InterstitialCap InterstitialCap { get; }

    /// <summary>Shows the interstitial unless the network's frequency cap answers the request as not filled.</summary>
    public void ShowInterstitial(int closeSize)
    {
        if (InterstitialCap.Fill())
        {
            Interstitial.Show(closeSize);
        }
    }

    public VideoScreen Video { get; }

    public HostDialog Dialog { get; }

    public ToastView Toast { get; }

    /// <summary>Under a script the screens only show, until the script asks for interactive ones.</summary>
    public bool Scripted { get; private set; }

    public bool IsCovering => !Scripted && (Interstitial.IsShowing || Video.IsShowing || Dialog.IsShowing);

    public void PlayInteractively()
    {
        Scripted = false;
        Interstitial.PlayInteractively();
        Video.PlayInteractively();
        Dialog.PlayInteractively();
    }

    public void StepCover(float realSeconds)
    {
        var input = _world.Input;
        input.Snapshot();
        Tick(Math.Clamp(realSeconds, 0f, 0.1f));
        var pointer = input.PointerPosition;
        if (input.GetKeyDown(Key.Mouse0))
        {
            _pressed = ButtonAt(pointer);
        }
        else if (input.GetKeyUp(Key.Mouse0))
        {
            var released = ButtonAt(pointer);
            if (released != null && released == _pressed)
            {
                released.Click();
            }

            _pressed = null;
        }

        if (input.GetKeyDown(Key.Escape))
        {
            CloseTopScreen();
        }

        _messenger.Pump();
        RefreshCover();
    }

    /// <summary>One game frame: answers queued since the last frame go out, then the screens' clocks run.</summary>
    public void OnGameFrame(float dt)
    {
        _messenger.Pump();
        Tick(dt);
    }

    /// <summary>
    /// Called after anything was shown or hidden, so that sound and cursor follow the cover at once:
    /// while a screen is up the pointer is the host's, whatever the game wants of the cursor.
    /// </summary>
    public void RefreshCover()
    {
        var covering = IsCovering;
        if (covering == _covering)
        {
            return;
        }

        _covering = covering;
        var audio = _world.Audio;
        _world.Input.HostScreenUp = covering;
        if (covering)
        {
            _savedAudioPaused = audio.Paused;
            audio.Paused = true;
        }
        else
        {
            audio.Paused = _savedAudioPaused;
            _pressed = null;
        }
    }

    /// <summary>Escape does what the topmost screen's close button does (the dialog's cancel, the video's early close).</summary>
    private void CloseTopScreen()
    {
        if (Dialog.IsShowing)
        {
            Dialog.CloseButton.Click();
        }
        else if (Video.IsShowing)
        {
            Video.CloseButton.Click();
        }
        else if (Interstitial.IsShowing)
        {
            Interstitial.CloseButton.Click();
        }
    }

    private void Tick(float dt)
    {
        Interstitial.Tick(dt);
        Video.Tick(dt);
        Dialog.Tick(dt);
        Toast.AtTop = Interstitial.IsShowing || Video.IsShowing;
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
