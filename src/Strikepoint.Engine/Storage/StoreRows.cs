namespace Strikepoint.Engine.Storage;

/// <summary>What reading the store's rows found: the values that verified, and the rows that did not.</summary>
internal sealed class StoreRows
{
    public Dictionary<string, StoredValue> Values { get; } = new(StringComparer.Ordinal);

    /// <summary>The keys, as read, of rows whose check failed or that no version of the game writes; never used.</summary>
    public List<string> Failed { get; } = new();

    /// <summary>Rows written by a game that kept no checks yet: checked by type and range only, and rewritten with a check.</summary>
    public int Unchecked { get; set; }

    /// <summary>Why SQLite stopped reading before the last row; null when every row was read.</summary>
    public string? ReadError { get; set; }

    public bool IsDamaged => Failed.Count > 0 || ReadError != null;
}
