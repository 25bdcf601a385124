using Raylib_cs;
using Strikepoint.Engine.Rendering;
using Color = Raylib_cs.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>One generated texture per surface pattern, uploaded once when the window opens.</summary>
internal sealed unsafe class PatternTextures : IDisposable
{
    private readonly Texture2D[] _textures;

    /// <summary>Uploads the prepared pictures, then lets them go.</summary>
    public PatternTextures(PatternImages images)
    {
        _textures = new Texture2D[images.Count];
        for (var i = 0; i < images.Count; i++)
        {
            var image = images.Get(i);
            if (image.Data == null)
            {
                continue;
            }

            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            _textures[i] = texture;
        }

        images.Dispose();
    }

    /// <summary>The pattern's texture, or null for none (plain colour).</summary>
    public Texture2D? Get(SurfacePattern pattern)
    {
        var i = (int)pattern;
        return i > 0 && i < _textures.Length && _textures[i].Id != 0 ? _textures[i] : null;
    }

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
