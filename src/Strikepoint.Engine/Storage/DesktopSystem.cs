namespace Strikepoint.Engine.Storage;

/// <summary>The families of desktop systems whose user folders differ.</summary>
public enum DesktopSystem
{
    /// <summary>Linux and the other Unix desktops, after the XDG base directory rules.</summary>
    Unix,
    Windows,
    MacOs,
}
