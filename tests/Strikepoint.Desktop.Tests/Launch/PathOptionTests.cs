/*
 * Checks paths that the game must refuse. Launcher.Run covers each path option within the test
 * process, and a bash child passes the built program a file name of raw bytes that .NET strings
 * cannot carry. A last test hands the screenshot writer a pipe and a device, where a plain write
 * could wait or vanish.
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

        // U+FFFD is the character that decoding puts in place of bytes that are not valid UTF-8,
        // so its presence marks a name that was damaged on the way in.
        var exit = Launcher.Run(["--headless", "--frames", "1", option, "saves-\uFFFD"], new StringWriter(), errors, hasDisplay: () => false);

        Assert.Equal(2, exit);
        Assert.Equal($"{option}: the path is not valid UTF-8 text; give a path whose name is.", errors.ToString().TrimEnd('\n'));
    }

    [Fact]
    public async Task The_program_refuses_a_data_folder_named_with_bytes_that_are_not_utf8_and_creates_nothing()
    {
        using var temp = new TempFolder();
        var start = new ProcessStartInfo("bash")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = temp.Path,
        };
        // Only a shell can hand the program an argument that is not text.
        start.ArgumentList.Add("-c");
        // Here $0 is the dotnet host and $1 the game's DLL. Octal 377 is the byte 0xFF, which does
        // not occur in UTF-8. With exec the program takes the shell's place, so the exit code is
        // its own.
        start.ArgumentList.Add("exec \"$0\" \"$1\" --headless --frames 1 --data-dir \"$(printf 'saves-\\377')\"");
        start.ArgumentList.Add(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        start.ArgumentList.Add(RepoPaths.GameDll);

        using var process = Process.Start(start)!;
        // Reading stderr starts before stdout is awaited; otherwise a full stderr pipe could block
        // the program and the test with it.
        var stderr = process.StandardError.ReadToEndAsync();
        await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Equal(2, process.ExitCode);
        Assert.StartsWith("--data-dir: the path is not valid UTF-8 text", await stderr, StringComparison.Ordinal);
        // The relative data folder would have been created in this working directory.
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

        // Opening a pipe for writing normally blocks until someone reads. The call therefore runs
        // on another thread with a limit, so that a hang fails the test.
        Assert.False(await Task.Run(() => Window.ScreenshotWriter.Write(pipe)).WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.False(Window.ScreenshotWriter.Write("/dev/null"));
    }
}
