using Strikepoint.Engine;
using Strikepoint.Engine.Services;
using Strikepoint.Host.Activity;
using Strikepoint.Host.Bridge;
using Strikepoint.Host.Mediation;
using Strikepoint.Host.Platform;
using Strikepoint.Host.Screens;

namespace Strikepoint.Host;

/// <summary>
/// Registers the desktop stand-ins for the phone's services in a world: the bridge with the host
/// activity under its class name, the ad-mediation package, network reachability, the link
/// opener and picture download. They read the settings at every query. Scripted runs (the
/// scenario runner) record and show, but nothing answers by itself, no browser opens and the
/// game is never suspended behind an ad.
/// </summary>
public static class HostServices
{
    /// <summary>Call once per world, before the game's set-up and before any scene loads.</summary>
    public static void Register(World world, PlatformSettings settings, bool scripted) => Register(world, settings, scripted, null);

    /// <summary>As above; <paramref name="launcher"/> stands in for the desktop's opener (tests open no browser).</summary>
    internal static void Register(World world, PlatformSettings settings, bool scripted, Action<string>? launcher)
    {
        var assets = AssetFolder.Find();
        var services = world.Services;
        services.Register(settings);

        var recorder = new HostCallRecorder();
        var messenger = new HostMessenger(world);
        var texts = new HostTexts(world, settings);
        var overlay = new HostOverlay(world, texts, messenger, scripted, settings);
        var links = new DesktopLinkOpener(world, new LinkPolicy(assets), scripted, launcher);
        links.Failed = _ => overlay.Toast.Show(texts["HostLinkFailed"]);
        overlay.Root.AddComponent<LinkFailureReporter>().Links = links;
        var activity = new DesktopHostActivity(world, settings, recorder, messenger, overlay, texts, new ShippedNativeAds(assets), links, scripted);

        var bridge = new HostBridge();
        bridge.Register(DesktopHostActivity.ClassName, activity);
        bridge.Register(HostPlayer.ClassName, new EnginePlayerClass(activity));

        var mediation = new MediationStandIn(settings, overlay, messenger);
        services.Register<IHostBridge>(bridge);
        services.Register<IHostRecorder>(recorder);
        services.Register<IFullScreenCover>(overlay);
        services.Register<IAdMediation>(mediation);
        services.Register<IMediationControl>(mediation);
        services.Register<INetworkStatus>(new NetworkStatus(settings));
        services.Register<IExternalLinks>(links);
        services.Register<IPictureDownloader>(new PictureDownloader());
    }
}
