namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Everything the renderer loads from disk or makes in memory before it can draw: fonts, sprites,
/// the UI atlas they are packed into, and the surface textures. None of it touches graphics
/// state, so it is made on a worker thread while the window opens, and the window's thread
/// only uploads it.
/// </summary>
internal sealed class RendererAssets : IDisposable
{
    private RendererAssets(FontLibrary fonts, SpriteTextures sprites, ComposedAtlas atlas, SurfaceImages surfaces)
    {
        Fonts = fonts;
        Sprites = sprites;
        Atlas = atlas;
        Surfaces = surfaces;
    }

    public FontLibrary Fonts { get; }

    public SpriteTextures Sprites { get; }

    public ComposedAtlas Atlas { get; }

    public SurfaceImages Surfaces { get; }

    // Started by the launcher as soon as it knows a window will open, and taken by the window.
    private static Task<RendererAssets>? _preloading;
    private static string? _preloadedFolder;

    /// <summary>Starts making the assets on worker threads.</summary>
    public static Task<RendererAssets> StartLoading(string? assetsFolder)
    {
        // The library's file loading reports every file it reads unless told to keep quiet first.
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        return Task.Run(() => Load(assetsFolder));
    }

    /// <summary>Starts making the assets now, for the window that <see cref="TakeOrStart"/> will open.</summary>
    public static void Preload(string? assetsFolder)
    {
        _preloadedFolder = assetsFolder;
        _preloading = StartLoading(assetsFolder);
    }

    /// <summary>The preloaded assets if they were started for this folder, else a fresh start.</summary>
    public static Task<RendererAssets> TakeOrStart(string? assetsFolder)
    {
        var preloaded = Interlocked.Exchange(ref _preloading, null);
        if (preloaded != null && _preloadedFolder == assetsFolder)
        {
            return preloaded;
        }

#pragma warning disable RS0030 // Read in a continuation that runs only once the loading has finished.
        preloaded?.ContinueWith(static t => t.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
#pragma warning restore RS0030
        return StartLoading(assetsFolder);
    }

    public static RendererAssets Load(string? assetsFolder)
    {
        var surfaces = Task.Run(() => new SurfaceImages());
        var atlas = new AtlasBuilder();
        var sprites = Task.Run(() => new SpriteTextures(assetsFolder == null ? null : Path.Combine(assetsFolder, "sprites"), atlas));
        var fonts = new FontLibrary(assetsFolder == null ? null : Path.Combine(assetsFolder, "fonts"), atlas);
#pragma warning disable RS0030 // Start-up, before the first frame: the window cannot draw without them.
        return new RendererAssets(fonts, sprites.GetAwaiter().GetResult(), atlas.Compose(), surfaces.GetAwaiter().GetResult());
#pragma warning restore RS0030
    }

    /// <summary>Only for assets that never reached a renderer: a renderer owns what it took.</summary>
    public void Dispose()
    {
        Atlas.Dispose();
        Surfaces.Dispose();
        Fonts.Dispose();
    }
}
