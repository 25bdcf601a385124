using System.Runtime.InteropServices;

namespace Strikepoint.Desktop.Platform;

/// <summary>
/// Has Mesa run its side of the GL calls on a thread of its own. With the software rasteriser
/// that side (shading vertices, setting up and binning triangles) is as much of the main
/// thread's frame as the game itself; on its own thread it runs beside the game's walk of the
/// scene instead of after it. A value the user set stays; other drivers ignore it.
/// </summary>
internal static partial class GlThread
{
    private const string MesaSwitch = "mesa_glthread";

    // Mesa says on the error stream that a setting came from the environment, at every start; that note is ours, not the player's.
    private const string MesaNotes = "MESA_DEBUG";

    /// <summary>Asks for the thread; only a context made after this call has it.</summary>
    public static void Enable()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(MesaSwitch) != null)
        {
            return;
        }

        try
        {
            // The C library's own environment: the driver reads that one, not the runtime's copy.
            SetEnvironment(MesaSwitch, "true", overwrite: 0);
            SetEnvironment(MesaNotes, "silent", overwrite: 0);
        }
        catch (EntryPointNotFoundException)
        {
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
