/*
 * Checks what the player is told when progress cannot be saved, during play and at the start. The
 * first test runs a generated script in a child process until the disk space allowed runs out,
 * then reads the exit code, both outputs, the log and the store left behind. The second makes an
 * existing store read-only and starts the game in process. Both expect exit 1 and a message that
 * is not repeated.
 */
using System.Text;
using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine.Storage;
using ReadOnlyFile = Strikepoint.TestSupport.ReadOnlyFile;

namespace Strikepoint.Desktop.Tests.Launch;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SaveFailureTests
{
    [Fact]
    public void A_disk_that_fills_during_play_is_said_once_to_the_log_and_the_player_and_the_run_exits_1()
    {
        using var temp = new TempFolder();
        var data = Path.Combine(temp.Path, "data");
        // Every frame writes a new key of about a kilobyte: the store's log outgrows the limit
        // within the first hundred frames, long before the script ends.
        var script = new StringBuilder();
        // Each of the 300 rounds sets a key of its own and then steps one frame, so saves go on
        // failing long after the first failure.
        for (var i = 0; i < 300; i++)
        {
            script.Append("store set key").Append(i).Append(" string \"").Append('x', 1000).Append("\"\nframes 1\n");
        }

        script.Append("expect logcontains \"").Append(SaveFailureReporter.FailurePrefix).Append("\"\n");
        // Although later frames fail as well, the player must see one toast. This and the line
        // before are the two expectations counted in "2 passed" below.
        script.Append("expect host androidToast count 1\n");
        var path = temp.Write("fill.scn", script.ToString());

        var (exit, stdout, stderr) = GameProcess.Run(temp.Path, null, 120_000, 200, "--headless", "--script", path, "--data-dir", data);

        // The script passes and the exit code is still 1, because lost progress alone fails the
        // run. Math.Min keeps the slice valid when stdout is shorter than 2000 characters.
        Assert.True(exit == 1, $"exit {exit}\n{stderr}\n{stdout[^Math.Min(stdout.Length, 2000)..]}");
        Assert.EndsWith("2 passed, 0 failed\n", stdout, StringComparison.Ordinal);
        Assert.StartsWith(SaveFailureReporter.FailurePrefix, stderr, StringComparison.Ordinal);
        Assert.Contains("are lost", stderr, StringComparison.Ordinal);
        var log = File.ReadAllLines(Path.Combine(data, GameSession.LogFileName));
        // A log line that speaks of lost progress may share the prefix, so it is left out; what
        // remains must be the one report of the failure.
        Assert.Single(log, line => line.Contains("[error] " + SaveFailureReporter.FailurePrefix, StringComparison.Ordinal) && !line.Contains("lost", StringComparison.Ordinal));

        // What was saved before the disk filled is intact.
        using var reopened = ProgressStoreOpener.Open(data);
        // Null means the store opened as it was, without being set aside as unreadable; key0 was
        // written first, well before the limit.
        Assert.Null(reopened.MovedAsidePath);
        Assert.Equal(new string('x', 1000), reopened.Store.GetString("key0"));
    }

    [Fact]
    public void A_store_file_the_game_may_not_write_stops_the_start_with_one_message_and_exit_1()
    {
        using var data = new TempFolder();
        // A real store with a value in it is made and closed first, so being write-protected is
        // the sole thing wrong with it.
        using (var opened = ProgressStoreOpener.Open(data.Path))
        {
            opened.Store.SetInt("level", 6);
        }

        var errors = new StringWriter();
        int exit;
        using (new ReadOnlyFile(data.File(ProgressStoreOpener.DatabaseFileName)))
        {
            exit = Launcher.Run(["--headless", "--frames", "1", "--data-dir", data.Path], new StringWriter(), errors, hasDisplay: () => false);
        }

        Assert.Equal(1, exit);
        Assert.StartsWith($"Cannot write the progress store {data.File(ProgressStoreOpener.DatabaseFileName)}: ", errors.ToString(), StringComparison.Ordinal);
        Assert.Single(errors.ToString().TrimEnd('\n').Split('\n'));
    }
}
