using System.Globalization;
using System.Text.Json;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Launch;

/// <summary>
/// With --report-commits: prints what the store holds when it opens, and a line before and after
/// each commit, so a tool that kills the game at any instant knows which commits it was told of.
///
///     store-loaded {"repaired":false,"values":{"score":"i:100",...}}
///     store-committing 7 {"deleteAll":false,"changes":{"score":"i:250","old":null}}
///     store-committed 7
/// </summary>
internal static class CommitReporter
{
    public const string Loaded = "store-loaded ";
    public const string Committing = "store-committing ";
    public const string Committed = "store-committed ";

    public static void Attach(OpenedStore opened, TextWriter output)
    {
        var store = opened.Store;
        var values = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var (key, value) in store.Entries)
        {
            values[key] = Encode(value);
        }

        output.WriteLine(Loaded + JsonSerializer.Serialize(new { repaired = opened.Repair != null || opened.MovedAsidePath != null, values }));
        var sequence = 0;
        store.Committing += (deleteAll, changes) =>
        {
            sequence++;
            var batch = new Dictionary<string, string?>(StringComparer.Ordinal);
            foreach (var (key, value) in changes)
            {
                batch[key] = value is { } v ? Encode(v) : null;
            }

            output.WriteLine(Committing + sequence.ToString(CultureInfo.InvariantCulture) + " " + JsonSerializer.Serialize(new { deleteAll, changes = batch }));
        };
        store.Committed += () => output.WriteLine(Committed + sequence.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A value as the tools compare it: its kind and its invariant text ("i:3", "f:0.5", "s:text").</summary>
    public static string Encode(StoredValue value) => value.Kind switch
    {
        StoredKind.Int => "i:" + value,
        StoredKind.Float => "f:" + value,
        _ => "s:" + value,
    };
}
