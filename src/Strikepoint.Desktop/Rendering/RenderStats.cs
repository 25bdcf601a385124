namespace Strikepoint.Desktop.Rendering;

/// <summary>What the last frame drew, for the bench's report.</summary>
internal sealed class RenderStats
{
    public int Objects { get; set; }

    public int Texts { get; set; }

    /// <summary>Objects drawn into the sun's depth picture.</summary>
    public int ShadowCasters { get; set; }

    public void Reset()
    {
        Objects = 0;
        Texts = 0;
        ShadowCasters = 0;
    }
}
