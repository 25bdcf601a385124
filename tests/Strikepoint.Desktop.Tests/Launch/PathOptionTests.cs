/*
 * Checks that paths given as options are refused early, with a message that names the option and
 * exit code 2. Broken text is tested twice, in process with the replacement character already in
 * the string and through a shell with the raw byte. Screenshot targets that are not writable files
 * are tried on ScreenshotWriter and through Launcher.Run. Those that could block run under a time
 * limit, so a regression fails the test instead of hanging it.
 */
using System.Diagnostics;
using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Launch;

public sealed class PathOptionTests
{
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--script")]
    [InlineData("--screenshot")]
    public void A_path_that_came_in_as_broken_utf8_is_refused_by_its_option(string option)
    {
        var errors = new StringWriter();

        // U+FFFD is what decoding puts in place of bytes that are not UTF-8, so its presence is
        // the sign the option looks for.
        var exit = Launcher.Run(["--headless", "--frames", "1", option, "saves-\uFFFD"], new StringWriter(), errors, hasDisplay: () => false);

        Assert.Equal(2, exit);
        Assert.Equal($"{option}: the path is not valid UTF-8 text; give a path whose name is.", errors.ToString().TrimEnd('\n'));
    }

    [Fact]
    public async Task The_program_refuses_a_data_folder_named_with_bytes_that_are_not_utf8_and_creates_nothing()
    {
        using var temp = new TempFolder();
        // Only a shell can hand the program an argument that is not text.
        var (exit, _, stderr) = await GameProcess.RunThroughShell(temp.Path, "exec \"$0\" \"$1\" --headless --frames 1 --data-dir \"$(printf 'saves-\\377')\"");

        Assert.Equal(2, exit);
        Assert.StartsWith("--data-dir: the path is not valid UTF-8 text", stderr, StringComparison.Ordinal);
        // The name is relative, so a folder created under a replaced name would turn up here.
        Assert.Empty(Directory.GetFileSystemEntries(temp.Path));
    }

    [Fact]
    public async Task A_screenshot_into_a_pipe_or_a_device_is_refused_without_waiting_for_a_reader()
    {
        using var temp = new TempFolder();
        var pipe = temp.File("shot.png");
        using (var mkfifo = Process.Start("mkfifo", [pipe]))
        {
            await mkfifo.WaitForExitAsync();
        }

        // Opening a pipe to write blocks until someone reads it. Task.Run takes that off the
        // test's thread, so WaitAsync can throw after 20 seconds; a result that is not null is the
        // refusal.
        Assert.NotNull(await Task.Run(() => Window.ScreenshotWriter.Write(pipe)).WaitAsync(TimeSpan.FromSeconds(20)));
        // /dev/null would swallow a picture without an error, so the refusal must come from what
        // the target is, not from a failed write.
        Assert.NotNull(Window.ScreenshotWriter.Write("/dev/null"));
    }

    [Theory]
    [InlineData("folder", "a folder, not a picture file")]
    [InlineData("pipe", "a named pipe, not a picture file")]
    [InlineData("/dev/full", "a device, not a picture file")]
    [InlineData("under a file", "is a file, not a folder")]
    public async Task A_screenshot_that_cannot_be_written_is_refused_at_once_with_a_message_and_a_failure(string target, string reason)
    {
        using var temp = new TempFolder();
        // "under a file" puts shot.png below notes.txt, which is no folder; /dev/full falls to the
        // last arm and is used as it stands.
        var path = target switch
        {
            "folder" => temp.File("shots"),
            "pipe" => temp.File("shot.png"),
            "under a file" => Path.Combine(temp.Write("notes.txt", "a file"), "shot.png"),
            _ => target,
        };
        if (target == "folder")
        {
            Directory.CreateDirectory(path);
        }
        else if (target == "pipe")
        {
            using var mkfifo = Process.Start("mkfifo", [path])!;
            await mkfifo.WaitForExitAsync();
        }

        var errors = new StringWriter();
        // The display is reported as present, so a missing one cannot be the reason for the
        // failure.
        var exit = await Task.Run(() => Launcher.Run(["--frames", "1", "--screenshot", path], new StringWriter(), errors, hasDisplay: () => true)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(2, exit);
        Assert.StartsWith($"--screenshot: cannot write {path}: ", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains(reason, errors.ToString(), StringComparison.Ordinal);
    }
}
