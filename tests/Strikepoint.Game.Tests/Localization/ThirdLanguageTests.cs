/*
 * Runs the frontend and a level with a French row that exists only in these tests, to show that a
 * language needs one set of texts and one table entry. WithFrench answers the culture "fr" from
 * memory and hands other cultures to the game's own resource manager; LanguageCatalogue.Read joins
 * it with the rows into the table a test registers. That registration comes before the scene is
 * loaded, so the scene starts out with the extra language. A choice passes from one world to the
 * next through the store alone, which is how a later start of the game is imitated.
 */
using System.Globalization;
using System.Resources;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Progress;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Game.Tests.Frontend;
using Strikepoint.Game.Tests.Play;

namespace Strikepoint.Game.Tests.Localization;

/// <summary>
/// A throw-away third language, as one text file (two keys in it) and one row of the language
/// table: what it has shows in it, everything else in English.
/// </summary>
public sealed class ThirdLanguageTests
{
    /// <summary>
    /// The culture must stay the name WithFrench checks for, and it is also the value the settings
    /// write to the store.
    /// </summary>
    private static readonly PlayerLanguage French = new("fr", "Français");

    // The game's languages and the throw-away one (once, should French ever ship).
    private static readonly PlayerLanguage[] WithFrenchRow = [.. GameTexts.Languages.Where(l => l.Culture != French.Culture), French];

    [Fact]
    public void A_third_language_is_one_text_file_and_one_row_and_falls_back_to_english()
    {
        var table = LanguageCatalogue.Read(new WithFrench(), WithFrenchRow, GameTexts.Chinese);
        var game = new FrontendWorld();
        game.World.Services.Register(table);
        // Registering the language itself selects French without the settings panel or a stored
        // choice.
        game.World.Services.Register(French);

        game.Load(SceneNames.LevelSelection);
        var texts = new List<Text>();
        game.World.Hierarchy.FindComponents(texts, includeInactive: true);

        Assert.Contains(texts, t => t.Content == "RETOUR");
        Assert.Equal("ARMURERIE", game.World.Tr(Texts.Armory));
        // Shop is not among the two French keys, so it must read exactly as the English entry
        // does, while Armory above is translated.
        Assert.Equal(GameTexts.Table.Get(Texts.Shop, PlayerLanguage.English), game.World.Tr(Texts.Shop));
        // The extra row must not disturb the region's choice: "CN" still leads to the Chinese
        // text.
        Assert.Equal(GameTexts.Table.Get(Texts.Shop, GameTexts.Chinese), table.Get(Texts.Shop, table.ForRegion("CN")));

        // Level names and briefings carry their own languages instead of using the text files, so
        // their fall-back to English is checked separately.
        var level = LevelTable.Get(1);
        Assert.Equal(level.Name.English, level.Name.For(French));
        Assert.Contains(texts, t => t.Content.Contains(level.Briefing.English, StringComparison.Ordinal));
    }

    [Fact]
    public void A_third_language_chosen_in_the_settings_shows_at_once_is_kept_and_holds_at_the_next_start()
    {
        var table = LanguageCatalogue.Read(new WithFrench(), WithFrenchRow, GameTexts.Chinese);
        var game = new FrontendWorld();
        game.World.Services.Register(table);
        game.Load(SceneNames.MainMenu);
        game.Menu.SettingOn();
        // The buttons are numbered by place in the table and French is appended last: with three
        // languages it is Language2.
        var french = "settingPanel/Card/Language" + (table.Languages.Count - 1);
        Assert.Equal(French.DisplayName, Label(game, french + "/Text"));
        Assert.True(game.ObjectAt("settingPanel/Card/Language0/Selected").ActiveSelf);

        Assert.True(game.Click(french));
        // Back has a French text and the title has none, so a single click must leave both
        // languages on the same panel.
        Assert.Equal("RETOUR", Label(game, "settingPanel/Card/SetingBack/Text"));
        Assert.Equal(GameTexts.Table.Get(Texts.SettingsTitle, PlayerLanguage.English), Label(game, "settingPanel/Card/Title"));
        Assert.True(game.ObjectAt(french + "/Selected").ActiveSelf);
        Assert.False(game.ObjectAt("settingPanel/Card/Language0/Selected").ActiveSelf);
        Assert.Equal("fr", game.World.Store.GetString(StoreKeys.OptionLanguage));

        // French is not registered as the language here; only the "fr" left in the shared store
        // can bring it back.
        var next = new FrontendWorld(store: game.World.Store);
        next.World.Services.Register(table);
        next.Load(SceneNames.LevelSelection);
        Assert.Equal("ARMURERIE", next.World.Tr(Texts.Armory));
    }

    [Fact]
    public void The_chinese_edition_reads_chinese_until_the_player_chooses_another_language_and_pictures_without_one_stay_english()
    {
        var game = new FrontendWorld("CN");
        game.Load(SceneNames.MainMenu);
        game.Menu.SettingOn();
        // Nothing is stored yet, so the region alone decides, and Language1 is the Chinese row.
        Assert.True(game.ObjectAt("settingPanel/Card/Language1/Selected").ActiveSelf);
        Assert.Equal(GameTexts.Table.Get(Texts.SettingsTitle, GameTexts.Chinese), Label(game, "settingPanel/Card/Title"));

        Assert.True(game.Click("settingPanel/Card/Language0"));
        Assert.Equal(GameTexts.Table.Get(Texts.SettingsTitle, PlayerLanguage.English), Label(game, "settingPanel/Card/Title"));
        Assert.Equal(GameTexts.Table.Get(Texts.Back, PlayerLanguage.English), Label(game, "settingPanel/Card/SetingBack/Text"));

        // A language without pictures of its own shows the English ones, on the Chinese edition too.
        game.World.Store.SetString(StoreKeys.OptionLanguage, French.Culture);
        // The standard table has no French row, so the extended one must be registered before the
        // stored "fr" can be honoured.
        var next = new FrontendWorld("CN", game.World.Store);
        next.World.Services.Register(LanguageCatalogue.Read(new WithFrench(), WithFrenchRow, GameTexts.Chinese));
        next.Load(SceneNames.Splash);
        next.Frames(2);
        Assert.Equal(SpriteNames.Logo, next.ObjectAt("Canvas/Logo").GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void The_language_chosen_in_a_level_relays_its_texts_at_once()
    {
        var play = PlayWorld.Start();
        // The component is fetched once and read again after the click, which proves that the
        // existing text is rewritten and not only a rebuilt one.
        var back = play.World.Hierarchy.Find("settingPanel/Card/BackButton/Text", includeInactive: true)!.GetComponent<Text>()!;
        Assert.Equal(GameTexts.Table.Get(Texts.PlayBack, PlayerLanguage.English), back.Content);
        play.World.Hierarchy.Find("settingPanel", includeInactive: true)!.SetActive(true);

        Assert.True(play.World.Hierarchy.Find("settingPanel/Card/Language1", includeInactive: true)!.GetComponent<Button>()!.Click());
        Assert.Equal(GameTexts.Table.Get(Texts.PlayBack, GameTexts.Chinese), back.Content);
        // This test never opens the pause panel: hidden texts have to change as well, or they
        // would show the old language later.
        Assert.Equal(GameTexts.Table.Get(Texts.PlayResume, GameTexts.Chinese), play.World.Hierarchy.Find("pnPause/Card/ResumeButton/Text", includeInactive: true)!.GetComponent<Text>()!.Content);
    }

    private static string Label(FrontendWorld game, string path) => game.ObjectAt(path).GetComponent<Text>()!.Content;

    /// <summary>The game's own text files, and a French one with two keys.</summary>
    private sealed class WithFrench : ResourceManager
    {
        protected override ResourceSet? InternalGetResourceSet(CultureInfo culture, bool createIfNotExists, bool tryParents)
        {
            if (culture.Name != "fr")
            {
                return Texts.ResourceManager.GetResourceSet(culture, createIfNotExists, tryParents);
            }

            var file = new MemoryStream();
            var writer = new ResourceWriter(file);
            writer.AddResource(Texts.Back, "RETOUR");
            writer.AddResource(Texts.Armory, "ARMURERIE");
            // Generate writes the entries but leaves the stream open, which closing the writer
            // would not. The stream is then rewound because ResourceSet reads from the current
            // position.
            writer.Generate();
            file.Position = 0;
            return new ResourceSet(file);
        }
    }
}
