namespace Strikepoint.Engine.Storage;

/// <summary>The store file exists but is not a readable progress store (corrupt or another format).</summary>
public sealed class StoreFileUnreadableException : Exception
{
    public StoreFileUnreadableException(string path, string reason, Exception? innerException = null)
        : base($"{path} is not a readable progress store: {reason}", innerException)
    {
        FilePath = path;
        Reason = reason;
    }

    public string FilePath { get; }

    public string Reason { get; }
}
