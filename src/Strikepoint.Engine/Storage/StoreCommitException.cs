namespace Strikepoint.Engine.Storage;

/// <summary>
/// A commit did not reach the store file. <see cref="IsBusy"/> tells a file another program holds
/// locked for a moment (worth trying again soon) from one that cannot be written (read-only,
/// disk full, gone).
/// </summary>
public sealed class StoreCommitException : Exception
{
    public StoreCommitException(string reason, bool isBusy, Exception? innerException = null)
        : base(reason, innerException)
    {
        Reason = reason;
        IsBusy = isBusy;
    }

    /// <summary>Why, in words fit for the player ("database or disk is full").</summary>
    public string Reason { get; }

    public bool IsBusy { get; }
}
