/*
 * Carries a LevelFileError out of the level reader, so that LevelCatalog can keep it in the entry
 * of the broken file, while Message holds the same error as text.
 */
namespace Strikepoint.Game.Levels;

/// <summary>A level file that cannot be made into a level.</summary>
public sealed class LevelFileException : Exception
{
    public LevelFileException(LevelFileError error)
        : base(error.ToString()) => Error = error;

    public LevelFileException()
        : this(new LevelFileError(string.Empty, 0, string.Empty, "unreadable level file"))
    {
    }

    public LevelFileException(string message)
        : this(new LevelFileError(string.Empty, 0, string.Empty, message))
    {
    }

    /// <summary>
    /// Message stays exactly as given, without the error's formatting.
    /// </summary>
    public LevelFileException(string message, Exception innerException)
        : base(message, innerException) => Error = new LevelFileError(string.Empty, 0, string.Empty, message);

    public LevelFileError Error { get; }
}
