namespace Strikepoint.Engine.Services;

/// <summary>Opens addresses outside the game (store pages, the privacy page, more games).</summary>
public interface IExternalLinks
{
    /// <summary>The last address the game asked to open; null when none.</summary>
    string? LastOpened { get; }

    /// <summary>Opens the address; an empty one does nothing.</summary>
    void Open(string url);
}
