using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The shipped sprites, all put into the UI atlas when the window opens: assets/sprites/NAME.png
/// by NAME, and those in resource folders below it by their path ("chinese/UI 2.0/2.0/NAME").
/// </summary>
internal sealed class SpriteTextures
{
    private readonly Dictionary<string, int> _pieces = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Rectangle> _regions = new(StringComparer.Ordinal);
    private Texture2D _atlas;

    public SpriteTextures(string? spritesFolder, AtlasBuilder atlas)
    {
        if (spritesFolder == null || !Directory.Exists(spritesFolder))
        {
            return;
        }

        foreach (var path in Directory.EnumerateFiles(spritesFolder, "*.png", SearchOption.AllDirectories))
        {
            var image = PictureFile.Load(path, out _);
            if (image.Width <= 0)
            {
                continue;
            }

            var relative = Path.GetRelativePath(spritesFolder, path);
            var resource = Path.ChangeExtension(relative, null).Replace(Path.DirectorySeparatorChar, '/');
            _pieces[resource] = atlas.AddPicture(image);
            Raylib.UnloadImage(image);
        }
    }

    public int Count => _pieces.Count;

    /// <summary>Takes the sprites' places once the atlas is built.</summary>
    public void Bind(UiAtlas atlas)
    {
        _atlas = atlas.Texture;
        foreach (var (name, piece) in _pieces)
        {
            _regions[name] = atlas.Region(piece);
        }
    }

    /// <summary>The atlas and the sprite's place in it.</summary>
    public bool TryGet(string? name, out Texture2D texture, out Rectangle source)
    {
        texture = _atlas;
        source = default;
        return name != null && _regions.TryGetValue(name, out source);
    }
}
