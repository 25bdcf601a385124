/*
 * Checks the tables that turn window keys and mouse buttons into engine keys: no engine key is
 * left out, no window key is listed twice, and the lookup by key number agrees with the list.
 */
using Strikepoint.Desktop.Input;
using Strikepoint.Engine.Input;

namespace Strikepoint.Desktop.Tests;

public sealed class WindowInputTableTests
{
    [Fact]
    public void EveryEngineKeyHasAKeyOrButtonInTheWindow()
    {
        // Some engine keys may be reached by a mouse button alone, so both tables count.
        var mapped = KeyTable.Keys.Select(k => k.Engine).Concat(KeyTable.MouseButtons.Select(b => b.Engine)).ToHashSet();

        var missing = Enum.GetValues<Key>().Where(k => k != Key.None && !mapped.Contains(k)).ToList();

        Assert.True(missing.Count == 0, "not mapped: " + string.Join(", ", missing));
    }

    [Fact]
    public void NoWindowKeyDrivesTwoEngineKeys()
    {
        // Grouped by window key, so two window keys may still share one engine key.
        var duplicates = KeyTable.Keys.GroupBy(k => k.Window).Where(g => g.Count() > 1).Select(g => g.Key).ToList();

        Assert.Empty(duplicates);
    }

    [Fact]
    public void EveryKeyFromTheQueueOfPressesFindsItsEngineKeyAndOthersNone()
    {
        foreach (var (window, engine) in KeyTable.Keys)
        {
            Assert.Equal(engine, KeyTable.EngineKey((int)window));
        }

        // Zero, a negative number, one far too large and a real key without a mapping give None
        // instead of throwing.
        Assert.Equal(Key.None, KeyTable.EngineKey(0));
        Assert.Equal(Key.None, KeyTable.EngineKey(-1));
        Assert.Equal(Key.None, KeyTable.EngineKey(100_000));
        Assert.Equal(Key.None, KeyTable.EngineKey((int)Raylib_cs.KeyboardKey.Pause));
    }
}
