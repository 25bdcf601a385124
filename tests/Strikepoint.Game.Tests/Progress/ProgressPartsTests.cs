/*
 * Checks that ProgressParts.Describe sums up raw store keys as a short list of what they hold.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Storage;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Progress;

public sealed class ProgressPartsTests
{
    /// <summary>
    /// The order of the parts does not follow the keys: score comes after GiveHealth, yet coins are
    /// named first. Mp5 and Sniper merge into one "weapons", and a near miss such as "scorf" lands
    /// in "other progress".
    /// </summary>
    [Theory]
    [InlineData(new[] { "score" }, "coins")]
    [InlineData(new[] { "GiveHealth", "score", "grenade" }, "coins, health packs, grenades")]
    [InlineData(new[] { "Mp5", "Sniper", "levelUnlock", "level23" }, "weapons, unlocked levels")]
    [InlineData(new[] { "FireX", "Customized3", "settings.music" }, "settings, control layout")]
    [InlineData(new[] { "rateUs", "(a row without a key)", "scorf" }, "other progress")]
    public void Stored_keys_are_named_in_the_players_words_each_part_once(string[] keys, string expected)
    {
        var world = new World(new KeyValueStore(new MemoryStoreBackend()));

        Assert.Equal(expected, ProgressParts.Describe(world, keys));
    }
}
