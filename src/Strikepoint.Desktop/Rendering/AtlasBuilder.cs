using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Packs every picture the canvases draw (sprites, font glyphs and a white block for plain
/// shapes) into one texture. The window's software renderer pays for every change of texture
/// in a frame, so a canvas drawn from one texture is one draw call instead of hundreds.
/// Pictures are copied in as they are added; <see cref="Compose"/> lays them out in one picture
/// with its mipmaps, without touching graphics state (it may run off the main thread), and the
/// composed atlas is then uploaded once the window is open.
/// </summary>
internal sealed unsafe class AtlasBuilder
{
    /// <summary>Transparent texels kept around each picture, so that filtering and mipmaps do not bleed.</summary>
    public const int Padding = 4;

    private const int WhiteSize = 16;

    private readonly List<Piece> _pieces = new();

    public AtlasBuilder() => White = AddPiece(WhiteSize, WhiteSize, kind: PieceKind.White, data: null);

    /// <summary>The white block plain shapes are drawn from.</summary>
    public int White { get; }

    /// <summary>Adds a copy of an RGBA picture; returns its number.</summary>
    public int AddPicture(Image image)
    {
        var copy = Raylib.ImageCopy(image);
        Raylib.ImageFormat(ref copy, PixelFormat.UncompressedR8G8B8A8);
        var bytes = new byte[copy.Width * copy.Height * 4];
        new ReadOnlySpan<byte>(copy.Data, bytes.Length).CopyTo(bytes);
        var index = AddPiece(copy.Width, copy.Height, PieceKind.Picture, bytes);
        Raylib.UnloadImage(copy);
        return index;
    }

    /// <summary>
    /// Adds a glyph, stored white with its coverage as alpha; returns its number. The coverage is
    /// the grey level of a grey glyph, or the alpha of a grey-and-alpha one (as fonts keep them).
    /// </summary>
    public int AddCoverage(Image glyph)
    {
        var copy = Raylib.ImageCopy(glyph);
        Raylib.ImageFormat(ref copy, PixelFormat.UncompressedR8G8B8A8);
        var texels = (Color*)copy.Data;
        var bytes = new byte[copy.Width * copy.Height];
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] = (byte)(texels[i].R * texels[i].A / 255);
        }

        var index = AddPiece(copy.Width, copy.Height, PieceKind.Coverage, bytes);
        Raylib.UnloadImage(copy);
        return index;
    }

    /// <summary>Lays every picture out in one RGBA picture and makes its mipmaps on the CPU.</summary>
    public ComposedAtlas Compose()
    {
        var (width, height, places) = Pack();
        var atlas = MipChain.Allocate(width, height, new Color((byte)255, (byte)255, (byte)255, (byte)0));
        var texels = (nint)atlas.Data;
        var regions = new Rectangle[_pieces.Count];
        for (var i = 0; i < _pieces.Count; i++)
        {
            var (x, y) = places[i];
            regions[i] = new Rectangle(x, y, _pieces[i].Width, _pieces[i].Height);
        }

        // Pieces never overlap, so they are copied side by side.
        Parallel.For(0, _pieces.Count, i => Copy(_pieces[i], (Color*)texels, width, places[i].X, places[i].Y));

        // Made here rather than by the driver: software GL builds them slowly, and only on the main thread.
        MipChain.Build(atlas);
        _pieces.Clear();

        // Plain shapes sample the middle of the white block only, away from its transparent rim.
        var white = regions[White];
        var whiteCentre = new Rectangle(white.X + (WhiteSize / 2) - 1, white.Y + (WhiteSize / 2) - 1, 2, 2);
        return new ComposedAtlas(atlas, regions, whiteCentre);
    }

    private static void Copy(Piece piece, Color* texels, int atlasWidth, int x, int y)
    {
        for (var row = 0; row < piece.Height; row++)
        {
            var target = texels + ((y + row) * atlasWidth) + x;
            var first = row * piece.Width;
            switch (piece.Kind)
            {
                case PieceKind.White:
                    new Span<Color>(target, piece.Width).Fill(new Color((byte)255, (byte)255, (byte)255, (byte)255));
                    break;
                case PieceKind.Coverage:
                    for (var col = 0; col < piece.Width; col++)
                    {
                        target[col] = new Color((byte)255, (byte)255, (byte)255, piece.Data![first + col]);
                    }

                    break;
                default:
                    new ReadOnlySpan<byte>(piece.Data, first * 4, piece.Width * 4).CopyTo(new Span<byte>(target, piece.Width * 4));
                    break;
            }
        }
    }

    /// <summary>Rows of pictures, tallest first, in the smallest square-ish power-of-two texture they fit.</summary>
    private (int Width, int Height, (int X, int Y)[] Places) Pack()
    {
        var order = new int[_pieces.Count];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        Array.Sort(order, (a, b) => _pieces[b].Height.CompareTo(_pieces[a].Height));
        var places = new (int X, int Y)[_pieces.Count];
        for (var size = 512; ; size *= 2)
        {
            foreach (var (width, height) in new[] { (size, size / 2), (size, size) })
            {
                if (TryPack(order, width, height, places))
                {
                    return (width, height, places);
                }
            }

            if (size >= 16384)
            {
                throw new InvalidOperationException("The UI pictures do not fit one texture.");
            }
        }
    }

    private bool TryPack(int[] order, int width, int height, (int X, int Y)[] places)
    {
        int x = 0, y = 0, rowHeight = 0;
        foreach (var i in order)
        {
            var w = _pieces[i].Width + (2 * Padding);
            var h = _pieces[i].Height + (2 * Padding);
            if (w > width)
            {
                return false;
            }

            if (x + w > width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }

            if (y + h > height)
            {
                return false;
            }

            places[i] = (x + Padding, y + Padding);
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }

        return true;
    }

    // Fonts and sprites are read on several threads at once and add their pictures as they go.
    private int AddPiece(int width, int height, PieceKind kind, byte[]? data)
    {
        lock (_pieces)
        {
            _pieces.Add(new Piece(width, height, kind, data));
            return _pieces.Count - 1;
        }
    }

    private enum PieceKind
    {
        White,
        Coverage,
        Picture,
    }

    private readonly record struct Piece(int Width, int Height, PieceKind Kind, byte[]? Data);
}
