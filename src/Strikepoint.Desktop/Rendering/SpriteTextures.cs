using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>The shipped sprites (assets/sprites/NAME.png), all loaded when the window opens.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);

    public SpriteTextures(string? spritesFolder)
    {
        if (spritesFolder == null || !Directory.Exists(spritesFolder))
        {
            return;
        }

        foreach (var path in Directory.EnumerateFiles(spritesFolder, "*.png"))
        {
            var texture = Raylib.LoadTexture(path);
            if (texture.Id == 0)
            {
                continue;
            }

            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            _textures[Path.GetFileNameWithoutExtension(path)] = texture;
        }
    }

    public int Count => _textures.Count;

    public bool TryGet(string? name, out Texture2D texture)
    {
        if (name == null)
        {
            texture = default;
            return false;
        }

        return _textures.TryGetValue(name, out texture);
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        _textures.Clear();
    }
}
