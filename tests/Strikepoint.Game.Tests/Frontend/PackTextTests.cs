/*
 * Checks the wording of level ranges in loaded scenes and the pack table behind them. The first
 * test looks for a text anywhere in a scene's hierarchy; the second walks LevelPacks.All in order
 * and needs no scene.
 */
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Tests.Frontend;

/// <summary>The texts that name levels are made from the pack table and read as they always have.</summary>
public sealed class PackTextTests
{
    [Theory]
    [InlineData(SceneNames.LevelSelection, "Levels 11–20")]
    [InlineData(SceneNames.LevelSelection, "▶  UNLOCK ALL 10 LEVELS")]
    [InlineData(SceneNames.MainMenu, "30 LEVELS · 3 MODE PACKS · 300 SECONDS EACH")]
    [InlineData(SceneNames.MainMenu, "Levels 21–30 · steel and rust")]
    [InlineData(SceneNames.MainMenu, "FIRST CONTACT · Levels 1–5")]
    [InlineData(SceneNames.MainMenu, "LAST CAMP · Levels 16–20")]
    public void A_scene_shows_the_level_ranges_of_the_pack_table(string scene, string text)
    {
        var game = new FrontendWorld();
        game.Load(scene);
        var texts = new List<Text>();
        // Inactive objects are included because a text may sit on a panel that is closed after
        // loading.
        game.World.Hierarchy.FindComponents(texts, includeInactive: true);
        Assert.Contains(texts, t => t.Content == text);
    }

    [Fact]
    public void The_packs_follow_one_another_from_level_one_with_their_own_keys()
    {
        // Holds the level the next pack must start at. A pack ending at 10 sets it to 11, so a
        // gap, an overlap or a wrong order fails at the following pack.
        var next = 1;
        foreach (var pack in LevelPacks.All)
        {
            Assert.Equal(next, pack.FirstLevel);
            Assert.True(pack.LastLevel >= pack.FirstLevel);
            Assert.Same(pack, LevelPacks.Get(pack.Pack));
            Assert.Same(pack, LevelPacks.Of(pack.LastLevel));
            next = pack.LastLevel + 1;
        }

        // After the loop next is one past the last level, 31 for thirty levels.
        Assert.Equal(LevelPacks.LevelCount, next - 1);
        // Equal counts mean that no two packs share a store key or an unlock flag.
        Assert.Equal(LevelPacks.All.Count, LevelPacks.All.Select(p => p.PanelStoreKey).Distinct().Count());
        Assert.Equal(LevelPacks.All.Count, LevelPacks.All.Select(p => p.UnlockFlag).Distinct().Count());
    }
}
