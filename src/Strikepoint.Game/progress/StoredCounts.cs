using Strikepoint.Engine.Storage;

namespace Strikepoint.Game.Progress;

/// <summary>
/// Arithmetic on the stored counts (wallet, grenades, health packs): an addition stops at the
/// top of the int range instead of wrapping round to a debt, a count never goes below 0, and a
/// negative count left by a damaged store counts as 0.
/// </summary>
public static class StoredCounts
{
    /// <summary>The count as the game uses and shows it: 0 for a missing or negative value.</summary>
    public static int Get(KeyValueStore store, string key) => Math.Max(0, store.GetInt(key));

    /// <summary>Adds <paramref name="amount"/> (negative to take some away) and stores the result; returns it.</summary>
    public static int Add(KeyValueStore store, string key, int amount)
    {
        var total = Sum(Get(store, key), amount);
        store.SetInt(key, total);
        return total;
    }

    /// <summary>a + b held within 0 to int.MaxValue.</summary>
    public static int Sum(int a, int b) => (int)Math.Clamp((long)a + b, 0, int.MaxValue);

    /// <summary>A level number as the game uses it: 1 for a missing, zero or negative value.</summary>
    public static int Level(int stored) => Math.Max(1, stored);
}
