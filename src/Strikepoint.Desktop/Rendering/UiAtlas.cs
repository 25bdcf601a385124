using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>The one texture canvases draw from, and where each picture sits in it.</summary>
internal sealed class UiAtlas : IDisposable
{
    private readonly Rectangle[] _regions;

    public UiAtlas(Texture2D texture, Rectangle[] regions, Rectangle white)
    {
        Texture = texture;
        _regions = regions;
        White = white;
    }

    public Texture2D Texture { get; private set; }

    /// <summary>A patch of opaque white: plain shapes are drawn from it.</summary>
    public Rectangle White { get; }

    public Rectangle Region(int piece) => _regions[piece];

    public void Dispose()
    {
        if (Texture.Id != 0)
        {
            Raylib.UnloadTexture(Texture);
            Texture = default;
        }
    }
}
