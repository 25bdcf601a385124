/*
 * Checks that Preferences and the store behind it stay in step. The constructor binds the shared
 * Preferences.Instance to a fresh in-memory store, and the tests then write through one side and
 * read through the other. They cover defaults, the writing of all eight keys at each assignment,
 * Reset, and keys that are missing or hold another type.
 */
using Strikepoint.Engine.Storage;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Progress;

public class PreferencesTests
{
    private static readonly string[] EightKeys = ["level", "levelUnlock", "score", "rateUs", "control", "swordSelected", "sword1Unlock", "sword2Unlock"];

    private readonly KeyValueStore _store = new(new MemoryStoreBackend());

    /// <summary>
    /// xUnit creates a new object of this class for each test, so each starts bound to its own
    /// empty store although Instance is shared.
    /// </summary>
    public PreferencesTests() => Preferences.Bind(_store);

    [Fact]
    public void A_fresh_installation_reads_the_defaults_and_stores_nothing_until_the_first_assignment()
    {
        var p = Preferences.Instance;
        Assert.Equal((1, 1, 0, 1), (p.Level, p.LevelUnlock, p.Score, p.RateUs));
        Assert.Equal((1, 0, 0, 1), (p.SwordSelected, p.Sword1Unlock, p.Sword2Unlock, p.Control));
        // Reading the defaults must not write them, so the count is still 0 after eight reads.
        Assert.Equal(0, _store.Count);
    }

    [Fact]
    public void One_assignment_stores_all_eight_keys_with_the_new_value_and_flushes()
    {
        Preferences.Instance.Level = 5;
        foreach (var key in EightKeys)
        {
            Assert.True(_store.HasKey(key), key);
        }

        Assert.Equal(5, _store.GetInt("level"));
        Assert.Equal(1, _store.GetInt("levelUnlock"));
        Assert.Equal(0, _store.GetInt("score"));
        Assert.False(_store.HasPendingChanges, "the assignment flushes the store");
    }

    [Fact]
    public void Coins_written_straight_to_the_store_between_accesses_are_neither_lost_nor_doubled()
    {
        Preferences.Instance.Level = 3;
        // Each assignment writes all eight keys, so a score remembered from an earlier access
        // would overwrite these coins. Fresh reads give 0 + 150 + 120 = 270.
        _store.SetInt("score", _store.GetInt("score") + 150);
        Preferences.Instance.LevelUnlock = Preferences.Instance.LevelUnlock + 1;
        _store.SetInt("score", _store.GetInt("score") + 120);
        Preferences.Instance.Level = 4;
        Assert.Equal(270, Preferences.Instance.Score);
        Assert.Equal(2, Preferences.Instance.LevelUnlock);
    }

    [Fact]
    public void Setters_store_the_given_integer_unchanged()
    {
        // No range is applied: a negative level and an unlock of 99 pass through as they are.
        Preferences.Instance.Level = -5;
        Preferences.Instance.LevelUnlock = 99;
        Assert.Equal(-5, _store.GetInt("level"));
        Assert.Equal(99, Preferences.Instance.LevelUnlock);
    }

    [Fact]
    public void Reset_empties_the_whole_store_and_yields_the_defaults()
    {
        Preferences.Instance.Score = 500;
        // These four keys are not among the eight, so the count of 0 below shows that Reset clears
        // the whole store and not just its own keys.
        _store.SetInt("grenade", 3);
        _store.SetString("Customized1", "true");
        _store.SetFloat("FireX", 100f);
        _store.SetInt("accept", 1);

        var p = Preferences.Instance;
        p.Reset();

        Assert.Equal(0, _store.Count);
        Assert.Equal((1, 1, 0), (p.Level, p.LevelUnlock, p.Score));
        Assert.Equal(0, Preferences.Instance.Score);
    }

    [Theory]
    [InlineData("grenade")]
    [InlineData("GiveHealth")]
    [InlineData("AutoFireCoverUnlock")]
    [InlineData("RemainTime")]
    public void A_never_written_int_key_reads_as_zero(string key) => Assert.Equal(0, _store.GetInt(key));

    [Fact]
    public void A_never_written_string_key_reads_empty_and_a_key_read_with_another_type_reads_the_default()
    {
        Assert.Equal(string.Empty, _store.GetString("LastChestOpen"));
        // The text "7" is not converted. The integer read finds another type and gives the level's
        // default of 1.
        _store.SetString("level", "7");
        Assert.Equal(1, Preferences.Instance.Level);
        _store.SetFloat("FireX", 1.5f);
        // The float is not cut down to 1 either; the mismatch gives 0.
        Assert.Equal(0, _store.GetInt("FireX"));
    }
}
