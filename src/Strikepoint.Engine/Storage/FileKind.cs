namespace Strikepoint.Engine.Storage;

/// <summary>What a path names, as the file system tells it.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    SymbolicLink,
    Pipe,
    CharacterDevice,
    BlockDevice,
    Socket,
    Unknown,
}
