using System.Runtime.InteropServices;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// Tells a regular file from a pipe, a device or a socket before anything opens it: opening a
/// pipe to read waits for a writer forever, and a device such as /dev/zero never ends. .NET
/// reports all of them as plain files, so on Linux this asks the system (statx, whose layout
/// is the same on every architecture).
/// </summary>
public static partial class FileKinds
{
    private const int AtCurrentFolder = -100;
    private const int AtNoFollow = 0x100;
    private const uint WantType = 0x1;
    private const int StatxSize = 256;
    private const int ModeOffset = 28;

    /// <param name="followLinks">Whether a symbolic link is followed to what it names (else it reads as <see cref="FileKind.SymbolicLink"/>).</param>
    public static FileKind Of(string path, bool followLinks = true)
    {
        if (!OperatingSystem.IsLinux())
        {
            return Portable(path, followLinks);
        }

        var buffer = new byte[StatxSize];
        if (Statx(AtCurrentFolder, path, followLinks ? 0 : AtNoFollow, WantType, buffer) != 0)
        {
            // A missing file, or a path through something that is not a folder.
            return FileKind.Missing;
        }

        var mode = BitConverter.ToUInt16(buffer, ModeOffset);
        return (mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0xA000 => FileKind.SymbolicLink,
            0x1000 => FileKind.Pipe,
            0x2000 => FileKind.CharacterDevice,
            0x6000 => FileKind.BlockDevice,
            0xC000 => FileKind.Socket,
            _ => FileKind.Unknown,
        };
    }

    /// <summary>How the kind reads in a message: "a folder", "a named pipe"...</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "missing",
        FileKind.Regular => "a file",
        FileKind.Directory => "a folder",
        FileKind.SymbolicLink => "a symbolic link",
        FileKind.Pipe => "a named pipe",
        FileKind.CharacterDevice or FileKind.BlockDevice => "a device",
        FileKind.Socket => "a socket",
        _ => "not a regular file",
    };

    private static FileKind Portable(string path, bool followLinks)
    {
        var info = new FileInfo(path);
        if (!followLinks && info.LinkTarget != null)
        {
            return FileKind.SymbolicLink;
        }

        return info.Exists ? FileKind.Regular : Directory.Exists(path) ? FileKind.Directory : FileKind.Missing;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] buffer);
}
