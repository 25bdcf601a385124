using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Localization;

/// <summary>
/// The language manager, one for the whole run on the object "LanguageManager" (later copies
/// remove themselves). The build's language is 1 (Chinese) on a domestic build and 2 (English)
/// otherwise; when it differs from the language the screens are authored in, translated objects
/// get their labels from <see cref="LanguageConfig"/> in <see cref="font"/>, and their pictures
/// from the Chinese resource folders. The walk over a screen is in LanguageManager.Translate.cs.
/// </summary>
public sealed partial class LanguageManager : Component
{
    public const string ObjectName = "LanguageManager";

    /// <summary>The resource folders of Chinese sprites, in the order they are loaded.</summary>
    public static readonly string[] ChineseFolders = ["chinese/Textures", "chinese/Textures/LevelIcon", "chinese/UI 2.0", "chinese/UI 2.0/2.0"];

    public static LanguageManager? _instance;

    /// <summary>Column of the table that holds the authored texts: 2 (English), or 1 once a manager authored in Chinese is created.</summary>
    public static int changeType = 2;

    /// <summary>The host's language answer at creation; every <see cref="getLanguageType"/> call overwrites it with 1 (domestic) or 0.</summary>
    public int languagType;

    /// <summary>The screens are authored in Chinese.</summary>
    public bool isChinese;

    /// <summary>Given to every translated text label.</summary>
    public Font? font;

    /// <summary>Lets the text collector (<see cref="FileManager"/>) write its file.</summary>
    public bool printTextArrr;

    /// <summary>The sprites of the last resource folder loaded at creation.</summary>
    public List<Sprite> spriteArr = new();

    /// <summary>Every Chinese sprite loaded at creation by name; the first loaded wins for a name.</summary>
    public Dictionary<string, Sprite> ht = new(StringComparer.Ordinal);

    /// <summary>1 when the ad scheduler's build is domestic, else 2.</summary>
    public static int getLanguageType()
    {
        var ads = ADManager._instance;
        return Answer(ads != null && !ads.Object.IsDestroyed && ads.isGuoNei);
    }

    /// <summary>
    /// The language of a world's build: its ad scheduler's domestic flag, or while a first scene is
    /// still being built and the scheduler is not yet created, the region it will be created with.
    /// </summary>
    public static int LanguageTypeFor(World world)
    {
        // Unlike getLanguageType this leaves languagType alone: looking up a text is no language query.
        var ads = ADManager.For(world);
        return (ads != null ? ads.isGuoNei : IsDomesticRegion(world.Services.Get<PlatformSettings>())) ? 1 : 2;
    }

    /// <summary>
    /// The language a world's screens are translated into, as <see cref="getLanguageType"/> answers
    /// (and records): the build's, unless the player chose a language, then 1 for the domestic one
    /// and 2 for any other (the table and the pictures have no third language: it reads English).
    /// </summary>
    public static int ScreenLanguageType(World world)
    {
        var build = getLanguageType();
        var catalogue = GameTexts.CatalogueOf(world);
        return catalogue.ChosenIn(world) is { } chosen ? (chosen == catalogue.Domestic ? 1 : 2) : build;
    }

    /// <summary>The translation of a text, or the text itself when no row of the table holds it in the authored column.</summary>
    public static string getLanguageText(string s) => getLanguageText(s, getLanguageType());

    /// <summary>The translation of a text into language <paramref name="t"/> (1 or 2).</summary>
    public static string getLanguageText(string s, int t)
    {
        var table = LanguageConfig.languageArray;
        var authored = changeType;
        for (var row = 0; row < table.GetLength(0); row++)
        {
            if (string.Equals(table[row, authored], s, StringComparison.Ordinal))
            {
                return authored == 2 ? table[row, t == 1 ? 1 : 2] : table[row, t];
            }
        }

        return s;
    }

    /// <summary>The live manager of this world, or null.</summary>
    public static LanguageManager? For(World world)
    {
        return LiveInstance.In(_instance, world);
    }

    protected override void OnCreated()
    {
        var first = For(World);
        if (World.KeepFirstCopy(Object, anotherSurvives: first != null && first != this))
        {
            _instance = this;
        }

        World.Log.Info("==LanguageManager awake==");
        if (isChinese)
        {
            changeType = 1;
        }

        ht = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        AskHostLanguage();
        LoadChineseSprites();
    }

    private void AskHostLanguage()
    {
        try
        {
            languagType = HostActivity.CallInt(World, "getLanguageType");
        }
        catch (Exception ex)
        {
            // Without an answer the language still follows the build's region.
            World.Log.Warning("getLanguageType failed: " + ex.Message);
        }

    }

    private void LoadChineseSprites()
    {
        var library = World.Services.Get<SpriteLibrary>();
        if (library == null)
        {
            return;
        }

        foreach (var folder in ChineseFolders)
        {
            spriteArr = library.LoadAll(folder);
            foreach (var sprite in spriteArr)
            {
                ht.TryAdd(sprite.Name, sprite);
            }
        }
    }

    private static bool IsDomesticRegion(PlatformSettings? settings) => Regions.IsDomestic(settings?.Region);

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
