using Strikepoint.Engine;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Game;
using Strikepoint.Game.Localization;

namespace Strikepoint.Desktop.Launch;

/// <summary>
/// One run of the game: the progress store opened with its folder's lock, the world, the log
/// file and the platform services. Disposing commits the store, releases the lock and closes the
/// log; a scratch folder (scenario and bench runs) is removed unless it is to be kept.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>The local clock a scenario starts with.</summary>
    public static readonly DateTime ScenarioClockStart = new(2026, 1, 15, 12, 0, 0);

    public const string LogFileName = "strikepoint.log";

    private readonly OpenedStore _store;
    private readonly FileLogListener? _logFile;
    private bool _disposed;

    private GameSession(World world, OpenedStore store, FileLogListener? logFile, PlatformSettings settings, string dataFolder, string? scratchFolder)
    {
        World = world;
        _store = store;
        _logFile = logFile;
        Settings = settings;
        DataFolder = dataFolder;
        ScratchFolder = scratchFolder;
    }

    public World World { get; }

    public PlatformSettings Settings { get; }

    public string DataFolder { get; }

    /// <summary>The run's own folder for scenario and bench runs without --data-dir; null otherwise.</summary>
    public string? ScratchFolder { get; }

    public string? LogPath => _logFile?.Path;

    /// <summary>Set by <see cref="Dispose"/> when changes of the run could not be saved: the line to print before exiting with a failure.</summary>
    public string? LostChanges { get; private set; }

    /// <summary>The name a failed script's log is kept under in the state folder, replaced by the next one.</summary>
    public const string FailedScriptLogName = "strikepoint-failed-script.log";

    /// <summary>
    /// Keeps the log of a run in a scratch folder (a failed script's) in the state folder when the
    /// folder is removed; <see cref="KeptLogPath"/> says where.
    /// </summary>
    public bool KeepLog { get; set; }

    /// <summary>Where <see cref="Dispose"/> kept the log (see <see cref="KeepLog"/>); null when it did not.</summary>
    public string? KeptLogPath { get; private set; }

    /// <exception cref="StoreInUseException">Another copy of the game uses the data folder; nothing was touched.</exception>
    /// <exception cref="DataFolderException">The data folder or its store cannot be used; nothing was deleted.</exception>
    public static GameSession Open(LaunchOptions options, TextWriter console)
    {
        var scratch = options.UsesScratchData && options.DataDir == null ? CreateScratchFolder() : null;
        OpenedStore? store = null;
        FileLogListener? logFile = null;
        try
        {
            var dataFolder = scratch ?? UserFolders.ResolveData(options.DataDir);
            store = ProgressStoreOpener.Open(dataFolder);
            var clock = options.IsScenario ? new ManualClock(ScenarioClockStart) : (IClock)new SystemClock();
            var world = new World(store.Store, options.Seed, clock);
            world.Screen.Resize(options.Width, options.Height);
            logFile = OpenLogFile(options.UsesScratchData ? dataFolder : null, console);
            if (logFile != null)
            {
                world.Log.AddListener(logFile);
                world.Services.Register(new StateFolder(Path.GetDirectoryName(logFile.Path)!));
            }

            if (store.StartedAfresh)
            {
                var note = $"The progress store could not be read ({store.UnreadableReason}); it was moved to {store.MovedAsidePath} and the game starts with an empty store.";
                world.Log.Warning(note);
                console.WriteLine(note);
            }

            if (options.ReportCommits)
            {
                CommitReporter.Attach(store, console);
            }

            if (store.Repair is { } repair)
            {
                var note = StoreRepairNotice.LogLine(repair);
                world.Log.Warning(note);
                console.WriteLine(note);
            }

            if (store.OrphanJournalsPath != null)
            {
                var note = $"Journal files of a progress store that is gone were moved to {store.OrphanJournalsPath} (-wal, -shm) instead of being deleted.";
                world.Log.Warning(note);
                console.WriteLine(note);
            }

            var settings = ServicesSetup.SettingsFor(options);
            ServicesSetup.Register(world, settings);
            SaveFailureReporter.Attach(world);
            GameSetup.Prepare(world);
            if (store.StartedAfresh && !options.IsScenario)
            {
                PlayerNotice.Tell(world, world.Tr(Texts.StoreSetAside));
            }
            else if (store.Repair is { } repaired && !options.IsScenario)
            {
                PlayerNotice.Tell(world, StoreRepairNotice.PlayerText(world, repaired));
            }

            return new GameSession(world, store, logFile, settings, dataFolder, scratch);
        }
        catch
        {
            logFile?.Dispose();
            store?.Dispose();
            if (scratch != null)
            {
                Launch.ScratchFolder.Delete(scratch);
            }

            throw;
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        try
        {
            _store.Dispose();
            if (_store.Store.HasPendingChanges)
            {
                LostChanges = SaveFailureReporter.LostOnExit(_store.Store.SaveProblem ?? "the last commit failed");
                World.Log.Error(LostChanges);
            }
        }
        finally
        {
            if (_logFile != null)
            {
                World.Log.RemoveListener(_logFile);
                _logFile.Dispose();
            }

            if (ScratchFolder != null)
            {
                if (KeepLog && _logFile != null)
                {
                    KeptLogPath = KeepLogFile(_logFile.Path);
                }

                Launch.ScratchFolder.Delete(ScratchFolder);
            }
        }
    }

    // A run's scratch folder always goes (one left per failed run would pile up); its log is
    // worth keeping once, for the tester to read.
    private static string? KeepLogFile(string path)
    {
        try
        {
            var kept = Path.Combine(UserFolders.ResolveState(), FailedScriptLogName);
            File.Copy(path, kept, overwrite: true);
            return kept;
        }
        catch (Exception ex) when (ex is DataFolderException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string CreateScratchFolder()
    {
        try
        {
            return Launch.ScratchFolder.Create();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(Path.GetTempPath(), $"Cannot create a folder for the run in {Path.GetTempPath()}: {ex.Message}", ex);
        }
    }

    // The log is a help, not a need: a state folder that cannot be used costs the log file only.
    private static FileLogListener? OpenLogFile(string? folder, TextWriter console)
    {
        try
        {
            var logFolder = folder ?? UserFolders.ResolveState();
            return FileLogListener.Open(logFolder, LogFileName);
        }
        catch (Exception ex) when (ex is DataFolderException or IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"No log file this run: {ex.Message}");
            return null;
        }
    }
}
