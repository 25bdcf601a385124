using System.Globalization;
using System.Resources;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Tests.Frontend;

namespace Strikepoint.Game.Tests.Localization;

/// <summary>
/// A throw-away third language, as one text file (two keys in it) and one row of the language
/// table: what it has shows in it, everything else in English.
/// </summary>
public sealed class ThirdLanguageTests
{
    private static readonly PlayerLanguage French = new("fr", "Français");

    [Fact]
    public void A_third_language_is_one_text_file_and_one_row_and_falls_back_to_english()
    {
        var table = LanguageCatalogue.Read(new WithFrench(), [.. GameTexts.Languages, French], GameTexts.Chinese);
        var game = new FrontendWorld();
        game.World.Services.Register(table);
        game.World.Services.Register(French);

        game.Load(SceneNames.LevelSelection);
        var texts = new List<Text>();
        game.World.Hierarchy.FindComponents(texts, includeInactive: true);

        Assert.Contains(texts, t => t.Content == "RETOUR");
        Assert.Equal("ARMURERIE", game.World.Tr(Texts.Armory));
        Assert.Equal(GameTexts.Table.Get(Texts.Shop, PlayerLanguage.English), game.World.Tr(Texts.Shop));
        Assert.Equal(GameTexts.Table.Get(Texts.Shop, GameTexts.Chinese), table.Get(Texts.Shop, table.ForRegion("CN")));

        var level = LevelTable.Get(1);
        Assert.Equal(level.Name.English, level.Name.For(French));
        Assert.Contains(texts, t => t.Content.Contains(level.Briefing.English, StringComparison.Ordinal));
    }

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
            writer.Generate();
            file.Position = 0;
            return new ResourceSet(file);
        }
    }
}
