/*
 * Covers a run's life around its data folder: which clock, store and log a session gets, what
 * closing it removes, and how a start fails. Some tests open a GameSession directly to look at its
 * World; the others call Launcher.Run in the test's own process and read the exit code and the two
 * writers. In these tests exit 2 answers a command line that names something unknown, and 1 a run
 * that could not start or whose script failed. A folder serves one open session at a time, so
 * tests that reopen a store close the first one before.
 */
using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Tests.Launch;

public sealed class GameSessionTests
{
    [Fact]
    public void AScenarioSessionStartsEmptyInItsOwnFolderWithTheScenarioClockAndRemovesTheFolder()
    {
        string folder;
        // The script path alone makes this a scenario session; the test writes no a.scn, as
        // opening does not run it.
        using (var session = GameSession.Open(new LaunchOptions { Headless = true, ScriptPath = "a.scn", Seed = 9 }, new StringWriter()))
        {
            // Taken while the session is open, because the check that the folder is gone comes
            // after its disposal.
            folder = session.ScratchFolder!;
            Assert.Equal(folder, session.DataFolder);
            Assert.Equal(0, session.World.Store.Count);
            Assert.Equal(GameSession.ScenarioClockStart, session.World.Clock.Now);
            Assert.IsType<ManualClock>(session.World.Clock);
            // The world's services must hand out the very object the session holds, not an equal
            // copy.
            Assert.Same(session.Settings, session.World.Services.Get<PlatformSettings>());
            Assert.True(session.Settings.IsScenario);
            Assert.Equal(Path.Combine(folder, GameSession.LogFileName), session.LogPath);
            Assert.Contains("EngineTest", session.World.Scenes.Names);
        }

        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void AStoreKeepsWhatARunWroteAndTheLogGoesToTheStateFolder()
    {
        using var data = new TempFolder();
        var options = new LaunchOptions { Headless = true, Frames = 1, DataDir = data.Path };
        // This session has to be closed before the next Open, since a folder still in use is
        // refused.
        using (var session = GameSession.Open(options, new StringWriter()))
        {
            session.World.Store.SetInt("level", 4);
            Assert.IsType<SystemClock>(session.World.Clock);
            // DataDir moves the store but not the log of an ordinary run, which stays under the
            // user's state folder.
            Assert.StartsWith(UserFolders.ResolveState(), session.LogPath!, StringComparison.Ordinal);
        }

        using var again = GameSession.Open(options, new StringWriter());
        Assert.Equal(4, again.World.Store.GetInt("level"));
        // A run on a given data folder has no scratch folder, hence nothing that is removed with
        // the session.
        Assert.Null(again.ScratchFolder);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderGetsOneMessageAndExits1()
    {
        using var data = new TempFolder();
        // Stays open to the end of the test, so the Launcher.Run below meets a folder in use, even
        // though both are in one process.
        using var first = GameSession.Open(new LaunchOptions { Headless = true, Frames = 1, DataDir = data.Path }, new StringWriter());
        first.World.Store.SetInt("score", 77);
        first.World.Store.Flush();
        var errors = new StringWriter();

        var exit = Launcher.Run(["--headless", "--frames", "1", "--data-dir", data.Path], new StringWriter(), errors, hasDisplay: () => false);

        Assert.Equal(1, exit);
        // The final newline is trimmed first; otherwise Split would yield an empty second entry
        // and a single message would count as two.
        Assert.Single(errors.ToString().TrimEnd('\n').Split('\n'));
        Assert.StartsWith("Another copy of Strikepoint is using", errors.ToString(), StringComparison.Ordinal);
        // The refused copy must leave the first one's store as it was.
        Assert.Equal(77, first.World.Store.GetInt("score"));
    }

    [Fact]
    public void AnUnusableDataFolderGetsOneMessageAndExits1()
    {
        using var temp = new TempFolder();
        // A plain file stands where the folder should be; its text is read back at the end to show
        // the failed start did not overwrite it.
        var notAFolder = temp.Write("plain-file", "not a folder");
        var errors = new StringWriter();

        var exit = Launcher.Run(["--headless", "--frames", "1", "--data-dir", notAFolder], new StringWriter(), errors, hasDisplay: () => false);

        Assert.Equal(1, exit);
        Assert.Contains(notAFolder, errors.ToString(), StringComparison.Ordinal);
        Assert.Equal("not a folder", File.ReadAllText(notAFolder));
    }

    [Fact]
    public void AnUnreadableStoreIsMovedAsideSaidOnceAndKept()
    {
        using var data = new TempFolder();
        // An SQLite file begins with a fixed header, so 4096 times 'x' cannot be opened as a
        // database.
        var garbage = new string('x', 4096);
        data.Write(ProgressStoreOpener.DatabaseFileName, garbage);
        var output = new StringWriter();

        var exit = Launcher.Run(["--headless", "--frames", "1", "--data-dir", data.Path], output, new StringWriter(), hasDisplay: () => false);

        // A store that cannot be read does not stop the game: it is moved aside and the run still
        // ends with 0.
        Assert.Equal(0, exit);
        var notes = output.ToString().Split('\n').Where(l => l.Contains("could not be read", StringComparison.Ordinal)).ToList();
        Assert.Single(notes);
        // The wildcard stands for the part of the name that varies. Exactly one such file, with
        // its content unchanged and its full path in the note, lets a player find the old store.
        var moved = Directory.GetFiles(data.Path, ProgressStoreOpener.DatabaseFileName + ".corrupt-*");
        Assert.Single(moved);
        Assert.Equal(garbage, File.ReadAllText(moved[0]));
        Assert.Contains(moved[0], notes[0], StringComparison.Ordinal);
    }

    [Fact]
    public void AStoreWithADamagedValueIsRepairedFromTheBackupAndSaysWhatWasRestored()
    {
        using var data = new TempFolder();
        // Closing the store here leaves both values on disk, and with them the backup the repair
        // draws on.
        using (var first = ProgressStoreOpener.Open(data.Path))
        {
            first.Store.SetInt("score", 2380);
            first.Store.SetInt("grenade", 3);
        }

        // Without pooling, disposing the connection really closes the file; a pooled one could
        // still hold it when the game opens the store.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(data.Path, ProgressStoreOpener.DatabaseFileName)};Pooling=False"))
        {
            connection.Open();
            using var damage = connection.CreateCommand();
            // 4021 is a perfectly good integer to SQLite, so the database still opens and the
            // store itself has to notice that the value is not the 2380 it wrote.
            damage.CommandText = "UPDATE kv SET ival = 4021 WHERE key = 'score'";
            damage.ExecuteNonQuery();
        }

        var output = new StringWriter();
        var exit = Launcher.Run(["--headless", "--frames", "1", "--data-dir", data.Path], output, new StringWriter(), hasDisplay: () => false);

        Assert.Equal(0, exit);
        Assert.Contains("restored from the backup of", output.ToString(), StringComparison.Ordinal);
        // The colon before and the full stop after leave no room for a second key, so the
        // undamaged grenade is not listed as restored.
        Assert.Contains(": score.", output.ToString(), StringComparison.Ordinal);
        using var reopened = ProgressStoreOpener.Open(data.Path);
        Assert.Equal(2380, reopened.Store.GetInt("score"));
        // The database moved aside may take its write-ahead log along under a name ending in -wal;
        // that one is left out so the count is of databases.
        Assert.Single(Directory.GetFiles(data.Path, ProgressStoreOpener.DatabaseFileName + ".corrupt-*"), f => !f.EndsWith("-wal", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnknownSceneListsTheKnownOnesAndExits2()
    {
        using var data = new TempFolder();
        var errors = new StringWriter();

        var exit = Launcher.Run(["--headless", "--frames", "1", "--scene", "Nowhere", "--data-dir", data.Path], new StringWriter(), errors, hasDisplay: () => false);

        Assert.Equal(2, exit);
        Assert.StartsWith("--scene: no scene named 'Nowhere'; the scenes are ", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains("EngineTest", errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void AHeadlessRunStepsTheChosenSceneForTheFramesAsked()
    {
        using var data = new TempFolder();
        var output = new StringWriter();

        var exit = Launcher.Run(["--headless", "--frames", "12", "--scene", "EngineTest", "--data-dir", data.Path], output, new StringWriter(), hasDisplay: () => false);

        Assert.Equal(0, exit);
        // Comparing the whole output also proves that a clean run prints nothing but this summary.
        Assert.Equal("12 frames (frame limit), scene EngineTest, 0 errors in the game", output.ToString().TrimEnd('\n'));
    }

    [Fact]
    public void AFailedScriptRemovesItsFolderAndKeepsItsLogForTheTester()
    {
        using var temp = new TempFolder();
        // A scenario without a data folder starts with an empty store, so this expectation is
        // bound to fail.
        var script = temp.Write("fails.scn", "expect store level = 1\n");
        var output = new StringWriter();
        var errors = new StringWriter();

        var exit = Launcher.Run(["--headless", "--script", script], output, errors, hasDisplay: () => false);

        Assert.Equal(1, exit);
        Assert.Equal("0 passed, 1 failed", output.ToString().TrimEnd('\n').Split('\n')[^1]);
        // Single throws unless exactly one line starts this way; the slice after it cuts the
        // prefix off and leaves the path.
        var kept = errors.ToString().Split('\n').Single(l => l.StartsWith("The run's log is kept as ", StringComparison.Ordinal));
        var log = kept["The run's log is kept as ".Length..];
        Assert.Equal(Path.Combine(UserFolders.ResolveState(), GameSession.FailedScriptLogName), log);
        Assert.True(File.Exists(log));
    }

    [Fact]
    public void AScratchFolderGoesWithItsSessionEvenWhenTheLogIsKept()
    {
        // Not a using declaration, because the checks need the session already disposed.
        var session = GameSession.Open(new LaunchOptions { Headless = true, ScriptPath = "a.scn" }, new StringWriter());
        var folder = session.ScratchFolder!;
        session.World.Log.Warning("what the tester needs");
        // Has to be set before Dispose, which removes the folder the log was written in;
        // KeptLogPath then names the copy that outlives it.
        session.KeepLog = true;

        session.Dispose();

        Assert.False(Directory.Exists(folder));
        Assert.Contains("what the tester needs", File.ReadAllText(session.KeptLogPath!), StringComparison.Ordinal);
    }
}
