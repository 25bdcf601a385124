using Raylib_cs;
using Strikepoint.Engine.Rendering;
using Color = Raylib_cs.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The surface patterns' pictures with their mipmaps, made in memory without touching graphics
/// state, so that they can be ready before the window is.
/// </summary>
internal sealed unsafe class PatternImages : IDisposable
{
    private readonly Image[] _images;

    public PatternImages()
    {
        var patterns = Enum.GetValues<SurfacePattern>();
        _images = new Image[patterns.Length];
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

            Raylib.ImageMipmaps(ref image);
            _images[(int)pattern] = image;
        }
    }

    public int Count => _images.Length;

    /// <summary>The pattern's picture; one with no data for none.</summary>
    public Image Get(int pattern) => _images[pattern];

    public void Dispose()
    {
        for (var i = 0; i < _images.Length; i++)
        {
            if (_images[i].Data != null)
            {
                Raylib.UnloadImage(_images[i]);
                _images[i] = default;
            }
        }
    }
}
