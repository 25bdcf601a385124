using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Localization;

/// <summary>The build's language: 1 (Chinese) for a domestic build, 2 (English) otherwise.</summary>
public sealed partial class LanguageManager : Component
{
    public static LanguageManager? _instance;

    /// <summary>The host's language answer at creation; every <see cref="getLanguageType"/> call overwrites it with 1 (domestic) or 0.</summary>
    public int languagType;

    /// <summary>1 when the ad scheduler's build is domestic, else 2.</summary>
    public static int getLanguageType()
    {
        var ads = ADManager._instance;
        var guoNei = ads != null && !ads.Object.IsDestroyed && ads.isGuoNei;
        return Answer(guoNei);
    }

    /// <summary>
    /// The language of a world's build: its ad scheduler's domestic flag, or while a first scene is
    /// still being built and the scheduler is not yet created, the region it will be created with.
    /// </summary>
    public static int LanguageTypeFor(World world)
    {
        var ads = ADManager.For(world);
        var guoNei = ads != null ? ads.isGuoNei : IsDomesticRegion(world.Services.Get<PlatformSettings>());
        return Answer(guoNei);
    }

    private static bool IsDomesticRegion(PlatformSettings? settings) =>
        settings != null && Enum.TryParse<gnhw>(settings.Region, ignoreCase: true, out var region) && region != gnhw.EN;

    private static int Answer(bool guoNei)
    {
        var current = _instance;
        if (current != null)
        {
            current.languagType = guoNei ? 1 : 0;
        }

        return guoNei ? 1 : 2;
    }
}
