using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Screens;

/// <summary>
/// The host's words, from the game's own text catalogue as the game registers it in the world's
/// services, by key (the keys starting "Host"), in the player's language (the build's region's unless the player chose another).
/// </summary>
internal sealed class HostTexts(World world, PlatformSettings settings)
{
    /// <summary>Whether the region's build is domestic (and its host speaks the domestic language).</summary>
    public static bool IsDomestic(PlatformSettings settings) => Regions.IsDomestic(settings.Region);

    // Before the game has registered its catalogue there is nothing to say; a key shows as itself.
    private LanguageCatalogue? Catalogue => world.Services.Get<LanguageCatalogue>();

    // The player's choice from the settings, else the region's language, as the game reads it.
    private PlayerLanguage Language => Catalogue is { } catalogue ? catalogue.ChosenIn(world) ?? catalogue.ForRegion(settings.Region) : PlayerLanguage.English;

    public string this[string key] => Catalogue?.Get(key, Language) ?? key;

    /// <summary>A text with one value in it, such as the video's countdown.</summary>
    public string Format(string key, object value) => Catalogue?.Format(key, Language, value) ?? key;

    public string PrivacyDocument => IsDomestic(settings) ? "assets/docs/privacy-policy-zh.html" : "assets/docs/privacy-policy-en.html";
}
