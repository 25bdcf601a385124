namespace Strikepoint.Engine.Storage;

/// <summary>Another running copy of the game holds the data folder's store.</summary>
public sealed class StoreInUseException : Exception
{
    public StoreInUseException(string folder, Exception? innerException = null)
        : base($"Another copy of Strikepoint is using {folder}.", innerException)
    {
        Folder = folder;
    }

    public string Folder { get; }
}
