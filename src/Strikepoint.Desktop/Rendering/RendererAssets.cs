namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Everything the renderer loads from disk or makes in memory before it can draw: fonts, sprites,
/// the UI atlas they are packed into, and the surface patterns. None of it touches graphics
/// state, so it is made on a worker thread while the window opens, and the window's thread
/// only uploads it.
/// </summary>
internal sealed class RendererAssets : IDisposable
{
    private RendererAssets(FontLibrary fonts, SpriteTextures sprites, ComposedAtlas atlas, PatternImages patterns)
    {
        Fonts = fonts;
        Sprites = sprites;
        Atlas = atlas;
        Patterns = patterns;
    }

    public FontLibrary Fonts { get; }

    public SpriteTextures Sprites { get; }

    public ComposedAtlas Atlas { get; }

    public PatternImages Patterns { get; }

    /// <summary>Starts making the assets on a worker thread.</summary>
    public static Task<RendererAssets> StartLoading(string? assetsFolder) =>
        Task.Run(() => Load(assetsFolder));

    public static RendererAssets Load(string? assetsFolder)
    {
        var patterns = new PatternImages();
        var atlas = new AtlasBuilder();
        var fonts = new FontLibrary(assetsFolder == null ? null : Path.Combine(assetsFolder, "fonts"), atlas);
        var sprites = new SpriteTextures(assetsFolder == null ? null : Path.Combine(assetsFolder, "sprites"), atlas);
        return new RendererAssets(fonts, sprites, atlas.Compose(), patterns);
    }

    /// <summary>Only for assets that never reached a renderer: a renderer owns what it took.</summary>
    public void Dispose()
    {
        Atlas.Dispose();
        Patterns.Dispose();
        Fonts.Dispose();
    }
}
