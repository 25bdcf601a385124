using Raylib_cs;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>One generated texture per surface kind and one of clouds, uploaded once when the window opens.</summary>
internal sealed class SurfaceTextures : IDisposable
{
    private readonly Texture2D[] _textures;

    /// <summary>Uploads the prepared pictures, then lets them go.</summary>
    public SurfaceTextures(SurfaceImages images)
    {
        _textures = new Texture2D[images.Count];
        for (var i = 0; i < images.Count; i++)
        {
            var image = images.Get(i);
            if (image.Width == 0)
            {
                continue;
            }

            var texture = Raylib.LoadTextureFromImage(image);
            // The nearest mip level, filtered within it: half the reads of blending two levels.
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            _textures[i] = texture;
        }

        images.Dispose();
    }

    /// <summary>The kind's texture id, or 0 for a plain surface.</summary>
    public uint Get(SurfaceKind kind)
    {
        var i = (int)kind;
        return i >= 0 && i < SurfaceKinds.Count ? _textures[i].Id : 0u;
    }

    /// <summary>The sky's cloud texture id.</summary>
    public uint Clouds => _textures[SurfaceKinds.Count].Id;

    public void Dispose()
    {
        for (var i = 0; i < _textures.Length; i++)
        {
            if (_textures[i].Id != 0)
            {
                Raylib.UnloadTexture(_textures[i]);
                _textures[i] = default;
            }
        }
    }
}
