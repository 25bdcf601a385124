namespace Strikepoint.Engine.Storage;

/// <summary>
/// The device key/value store: typed values in memory in front of a persistent backend.
/// Reads and writes are dictionary operations; changed keys are committed in one batch at the
/// end of every frame that changed something, and at once on <see cref="Flush"/>.
/// A commit that fails keeps the changes in memory: a busy file is tried again next frame, any
/// other failure after a back-off that doubles up to <see cref="MaxBackOffFrames"/> frames.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    public const int MaxBackOffFrames = 64;

    /// <summary>A file kept locked by another program this many frames in a row counts as a failure.</summary>
    public const int BusyFramesBeforeReport = 300;

    /// <summary>Besides every scene load and the end of the run, the log is folded and the last good copy renewed this often (about three minutes at 60 frames a second).</summary>
    public const int MaintenanceFrames = 60 * 180;

    private readonly Dictionary<string, StoredValue> _values;
    private readonly Dictionary<string, bool> _dirty = new(StringComparer.Ordinal);
    private readonly List<KeyValuePair<string, StoredValue?>> _batch = new();
    private readonly IStoreBackend _backend;
    private bool _deleteAllPending;
    private long _frame;
    private long _nextAttemptFrame;
    private long _busySinceFrame = -1;
    private int _backOffFrames;

    public KeyValueStore(IStoreBackend backend)
    {
        _backend = backend;
        _values = new Dictionary<string, StoredValue>(backend.LoadAll(), StringComparer.Ordinal);
        if (backend.NeedsFullRewrite)
        {
            _deleteAllPending = true;
            foreach (var key in _values.Keys)
            {
                _dirty[key] = true;
            }
        }
    }

    /// <summary>Raised once when saving starts to fail, with the reason; not again until it has worked once more.</summary>
    public event Action<string>? SaveFailed;

    /// <summary>Raised when a commit succeeds after <see cref="SaveFailed"/>.</summary>
    public event Action? SaveRecovered;

    /// <summary>Raised just before a batch goes to the backend: whether it deletes every key first, and each change (null deletes).</summary>
    public event Action<bool, IReadOnlyList<KeyValuePair<string, StoredValue?>>>? Committing;

    /// <summary>Raised once the batch announced by <see cref="Committing"/> is on disk.</summary>
    public event Action? Committed;

    public bool HasPendingChanges => _deleteAllPending || _dirty.Count > 0;

    /// <summary>Why the changes in memory cannot be saved; null while saving works.</summary>
    public string? SaveProblem { get; private set; }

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

    /// <summary>
    /// Commits pending changes now, without waiting for a lock. While a failed commit's back-off
    /// runs this leaves the changes to the end-of-frame retry, so a game that flushes often does
    /// not hammer a full disk.
    /// </summary>
    public void Flush()
    {
        if (HasPendingChanges && _frame >= _nextAttemptFrame)
        {
            Commit(waitForLock: false);
        }
    }

    /// <summary>The engine's end-of-frame write-behind.</summary>
    public void EndFrame()
    {
        _frame++;
        Flush();
        if (_frame % MaintenanceFrames == 0)
        {
            Maintain();
        }
    }

    /// <summary>
    /// Commits what is pending, folds the commit log into the file and renews the last good copy:
    /// at every scene load (a level's end among them), every few minutes and at the end of the run.
    /// </summary>
    /// <returns>Null when done, else why not (saving goes on; the copy waits for the next time).</returns>
    public string? Maintain()
    {
        Flush();
        if (HasPendingChanges)
        {
            return SaveProblem ?? "changes are still waiting to be saved";
        }

        return _backend.Checkpoint() ?? _backend.RefreshBackup();
    }

    /// <summary>
    /// The last commit of a run: waits a little for a lock another program holds and ignores the
    /// back-off. True when nothing is left unsaved.
    /// </summary>
    public bool FlushBeforeExit()
    {
        if (HasPendingChanges)
        {
            Commit(waitForLock: true);
        }

        return !HasPendingChanges;
    }

    private void Commit(bool waitForLock)
    {
        _batch.Clear();
        foreach (var key in _dirty.Keys)
        {
            _batch.Add(new KeyValuePair<string, StoredValue?>(key, _values.TryGetValue(key, out var v) ? v : null));
        }

        try
        {
            Committing?.Invoke(_deleteAllPending, _batch);
            _backend.Commit(_deleteAllPending, _batch, waitForLock);
            _dirty.Clear();
            _deleteAllPending = false;
            Committed?.Invoke();
            Succeeded();
        }
        catch (StoreCommitException ex) when (ex.IsBusy)
        {
            Busy(ex.Reason, waitedForLock: waitForLock);
        }
        catch (Exception ex)
        {
            Failed(ex is StoreCommitException commit ? commit.Reason : ex.Message);
        }
        finally
        {
            _batch.Clear();
        }
    }

    private void Succeeded()
    {
        _backOffFrames = 0;
        _nextAttemptFrame = 0;
        _busySinceFrame = -1;
        if (SaveProblem != null)
        {
            SaveProblem = null;
            SaveRecovered?.Invoke();
        }
    }

    // Another program's lock is usually gone within a few frames: try again on the next one,
    // and speak up only when it stays.
    private void Busy(string reason, bool waitedForLock)
    {
        _nextAttemptFrame = _frame + 1;
        if (_busySinceFrame < 0)
        {
            _busySinceFrame = _frame;
        }

        // The last commit before exit has waited already: there is no later frame to try on.
        if (waitedForLock || _frame - _busySinceFrame >= BusyFramesBeforeReport)
        {
            Report($"the file is kept locked by another program ({reason})");
        }
    }

    private void Failed(string reason)
    {
        _busySinceFrame = -1;
        _backOffFrames = _backOffFrames == 0 ? 1 : Math.Min(_backOffFrames * 2, MaxBackOffFrames);
        _nextAttemptFrame = _frame + _backOffFrames;
        // A full disk may be full of the commit log itself: fold it in and give its space back
        // before the next try.
        _ = _backend.Checkpoint();
        Report(reason);
    }

    private void Report(string reason)
    {
        if (SaveProblem == null)
        {
            SaveProblem = reason;
            SaveFailed?.Invoke(reason);
        }
    }

    /// <summary>Makes the last commit (see <see cref="FlushBeforeExit"/>) and closes the backend.</summary>
    public void Dispose()
    {
        try
        {
            if (FlushBeforeExit())
            {
                _ = _backend.RefreshBackup();
            }
        }
        finally
        {
            _backend.Dispose();
        }
    }
}
