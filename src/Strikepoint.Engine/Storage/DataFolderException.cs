namespace Strikepoint.Engine.Storage;

/// <summary>
/// A folder the game keeps its files in cannot be found, created or written. The message names
/// the folder and the reason, ready to print before exiting.
/// </summary>
public sealed class DataFolderException : Exception
{
    public DataFolderException(string folder, string message, Exception? innerException = null)
        : base(message, innerException)
    {
        Folder = folder;
    }

    public string Folder { get; }
}
