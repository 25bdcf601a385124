namespace Strikepoint.Engine.Core;

/// <summary>
/// The room one tracked list keeps for components held in reserve: how many are held, and how
/// many of them are switched on (and so in the list) now.
/// </summary>
internal sealed class TrackedReserve
{
    public int Held { get; set; }

    public int On { get; set; }

    /// <summary>The capacity that holds everything in the list now, every held component that is off, and <paramref name="adding"/> more.</summary>
    public int Needed(int count, int adding) => count + (Held - On) + adding;
}
