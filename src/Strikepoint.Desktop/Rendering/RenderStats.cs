using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>What the last frame drew, for the bench's report.</summary>
internal sealed class RenderStats
{
    public int Objects { get; set; }

    /// <summary>Objects drawn, by the shape they are drawn as (indexed by <see cref="MeshShape"/>).</summary>
    public int[] ObjectsByShape { get; } = new int[Enum.GetValues<MeshShape>().Length];

    public int Texts { get; set; }

    public int Triangles { get; set; }

    /// <summary>UI pictures and panels drawn (texts are counted apart).</summary>
    public int Panels { get; set; }

    public int ShadowCasters { get; set; }

    public bool Shadows { get; set; }

    public bool Textures { get; set; }

    public bool Viewmodel { get; set; }

    public bool Fog { get; set; }

    /// <summary>The sky was drawn pixel by pixel over what the scene left open.</summary>
    public bool Sky { get; set; }

    /// <summary>The ground seen reaches the horizon (terrain well past the play area).</summary>
    public bool Horizon { get; set; }

    public void Reset()
    {
        Objects = 0;
        Array.Clear(ObjectsByShape);
        Texts = 0;
        Triangles = 0;
        Panels = 0;
        ShadowCasters = 0;
        Shadows = false;
        Textures = false;
        Viewmodel = false;
        Fog = false;
        Sky = false;
        Horizon = false;
    }
}
