using Strikepoint.Engine.Storage;

namespace Strikepoint.TestSupport;

/// <summary>
/// One copy of the game killed at a chosen instant, then the checks that its store held: it
/// opens, keeps every frame the copy reported committed (at most the frame being written is
/// lost), the two keys of a frame agree, and no file planted before the run lost a byte.
/// Shared by the store tests (a few dozen kills) and the crash tool (a thousand).
/// </summary>
public static class CrashRound
{
    /// <summary>Plays a copy on the folder's store (which keeps growing round after round) and kills it when <paramref name="killAt"/> returns.</summary>
    /// <returns>What went wrong, or null when the store held.</returns>
    public static async Task<string?> KillInPlay(string folder, Func<StoreChildProcess, Task> killAt) =>
        (await KillInPlayCounting(folder, killAt)).Violation;

    /// <returns>What went wrong (null when the store held) and whether the store kept the frame the copy was writing when it died.</returns>
    public static async Task<(string? Violation, bool KeptFrameInFlight)> KillInPlayCounting(string folder, Func<StoreChildProcess, Task> killAt)
    {
        using var child = StoreChildProcess.Start(folder);
        await killAt(child);
        await child.KillAsync();
        try
        {
            using var opened = ProgressStoreOpener.Open(folder);
            if (opened.StartedAfresh)
            {
                return ($"a store killed in play was judged unreadable: {opened.UnreadableReason}", false);
            }

            var frame = opened.Store.GetInt("n");
            if (frame < child.LastCommitted)
            {
                return ($"frame {child.LastCommitted} was reported committed but the store holds {frame}", false);
            }

            var text = opened.Store.GetString("s");
            var violation = frame > 0 && text != "frame " + frame ? $"frame {frame} is stored with the text of another: '{text}'" : null;
            return (violation, frame > child.LastCommitted);
        }
        catch (Exception ex) when (ex is DataFolderException or IOException)
        {
            return ($"the store did not open after the kill: {ex.Message}", false);
        }
    }

    /// <summary>
    /// Plants an unreadable store with a journal in a fresh folder, starts a copy (which moves
    /// them aside) and kills it when <paramref name="killAt"/> returns, perhaps in the middle of the move.
    /// </summary>
    public static async Task<string?> KillWhileMovingAside(string folder, Random random, Func<StoreChildProcess, Task> killAt)
    {
        var store = Path.Combine(folder, ProgressStoreOpener.DatabaseFileName);
        var garbage = new byte[8192];
        random.NextBytes(garbage);
        var journal = new byte[4096];
        random.NextBytes(journal);
        File.WriteAllBytes(store, garbage);
        File.WriteAllBytes(store + "-wal", journal);

        using (var child = StoreChildProcess.Start(folder))
        {
            await killAt(child);
            await child.KillAsync();
        }

        try
        {
            using var opened = ProgressStoreOpener.Open(folder);
            if (opened.Store.Count > 2)
            {
                return "the store that replaced the unreadable one holds values nobody wrote";
            }
        }
        catch (Exception ex) when (ex is DataFolderException or IOException)
        {
            return $"the store did not open after the kill: {ex.Message}";
        }

        return Holds(folder, garbage) && Holds(folder, journal) ? null : "bytes of the unreadable store or its journal were lost";
    }

    private static bool Holds(string folder, byte[] bytes)
    {
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            if (new FileInfo(file).Length == bytes.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            {
                return true;
            }
        }

        return false;
    }
}
