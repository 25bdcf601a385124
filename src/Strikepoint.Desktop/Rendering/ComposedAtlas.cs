using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>The UI atlas laid out in memory with its mipmaps, waiting for the window to upload it.</summary>
internal sealed unsafe class ComposedAtlas(Image image, Rectangle[] regions, Rectangle white) : IDisposable
{
    private Image _image = image;

    /// <summary>Makes the texture (on the window's thread) and lets the picture in memory go.</summary>
    public UiAtlas Upload()
    {
        var texture = Raylib.LoadTextureFromImage(_image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Dispose();
        return new UiAtlas(texture, regions, white);
    }

    public void Dispose()
    {
        if (_image.Data != null)
        {
            Raylib.UnloadImage(_image);
            _image = default;
        }
    }
}
