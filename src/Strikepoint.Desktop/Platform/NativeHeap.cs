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

    // What the rasteriser's scenes grow to in a busy level, and then some; under the mapped-from
    // size, so that it comes from (and goes back to) the kept heap.
    private const int WarmedBytes = 48 * 1024 * 1024;
    private const int PageBytes = 4096;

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

    /// <summary>
    /// Touches a block of the main thread's heap once and hands it back, so that the scenes the
    /// rasteriser builds on this thread later grow into memory already mapped instead of taking
    /// page faults mid-play. Run on the window's thread, after <see cref="KeepFreedMemory"/>.
    /// </summary>
    public static void WarmUp()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var block = Marshal.AllocHGlobal(WarmedBytes);
        try
        {
            for (var offset = 0; offset < WarmedBytes; offset += PageBytes)
            {
                Marshal.WriteByte(block, offset, 0);
            }
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
