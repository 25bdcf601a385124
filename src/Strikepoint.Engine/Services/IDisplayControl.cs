namespace Strikepoint.Engine.Services;

/// <summary>The window's side of the display settings: the sizes it offers and putting a choice into force at once.</summary>
public interface IDisplayControl
{
    /// <summary>Window sizes that fit the monitor, smallest first.</summary>
    IReadOnlyList<(int Width, int Height)> Resolutions { get; }

    void Apply(DisplayChoice choice);
}
