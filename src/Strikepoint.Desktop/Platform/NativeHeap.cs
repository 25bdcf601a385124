using System.Runtime.InteropServices;

namespace Strikepoint.Desktop.Platform;

/// <summary>
/// Keeps memory the native side frees inside the process. The software rasteriser frees and
/// takes back megabytes of scene memory every frame; with the C library's defaults those go back
/// to the kernel and are faulted in again on the next frame, which costs more than drawing them.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameters.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // Large enough for a frame's bins at 4K; the heap then stays at its high-water mark.
    private const int KeptBytes = 512 * 1024 * 1024;
    private const int MappedFromBytes = 64 * 1024 * 1024;

    /// <summary>Sets the C library's heap to keep freed memory; on other systems (and other C libraries) nothing changes.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            // Fixing the mmap threshold also stops glibc raising it on its own, so big blocks come from the kept heap.
            Mallopt(MmapThreshold, MappedFromBytes);
            Mallopt(TrimThreshold, KeptBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Not glibc: its allocator has its own rules.
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
