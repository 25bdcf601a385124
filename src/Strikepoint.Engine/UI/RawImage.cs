namespace Strikepoint.Engine.UI;

/// <summary>A picture by file path or shipped asset name (for example a downloaded ad image).</summary>
public sealed class RawImage : Graphic
{
    public string? Texture { get; set; }

    /// <summary>Encoded picture bytes (a download), shown instead of <see cref="Texture"/> when set.</summary>
    public byte[]? TextureBytes { get; set; }

    public int TextureVersion { get; set; }
}
