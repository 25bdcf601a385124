using Strikepoint.Engine.Storage;

namespace Strikepoint.Game.Progress;

/// <summary>
/// The progress record: eight stored integers. Every access through <see cref="Instance"/> builds
/// a fresh record from the store, and every assignment saves all eight keys and flushes, so no
/// copy can ever write a stale wallet back.
/// </summary>
public sealed class Preferences
{
    // One engine per thread (tests run many side by side): each reads and writes its own store.
    [ThreadStatic]
    private static Preferences? _instance;

    [ThreadStatic]
    private static KeyValueStore? _store;

    private int _level = 1;
    private int _levelUnlock = 1;
    private int _score;
    private int _rateUs = 1;
    private int _SwordSelected = 1;
    private int _Sword1Unlock;
    private int _Sword2Unlock;
    private int _control = 1;

    private Preferences()
    {
        Load();
    }

    /// <summary>A new record loaded from the store on every access.</summary>
    public static Preferences Instance
    {
        get
        {
            _instance = new Preferences();
            return _instance;
        }
    }

    public int Level
    {
        get => _level;
        set
        {
            _level = value;
            Save();
        }
    }

    public int LevelUnlock
    {
        get => _levelUnlock;
        set
        {
            _levelUnlock = value;
            Save();
        }
    }

    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            Save();
        }
    }

    public int RateUs
    {
        get => _rateUs;
        set
        {
            _rateUs = value;
            Save();
        }
    }

    public int SwordSelected
    {
        get => _SwordSelected;
        set
        {
            _SwordSelected = value;
            Save();
        }
    }

    public int Sword1Unlock
    {
        get => _Sword1Unlock;
        set
        {
            _Sword1Unlock = value;
            Save();
        }
    }

    public int Sword2Unlock
    {
        get => _Sword2Unlock;
        set
        {
            _Sword2Unlock = value;
            Save();
        }
    }

    public int Control
    {
        get => _control;
        set
        {
            _control = value;
            Save();
        }
    }

    private static KeyValueStore Store => _store ?? throw new InvalidOperationException("Preferences has no store; call Preferences.Bind first.");

    /// <summary>Points the record at the device store of this run.</summary>
    public static void Bind(KeyValueStore store) => _store = store;

    /// <summary>Deletes every key of the store (not only these eight), flushes, and reloads the defaults.</summary>
    public void Reset()
    {
        Store.DeleteAll();
        Store.Flush();
        _level = 1;
        _levelUnlock = 1;
        _score = 0;
        _rateUs = 1;
        _SwordSelected = 1;
        _Sword1Unlock = 0;
        _Sword2Unlock = 0;
        _control = 1;
        Load();
    }

    private void Load()
    {
        var s = Store;
        _level = s.GetInt(StoreKeys.Level, 1);
        _levelUnlock = s.GetInt(StoreKeys.LevelUnlock, 1);
        _score = s.GetInt(StoreKeys.Score, 0);
        _rateUs = s.GetInt(StoreKeys.RateUs, 1);
        _control = s.GetInt(StoreKeys.Control, 1);
        _SwordSelected = s.GetInt(StoreKeys.SwordSelected, 1);
        _Sword1Unlock = s.GetInt(StoreKeys.Sword1Unlock, 0);
        _Sword2Unlock = s.GetInt(StoreKeys.Sword2Unlock, 0);
    }

    private void Save()
    {
        var s = Store;
        s.SetInt(StoreKeys.Level, _level);
        s.SetInt(StoreKeys.LevelUnlock, _levelUnlock);
        s.SetInt(StoreKeys.Score, _score);
        s.SetInt(StoreKeys.RateUs, _rateUs);
        s.SetInt(StoreKeys.Control, _control);
        s.SetInt(StoreKeys.SwordSelected, _SwordSelected);
        s.SetInt(StoreKeys.Sword1Unlock, _Sword1Unlock);
        s.SetInt(StoreKeys.Sword2Unlock, _Sword2Unlock);
        s.Flush();
    }
}
