using BenchmarkDotNet.Attributes;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Bench;

/// <summary>
/// The progress store as the game uses it: per-frame reads, a write that changes a value, and
/// the end-of-frame commit of a few changed keys into the SQLite file.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StoreBenchmarks
{
    private static readonly string[] FrameKeys = ["coins", "score", "kills", "time"];

    private string _folder = string.Empty;
    private OpenedStore _opened = null!;
    private KeyValueStore _store = null!;
    private int _counter;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "strikepoint-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        _opened = ProgressStoreOpener.Open(_folder);
        _store = _opened.Store;
        for (var i = 0; i < 100; i++)
        {
            _store.SetInt("level" + i, i);
        }

        foreach (var key in FrameKeys)
        {
            _store.SetInt(key, 0);
        }

        _store.Flush();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _opened.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public int GetIntOfExistingKey() => _store.GetInt("level42");

    [Benchmark]
    public void SetIntOfChangedValue() => _store.SetInt("level7", ++_counter);

    [Benchmark]
    public void CommitFourChangedKeysAtFrameEnd()
    {
        var value = ++_counter;
        for (var i = 0; i < FrameKeys.Length; i++)
        {
            _store.SetInt(FrameKeys[i], value + i);
        }

        _store.EndFrame();
    }
}
