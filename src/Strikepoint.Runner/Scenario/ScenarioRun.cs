using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using System.Text;
using Strikepoint.Engine;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Runner.Scenario;

/// <summary>
/// The ways to play a script on a world. The window calls <see cref="Prepare"/> with itself as
/// the host and steps the executor once per drawn frame; headless runs use <see cref="RunHeadless"/>.
/// </summary>
public static class ScenarioRun
{
    public const int MalformedExitCode = 2;

    /// <summary>
    /// Reads a script file; null with a one-line problem when it cannot be read. Only a regular
    /// file of at most <see cref="ScriptLimits.MaxScriptBytes"/> is read: a pipe would wait
    /// forever and a device such as /dev/zero never ends.
    /// </summary>
    public static string? ReadScript(string path, out string? problem)
    {
        try
        {
            var kind = FileKinds.Of(path);
            if (kind is not (FileKind.Regular or FileKind.Missing))
            {
                problem = $"--script: cannot read '{path}': it is {FileKinds.Describe(kind)}, not a regular file.";
                return null;
            }

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[ScriptLimits.MaxScriptBytes + 1];
            var length = 0;
            int read;
            while (length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0)
            {
                length += read;
            }

            if (length > ScriptLimits.MaxScriptBytes)
            {
                problem = $"--script: '{path}' is larger than {ScriptLimits.MaxScriptBytes / 1024} KiB, more than a script may be.";
                return null;
            }

            problem = null;
            using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = ex is FileNotFoundException or DirectoryNotFoundException
                ? $"--script: cannot read '{path}': no such file."
                : $"--script: cannot read '{path}': {ex.Message}";
            return null;
        }
    }

    /// <summary>
    /// Parses the script against the world's scenes and the loaded component classes. A malformed
    /// script is reported (its line, the problem, then "0 passed, 0 failed") and null returned:
    /// nothing of it runs, and the exit status is <see cref="MalformedExitCode"/>.
    /// </summary>
    public static ScenarioExecutor? Prepare(World world, string scriptText, IScenarioHost host, TextWriter output, long? frameLimit = null)
    {
        var catalog = ScenarioCatalog.For(world);
        var parsed = ScenarioParser.Parse(scriptText, catalog);
        if (parsed.Script == null)
        {
            ReportMalformed(parsed, output);
            return null;
        }

        return new ScenarioExecutor(world, parsed.Script, catalog, host, output)
        {
            FrameLimit = Math.Min(frameLimit ?? long.MaxValue, ScriptLimits.MaxScriptFrames),
            FrameLimitSource = frameLimit < ScriptLimits.MaxScriptFrames ? "--frames" : "the most a script may run",
        };
    }

    /// <summary>Checks a script without running it; prints the problem of a malformed one.</summary>
    public static bool IsWellFormed(World world, string scriptText, TextWriter output)
    {
        var parsed = ScenarioParser.Parse(scriptText, ScenarioCatalog.For(world));
        if (parsed.Error != null)
        {
            ReportMalformed(parsed, output);
        }

        return parsed.Error == null;
    }

    /// <summary>Plays the script without a window; returns the exit status (0 all held, 1 a failure, 2 malformed).</summary>
    public static int RunHeadless(World world, string scriptText, TextWriter output, long? frameLimit = null)
    {
        var executor = Prepare(world, scriptText, new HeadlessScenarioHost(world), output, frameLimit);
        if (executor == null)
        {
            return MalformedExitCode;
        }

        executor.RunToEnd();
        return executor.Finish();
    }

    private static void ReportMalformed(ScenarioParseResult parsed, TextWriter output)
    {
        output.WriteLine($"{parsed.Error!.Line}: {parsed.ErrorLine} -> error: {parsed.Error.Message}");
        output.WriteLine("0 passed, 0 failed");
    }
}
