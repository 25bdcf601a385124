using Raylib_cs;
using Strikepoint.Engine.Rendering;
using Color = Raylib_cs.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The surface textures and the sky's clouds as pictures with their mipmaps, each made on a core
/// of its own without touching graphics state, so that they can be ready before the window is.
/// </summary>
internal sealed unsafe class SurfaceImages : IDisposable
{
    private readonly Image[] _images;

    public SurfaceImages()
    {
        // One slot per kind, then the clouds.
        _images = new Image[SurfaceKinds.Count + 1];
        Parallel.For(0, _images.Length, slot =>
        {
            if (slot == SurfaceKinds.Count)
            {
                _images[slot] = ToImage(SurfacePixels.GenerateClouds());
            }
            else if (SurfacePixels.HasTexture((SurfaceKind)slot))
            {
                _images[slot] = ToImage(SurfacePixels.Generate((SurfaceKind)slot));
            }
        });
    }

    public int Count => _images.Length;

    /// <summary>The picture in a slot (a kind's number, or <see cref="SurfaceKinds.Count"/> for the clouds); one with no data for none.</summary>
    public Image Get(int slot) => _images[slot];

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

    private static Image ToImage(System.Numerics.Vector3[] factors)
    {
        var image = Raylib.GenImageColor(SurfacePixels.Size, SurfacePixels.Size, Color.White);
        var pixels = (Color*)image.Data;
        for (var i = 0; i < factors.Length; i++)
        {
            var f = factors[i];
            pixels[i] = new Color(ColorConvert.Channel(f.X), ColorConvert.Channel(f.Y), ColorConvert.Channel(f.Z), (byte)255);
        }

        Raylib.ImageMipmaps(ref image);
        return image;
    }
}
