/*
 * Checks how GameOptions reads settings out of a KeyValueStore: defaults where nothing is stored,
 * and usable values where something odd is. The reading tests make a fresh in-memory store, so no
 * setting carries over between cases. The last test needs no store; it compares the key constants
 * themselves, to keep settings and progress records apart.
 */
using Strikepoint.Engine.Storage;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Progress;

public sealed class GameOptionsTests
{
    [Fact]
    public void Settings_that_were_never_chosen_read_as_the_defaults()
    {
        var options = new GameOptions(new KeyValueStore(new MemoryStoreBackend()));
        Assert.Equal((1f, false, 60f, 1f, 1f, true, 1), (options.LookSpeed, options.InvertY, options.FieldOfView, options.MasterVolume, options.MusicVolume, options.MusicOn, options.Soldier));
    }

    /// <summary>
    /// Two rules are at work. A finite value is pulled to the nearer limit, as 99 becomes 5 and -1
    /// becomes 0.05, while NaN and infinity fall back to the default, so an infinite field of view
    /// reads 60 and not the upper limit.
    /// </summary>
    [Theory]
    [InlineData(StoreKeys.OptionLookSpeed, 99f, 5f)]
    [InlineData(StoreKeys.OptionLookSpeed, -1f, 0.05f)]
    [InlineData(StoreKeys.OptionZoomedLookSpeed, 9f, 2f)]
    [InlineData(StoreKeys.OptionZoomedLookSpeed, float.NaN, 1f)]
    [InlineData(StoreKeys.OptionLookSpeed, float.NaN, 1f)]
    [InlineData(StoreKeys.OptionFieldOfView, 10f, 50f)]
    [InlineData(StoreKeys.OptionFieldOfView, float.PositiveInfinity, 60f)]
    [InlineData(StoreKeys.OptionMasterVolume, 4f, 1f)]
    [InlineData(StoreKeys.OptionMusicVolume, -0.5f, 0f)]
    public void A_stored_value_out_of_range_or_not_a_number_reads_inside_the_range(string key, float stored, float read)
    {
        var store = new KeyValueStore(new MemoryStoreBackend());
        store.SetFloat(key, stored);
        var options = new GameOptions(store);
        // The last arm takes any other key as the music volume, so a new setting in the cases
        // above needs an arm of its own.
        var value = key switch
        {
            StoreKeys.OptionLookSpeed => options.LookSpeed,
            StoreKeys.OptionFieldOfView => options.FieldOfView,
            StoreKeys.OptionZoomedLookSpeed => options.ZoomedLookSpeed,
            StoreKeys.OptionMasterVolume => options.MasterVolume,
            _ => options.MusicVolume,
        };
        Assert.Equal(read, value);
    }

    [Fact]
    public void The_settings_keys_are_the_games_own_and_none_of_the_progress_records()
    {
        string[] ours = [StoreKeys.OptionLookSpeed, StoreKeys.OptionInvertY, StoreKeys.OptionFieldOfView, StoreKeys.OptionMasterVolume, StoreKeys.OptionMusicVolume, StoreKeys.OptionMusic, StoreKeys.OptionSoldier, StoreKeys.OptionZoomedLookSpeed, StoreKeys.OptionToggleZoom, StoreKeys.OptionToggleCrouch, StoreKeys.OptionToggleRun];
        // Constants whose names start with "Option" are left out here, and the list above is kept
        // by hand: a new option key is checked only once it is added there.
        var others = typeof(StoreKeys).GetFields().Where(f => f.IsLiteral && !f.Name.StartsWith("Option", StringComparison.Ordinal)).Select(f => (string)f.GetRawConstantValue()!);
        Assert.All(ours, key => Assert.StartsWith("settings.", key, StringComparison.Ordinal));
        Assert.Empty(ours.Intersect(others));
    }
}
