using Strikepoint.Engine;
using Strikepoint.Desktop.Window;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.Services;
using Strikepoint.Host;

namespace Strikepoint.Desktop.Launch;

/// <summary>
/// Registers the platform services of a run in <see cref="World.Services"/>: the settings the
/// command line (or a script) chose, and the desktop stand-ins for what the phone provides. The
/// stand-ins (host activity behind the bridge, ad mediation, network status, external links)
/// read <see cref="PlatformSettings"/> at every query and, under a script
/// (<see cref="PlatformSettings.IsScenario"/>), record instead of answering by themselves.
/// </summary>
public static class ServicesSetup
{
    public static PlatformSettings SettingsFor(LaunchOptions options) => new()
    {
        Region = options.Region,
        AdLevel = options.AdLevel ?? (options.IsScenario ? PlatformSettings.ScenarioAdLevel : PlatformSettings.DesktopAdLevel),
        NetworkReachable = !options.Offline,
        VideoFill = options.VideoFill,
        IsScenario = options.IsScenario,
        DeveloperTools = options.Developer,
        // The bench's interstitial case times a level under the cover it opens with: no cap there either.
        InterstitialCapSeconds = options.InterstitialCapSeconds ?? (options.IsScenario || options.Bench ? 0 : PlatformSettings.DesktopInterstitialCapSeconds),
    };

    /// <summary>Runs before the game's set-up, so that everything it creates finds its services.</summary>
    public static void Register(World world, PlatformSettings settings)
    {
        world.Services.Register(settings);
        var assets = AssetLocator.FindAssetsFolder();
        if (assets != null)
        {
            world.Services.Register(new SpriteLibrary(Path.Combine(assets, "sprites")));
        }

        HostServices.Register(world, settings, settings.IsScenario);
    }
}
