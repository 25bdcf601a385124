namespace Strikepoint.Engine.UI;

public enum ImageFill
{
    /// <summary>The whole image is drawn.</summary>
    Simple,

    /// <summary>Left to right up to the fill amount.</summary>
    Horizontal,

    /// <summary>Bottom to top up to the fill amount.</summary>
    Vertical,

    /// <summary>A clockwise sweep from the top up to the fill amount.</summary>
    Radial,
}
