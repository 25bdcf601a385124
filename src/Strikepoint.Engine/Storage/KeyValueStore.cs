namespace Strikepoint.Engine.Storage;

/// <summary>
/// The device key/value store: typed values in memory in front of a persistent backend.
/// Reads and writes are dictionary operations; changed keys are committed in one batch at the
/// end of every frame that changed something, and at once on <see cref="Flush"/>.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    private readonly Dictionary<string, StoredValue> _values;
    private readonly Dictionary<string, bool> _dirty = new(StringComparer.Ordinal);
    private readonly List<KeyValuePair<string, StoredValue?>> _batch = new();
    private readonly IStoreBackend _backend;
    private bool _deleteAllPending;

    public KeyValueStore(IStoreBackend backend)
    {
        _backend = backend;
        _values = new Dictionary<string, StoredValue>(backend.LoadAll(), StringComparer.Ordinal);
    }

    /// <summary>Raised when a commit fails; the store keeps the values in memory and retries next frame.</summary>
    public event Action<Exception>? CommitFailed;

    public bool HasPendingChanges => _deleteAllPending || _dirty.Count > 0;

    public int Count => _values.Count;

    public IEnumerable<KeyValuePair<string, StoredValue>> Entries => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public bool TryGet(string key, out StoredValue value) => _values.TryGetValue(key, out value);

    /// <summary>A missing key, or one written with another type, reads as the default.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? v.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.String ? v.StringValue ?? defaultValue : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));

    public void SetString(string key, string value) => Set(key, StoredValue.Of(value ?? string.Empty));

    public void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }

        _values[key] = value;
        _dirty[key] = true;
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            _dirty[key] = true;
        }
    }

    public void DeleteAll()
    {
        _values.Clear();
        _dirty.Clear();
        _deleteAllPending = true;
    }

    /// <summary>Commits pending changes now.</summary>
    public void Flush() => Commit();

    /// <summary>The engine's end-of-frame write-behind.</summary>
    public void EndFrame()
    {
        if (HasPendingChanges)
        {
            Commit();
        }
    }

    private void Commit()
    {
        if (!HasPendingChanges)
        {
            return;
        }

        _batch.Clear();
        foreach (var key in _dirty.Keys)
        {
            _batch.Add(new KeyValuePair<string, StoredValue?>(key, _values.TryGetValue(key, out var v) ? v : null));
        }

        try
        {
            _backend.Commit(_deleteAllPending, _batch);
            _dirty.Clear();
            _deleteAllPending = false;
        }
        catch (Exception ex)
        {
            CommitFailed?.Invoke(ex);
        }
        finally
        {
            _batch.Clear();
        }
    }

    public void Dispose()
    {
        Flush();
        _backend.Dispose();
    }
}
