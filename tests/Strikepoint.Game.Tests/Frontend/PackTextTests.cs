/*
 * Compares the level pack table with the texts the front-end scenes display, and checks that the
 * table itself is consistent. Most expected texts are computed from the table, so they move with
 * it, while the scenes are searched for an exact match. The second test needs no scene and walks
 * the packs in order.
 */
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Tests.Frontend;

/// <summary>The texts that name levels are made from the pack table and read as they always have.</summary>
public sealed class PackTextTests
{
    private static LevelPackEntry Royale => LevelPacks.Get(LevelPack.RoyaleBattle);

    private static LevelPackEntry Combat => LevelPacks.Get(LevelPack.CombatField);

    /// <summary>
    /// The last two rows spell out their ranges, so they pin actual level numbers and must be
    /// edited if those packs move. Dashes, dots and spaces count, since the whole content is
    /// compared.
    /// </summary>
    public static TheoryData<string, string> Texts => new()
    {
        { SceneNames.LevelSelection, $"Levels {Royale.FirstLevel}–{Royale.LastLevel}" },
        { SceneNames.LevelSelection, $"▶  UNLOCK ALL {LevelPacks.Get(LevelPack.EliteMission).LevelCount} LEVELS" },
        { SceneNames.MainMenu, $"{LevelPacks.LevelCount} LEVELS · {LevelPacks.All.Count} MODE PACKS · 300 SECONDS EACH" },
        { SceneNames.MainMenu, $"Levels {Combat.FirstLevel}–{Combat.LastLevel} · steel and rust" },
        { SceneNames.MainMenu, "FIRST CONTACT · Levels 1–5" },
        { SceneNames.MainMenu, "LAST CAMP · Levels 16–20" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_scene_shows_the_level_ranges_of_the_pack_table(string scene, string text)
    {
        var game = new FrontendWorld();
        game.Load(scene);
        var texts = new List<Text>();
        // Inactive objects are included because a text may sit in a panel that is closed when the
        // scene loads.
        game.World.Hierarchy.FindComponents(texts, includeInactive: true);
        Assert.Contains(texts, t => t.Content == text);
    }

    [Fact]
    public void The_packs_follow_one_another_from_level_one_with_their_own_keys()
    {
        // Holds the level at which the coming pack must begin. After a pack that ends at level 5
        // it is 6, so a gap or an overlap fails at the next pack.
        var next = 1;
        foreach (var pack in LevelPacks.All)
        {
            Assert.Equal(next, pack.FirstLevel);
            Assert.True(pack.LastLevel >= pack.FirstLevel);
            Assert.Same(pack, LevelPacks.Get(pack.Pack));
            Assert.Same(pack, LevelPacks.Of(pack.LastLevel));
            next = pack.LastLevel + 1;
        }

        // After the loop, next is one past the last level, so next - 1 equals the total only
        // because numbering starts at 1 without gaps.
        Assert.Equal(LevelPacks.LevelCount, next - 1);
        Assert.Equal(LevelPacks.All.Count, LevelPacks.All.Select(p => p.PanelStoreKey).Distinct().Count());
        Assert.Equal(LevelPacks.All.Count, LevelPacks.All.Select(p => p.UnlockFlag).Distinct().Count());
    }
}
