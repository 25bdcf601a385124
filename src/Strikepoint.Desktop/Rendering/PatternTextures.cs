using Raylib_cs;
using Strikepoint.Engine.Rendering;
using Color = Raylib_cs.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>One generated texture per surface pattern, made once when the window opens.</summary>
internal sealed class PatternTextures : IDisposable
{
    private readonly Texture2D[] _textures;

    public unsafe PatternTextures()
    {
        var patterns = Enum.GetValues<SurfacePattern>();
        _textures = new Texture2D[patterns.Length];
        foreach (var pattern in patterns)
        {
            if (pattern == SurfacePattern.None)
            {
                continue;
            }

            var grey = PatternPixels.Generate(pattern);
            var image = Raylib.GenImageColor(PatternPixels.Size, PatternPixels.Size, Color.White);
            var pixels = (Color*)image.Data;
            for (var i = 0; i < grey.Length; i++)
            {
                var v = ColorConvert.Channel(grey[i]);
                pixels[i] = new Color(v, v, v, (byte)255);
            }

            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            _textures[(int)pattern] = texture;
        }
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
