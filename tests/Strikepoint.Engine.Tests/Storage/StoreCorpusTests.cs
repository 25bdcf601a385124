/*
 * Runs ProgressStoreOpener over the folders that StoreCorpus and StoreFixtures prepare: cut or
 * altered databases, links and special files, foreign or orphaned journals, and logs left by a
 * killed copy. A test places the files, keeps their bytes, opens the store through Open with a
 * fixed clock, and compares what was moved aside with the bytes it kept. Many then save and reopen
 * to show that the store still works. Reading the original bytes must come before opening, since
 * opening may rename or replace the files.
 */
using Microsoft.Data.Sqlite;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Tests.Storage;

/// <summary>
/// Every damaged or odd store folder of the corpus ends in one of three sound ways: the store is
/// moved aside whole and the game starts empty, the start is refused with a message naming the
/// file and nothing touched, or the store opens with its values.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class StoreCorpusTests : IDisposable
{
    /// <summary>
    /// The aside suffix below is this moment written as a date and time, so the two must change
    /// together.
    /// </summary>
    private static readonly DateTimeOffset Moment = new(2026, 1, 15, 12, 0, 0, TimeSpan.Zero);
    private const string Aside = ".corrupt-20260115-120000";

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Holds what links point to and journals made elsewhere, outside the store's folder, so that
    /// Listing does not count them.
    /// </summary>
    private readonly TempFolder _scratch = new();

    private string Db => StoreCorpus.Db(_folder.Path);

    /// <summary>
    /// Lengths run from 512 up in steps of 512 and stay below the full size, so neither an empty
    /// file nor the whole store is among them.
    /// </summary>
    public static TheoryData<int> Cuts => new(StoreCorpus.CutPoints());

    /// <summary>
    /// The positions come from a seeded generator, so the same hundred cases appear on every run as
    /// long as the good store keeps its length.
    /// </summary>
    public static TheoryData<int, int> Flips
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var (at, bit) in StoreCorpus.Flips(100))
            {
                data.Add(at, bit);
            }

            return data;
        }
    }

    /// <summary>
    /// The first value is the suffix added to the database path, so an empty one puts the special
    /// file in the place of the store itself. A link to a file is listed for the journals but not
    /// for the store, where a link is followed, as two tests below show.
    /// </summary>
    public static TheoryData<string, string> SpecialFiles
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var kind in new[] { "folder", "pipe", "socket", "link to /dev/zero", "link to a pipe", "dangling link" })
            {
                data.Add("", kind);
            }

            foreach (var kind in new[] { "folder", "pipe", "link to a file" })
            {
                data.Add("-wal", kind);
            }

            data.Add("-shm", "link to a file");
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_store_cut_short_anywhere_is_moved_aside_whole_keeping_only_sound_values(int length)
    {
        File.WriteAllBytes(Db, StoreCorpus.Good[..length]);

        ExpectMovedAside(StoreCorpus.Good[..length]);
    }

    [Theory]
    [MemberData(nameof(Flips))]
    public void A_flipped_bit_is_moved_aside_or_opens_a_sound_store_that_keeps_saving(int at, int bit)
    {
        StoreCorpus.WriteFlipped(_folder.Path, at, bit);
        var damaged = File.ReadAllBytes(Db);

        using (var opened = Open())
        {
            // A fresh start is accepted once the copy moved aside matches the damaged bytes. In
            // every other outcome the store now at Db must pass the full integrity check and keep
            // two new values.
            if (opened.StartedAfresh)
            {
                Assert.Equal(damaged, File.ReadAllBytes(opened.MovedAsidePath!));
                return;
            }

            // A bit inside a stored text changes that text and nothing else; what must hold is a
            // store whose pages are sound, so every key is found and every save lands.
            Assert.Equal("ok", IntegrityOf(Db));
            // Both keys exist in the good store, so these saves replace existing rows, which takes
            // a sound index to find them.
            opened.Store.SetInt("coins", 7);
            opened.Store.SetString("key150", "changed");
        }

        using var reopened = Open();
        Assert.False(reopened.StartedAfresh);
        Assert.Equal(7, reopened.Store.GetInt("coins"));
        Assert.Equal("changed", reopened.Store.GetString("key150"));
    }

    [Fact]
    public void Keys_out_of_order_pass_the_quick_check_but_the_store_is_moved_aside()
    {
        StoreCorpus.WriteKeyOrderDamage(_folder.Path);
        // First proves the premise: the quick check really does miss this damage, so moving the
        // store aside depends on a stricter check. Without pooling, the connection lets go of the
        // file when disposed, before the store is opened.
        using (var connection = new SqliteConnection($"Data Source={Db};Mode=ReadOnly;Pooling=False"))
        {
            connection.Open();
            using var quick = connection.CreateCommand();
            quick.CommandText = "PRAGMA quick_check";
            Assert.Equal("ok", quick.ExecuteScalar());
        }

        ExpectMovedAside(File.ReadAllBytes(Db));
    }

    [Theory]
    [MemberData(nameof(SpecialFiles))]
    public async Task What_is_not_a_plain_file_in_the_store_s_place_is_refused_by_name_without_waiting(string suffix, string kind)
    {
        StoreCorpus.WriteGood(_folder.Path);
        var path = Db + suffix;
        if (suffix.Length == 0)
        {
            // The special file needs this name. For a journal suffix the good store stays, so the
            // journal alone is the reason to refuse.
            File.Delete(Db);
        }

        using var keep = StoreCorpus.MakeSpecial(path, kind, _scratch.Path);
        // Compares names before and after, which shows that a refusal neither renames, removes nor
        // adds an entry.
        var before = Listing();

        // A pipe read by mistake would wait for a writer forever.
        var open = Task.Run(() => Open());
        // If opening hangs, WaitAsync throws a TimeoutException after 20 seconds. That is the
        // wrong type for this check, so the test fails and does not block the run.
        var ex = await Assert.ThrowsAsync<DataFolderException>(() => open.WaitAsync(TimeSpan.FromSeconds(20)));

        Assert.Contains(path, ex.Message, StringComparison.Ordinal);
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void A_link_to_a_good_store_is_followed_and_the_store_behind_it_keeps_saving()
    {
        var target = Path.Combine(_scratch.Path, "synced.db");
        File.WriteAllBytes(target, StoreCorpus.Good);
        File.CreateSymbolicLink(Db, target);

        using (var opened = Open())
        {
            Assert.False(opened.StartedAfresh);
            Assert.Equal(StoreCorpus.Coins, opened.Store.GetInt("coins"));
            // 300 text keys and the coins make 301.
            Assert.Equal(StoreCorpus.Keys + 1, opened.Store.Count);
            opened.Store.SetInt("coins", 9);
        }

        // The link must still be a link after saving; replacing it with a plain file would cut the
        // store off from its target.
        Assert.Equal(target, new FileInfo(Db).LinkTarget);
        using var reopened = Open();
        Assert.Equal(9, reopened.Store.GetInt("coins"));
    }

    [Fact]
    public void A_link_to_a_damaged_store_moves_the_file_behind_it_aside_and_the_link_stays()
    {
        var target = Path.Combine(_scratch.Path, "synced.db");
        File.WriteAllText(target, "not a store");
        File.CreateSymbolicLink(Db, target);

        using (var opened = Open())
        {
            // The new name is built from the link's target, so the bad file stays in its own
            // folder and the link then leads to the new store.
            Assert.Equal(target + Aside, opened.MovedAsidePath);
            opened.Store.SetInt("coins", 3);
        }

        Assert.Equal("not a store", File.ReadAllText(target + Aside));
        Assert.Equal(target, new FileInfo(Db).LinkTarget);
        using var reopened = Open();
        Assert.Equal(3, reopened.Store.GetInt("coins"));
    }

    [Fact]
    public void A_journal_from_another_store_never_mixes_into_this_one()
    {
        StoreFixtures.WriteAsKilled(_scratch.Path, ("coins", 1), ("other", 2));
        StoreCorpus.WriteGood(_folder.Path);
        // Takes the log alone from a store holding different rows. If it were replayed here, coins
        // would read 1 and the key \"other\" would appear.
        File.Copy(StoreCorpus.Db(_scratch.Path) + "-wal", Db + "-wal");
        var wal = File.ReadAllBytes(Db + "-wal");

        using var opened = Open();

        Assert.Equal(Db + Aside, opened.MovedAsidePath);
        Assert.Equal(StoreCorpus.Good, File.ReadAllBytes(opened.MovedAsidePath!));
        Assert.Equal(wal, File.ReadAllBytes(opened.MovedAsidePath + "-wal"));
        // The file's own rows are kept; nothing of the other store's journal is.
        Assert.False(opened.Store.HasKey("other"));
        Assert.Equal(StoreCorpus.Coins, opened.Store.GetInt("coins"));
        Assert.Equal(StoreCorpus.Keys + 1, opened.Store.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Journals_without_their_store_are_moved_aside_never_deleted(bool emptyStoreFile)
    {
        StoreFixtures.WriteAsKilled(_folder.Path, ("coins", 500));
        File.Delete(Db);
        // An empty database file holds nothing to save, so both cases must end alike: the journals
        // are set aside under an orphan name, and the store opens with no rows.
        if (emptyStoreFile)
        {
            File.WriteAllBytes(Db, []);
        }

        var wal = File.ReadAllBytes(Db + "-wal");

        using var opened = Open();

        var orphans = Db + ".orphan-20260115-120000";
        Assert.Equal(orphans, opened.OrphanJournalsPath);
        Assert.Equal(wal, File.ReadAllBytes(orphans + "-wal"));
        Assert.True(File.Exists(orphans + "-shm"));
        Assert.Equal(0, opened.Store.Count);
    }

    [Fact]
    public void A_start_killed_while_moving_a_bad_store_aside_is_finished_by_the_next_one()
    {
        // The journals went first, then the copy died: the bad file is still in place.
        File.WriteAllText(Db, "not a store at all");
        // This stamp differs from the clock's 20260115-120000. Seeing it again in MovedAsidePath
        // shows that the opener joined the unfinished move and did not start a second one, so the
        // file and its journal end up under one name.
        File.WriteAllText(Db + ".corrupt-20250101-090000-wal", "its journal");

        using var opened = Open();

        Assert.Equal(Db + ".corrupt-20250101-090000", opened.MovedAsidePath);
        Assert.Equal("not a store at all", File.ReadAllText(opened.MovedAsidePath!));
        Assert.Equal("its journal", File.ReadAllText(opened.MovedAsidePath + "-wal"));
        Assert.Equal(0, opened.Store.Count);
    }

    /// <summary>
    /// The first 32 bytes of a SQLite write-ahead log are its header, and the six fixed positions
    /// fall inside it. The other sixty are drawn with a fixed seed from the frames after it. The
    /// log is built here for its length alone; each case builds its own again.
    /// </summary>
    public static TheoryData<int> JournalFlips
    {
        get
        {
            var random = new Random(16);
            var data = new TheoryData<int> { 0, 5, 13, 17, 26, 31 };
            var (_, wal) = StoreCorpus.KilledWithFrames();
            for (var i = 0; i < 60; i++)
            {
                data.Add(32 + random.Next(wal.Length - 32));
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(JournalFlips))]
    public void A_flipped_bit_in_the_journal_keeps_the_store_and_the_commits_before_it_and_sets_the_journal_aside(int at)
    {
        var (db, wal) = StoreCorpus.KilledWithFrames();
        // What the database file holds without its log is the floor: damage to the log must not
        // cost commits that are already in the file.
        var inFile = FrameInFileAlone(db);
        wal[at] ^= 0x10;
        File.WriteAllBytes(Db, db);
        File.WriteAllBytes(Db + "-wal", wal);

        using var opened = Open();

        Assert.Null(opened.MovedAsidePath);
        var frame = opened.Store.GetInt("n");
        Assert.True(frame >= inFile, $"a bit at {at} of the journal cost the commits already in the file (frame {frame} < {inFile})");
        // Both values were saved in the same frame, so they must agree: n at 12 needs the text
        // \"frame 12\", and n at 0 needs no text. A mismatch would mean that half a commit was
        // read.
        Assert.Equal(frame == 0 ? string.Empty : "frame " + frame, opened.Store.GetString("s"));
        // With 20 commits, a store that reads frame 18 or lower must report a repair of the
        // journal alone and keep an exact copy of the damaged log. Frames 19 and 20 pass without a
        // report.
        if (frame < StoreCorpus.Commits - 1)
        {
            Assert.True(opened.Repair!.JournalOnly);
            Assert.Equal(wal, File.ReadAllBytes(opened.Repair.DamagedCopy!));
        }
    }

    /// <summary>
    /// Opens the bytes in a folder of their own, with no log beside them, and returns the last
    /// frame number found, or 0 if none reached the file.
    /// </summary>
    private static int FrameInFileAlone(byte[] db)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(StoreCorpus.Db(folder.Path), db);
        using var opened = ProgressStoreOpener.Open(folder.Path);
        return opened.Store.GetInt("n");
    }

    [Fact]
    public void A_journal_cut_anywhere_loses_at_most_the_commits_after_the_cut()
    {
        // What a copy killed while committing leaves: a log with a frame counter in every commit.
        var (db, wal) = StoreCorpus.KilledWithFrames();

        var lastSeen = 0;
        // Goes from the whole log down in steps of 512 bytes. The whole log must give frame 20,
        // and a shorter one may give no later frame than the longer one before it.
        for (var cut = wal.Length; cut >= 0; cut -= 512)
        {
            // Each cut needs a new folder, because opening changes the files. The store is
            // disposed before its folder, in reverse order of declaration.
            using var folder = new TempFolder();
            File.WriteAllBytes(StoreCorpus.Db(folder.Path), db);
            File.WriteAllBytes(StoreCorpus.Db(folder.Path) + "-wal", wal[..cut]);
            using var opened = ProgressStoreOpener.Open(folder.Path);
            Assert.False(opened.StartedAfresh, $"cut at {cut}");
            var n = opened.Store.GetInt("n");
            Assert.Equal(n == 0 ? string.Empty : "frame " + n, opened.Store.GetString("s"));
            Assert.True(cut == wal.Length ? n == StoreCorpus.Commits : n <= lastSeen, $"cut at {cut} reads frame {n} after {lastSeen}");
            lastSeen = n;
        }
    }

    private OpenedStore Open() => ProgressStoreOpener.Open(_folder.Path, new FixedClock(Moment));

    // Rows recovered from the file moved aside each passed their check: none holds a wrong value.
    private void ExpectMovedAside(byte[] original)
    {
        using var opened = Open();
        // Two results are accepted: an empty start, or a store rebuilt from the rows that could be
        // recovered from the whole file.
        Assert.True(opened.StartedAfresh || opened.Repair!.WholeFile, "the damaged store was opened as if it were sound");
        Assert.Equal(Db + Aside, opened.MovedAsidePath);
        Assert.Equal(original, File.ReadAllBytes(opened.MovedAsidePath!));
        // Rows may be missing, and an empty store passes. What did survive must hold the value
        // first written: 123456 for coins, 200 letters x for any other key.
        foreach (var (key, value) in opened.Store.Entries)
        {
            Assert.Equal(key == "coins" ? StoredValue.Of(StoreCorpus.Coins) : StoredValue.Of(new string('x', 200)), value);
        }
    }

    /// <summary>
    /// Opens the file read-only, so the check cannot alter it, and without pooling, so no handle
    /// stays behind. The result is the first row of the report, which is \"ok\" for a sound
    /// database.
    /// </summary>
    private static string IntegrityOf(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        return (string)check.ExecuteScalar()!;
    }

    /// <summary>
    /// Leaves out the lock file, whose presence says nothing about the player's files, and sorts
    /// the names because the file system promises no order.
    /// </summary>
    private string[] Listing() =>
        Directory.EnumerateFileSystemEntries(_folder.Path).Select(Path.GetFileName).Where(n => n != StoreLock.FileName).Order().ToArray()!;

    public void Dispose()
    {
        _folder.Dispose();
        _scratch.Dispose();
    }
}
