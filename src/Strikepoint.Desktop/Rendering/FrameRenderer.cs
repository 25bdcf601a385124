using Raylib_cs;
using Strikepoint.Desktop.Window;
using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Draws one frame: the 3D scene, every canvas by sort order, the registered overlays, and the
/// busy spinner on top. Owns every texture, font, mesh and shader it draws with.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly SceneRenderer _scene;
    private readonly FirstPersonRenderer _firstPerson = new();
    private readonly FontLibrary _fonts;
    private readonly SpriteTextures _sprites;
    private readonly RawImageTextures _pictures;
    private readonly CanvasRenderer _canvases;
    private readonly UiAtlas _atlas;
    private readonly FrozenFrame _frozen = new();
    private Engine.UI.Image? _frozenBackdrop;
    private int _sceneLoads = -1;

    /// <summary>Uploads the prepared <paramref name="assets"/> and takes them over.</summary>
    public FrameRenderer(World world, string? assetsFolder, RendererAssets assets)
    {
        _scene = new SceneRenderer(assets.Surfaces);
        _fonts = assets.Fonts;
        _sprites = assets.Sprites;
        _atlas = assets.Atlas.Upload();
        _fonts.Bind(_atlas, world.Log);
        _sprites.Bind(_atlas);

        // Plain shapes are drawn from the atlas too, so that a canvas never changes texture.
        Raylib.SetShapesTexture(_atlas.Texture, _atlas.White);
        _pictures = new RawImageTextures(assetsFolder, world.Log);
        _canvases = new CanvasRenderer(_sprites, _pictures, new TextPainter(_fonts));
    }

    public RenderStats Stats { get; } = new();

    public int SpriteCount => _sprites.Count;

    public int FontCount => _fonts.FaceCount;

    public void Draw(World world, int screenWidth, int screenHeight)
    {
        if (world.Scenes.LoadCount != _sceneLoads)
        {
            _sceneLoads = world.Scenes.LoadCount;
            _pictures.ForgetDestroyed();
        }

        Stats.Reset();
        _canvases.BeginFrame(world);
        Raylib.ClearBackground(Color.Black);
        if (world.Services.Get<IFullScreenCover>() is { IsCovering: true })
        {
            // The cover's backdrop and what lies under it are kept with the level; only what stands on it is drawn live.
            var backdrop = _canvases.TopBackdrop(screenWidth, screenHeight);
            if (!_frozen.IsValid(screenWidth, screenHeight) || backdrop != _frozenBackdrop)
            {
                _frozen.BeginCapture(screenWidth, screenHeight);
                DrawGame(world, screenWidth, screenHeight, CanvasLayers.BelowTop);
                if (backdrop != null)
                {
                    _canvases.Draw(screenHeight, Stats, CanvasLayers.Top, backdrop, upToSplit: true);
                }

                _frozen.EndCapture();
                _frozenBackdrop = backdrop;
                Stats.Reset();
            }

            _frozen.Draw();
            _canvases.Draw(screenHeight, Stats, CanvasLayers.Top, backdrop);
        }
        else
        {
            _frozen.Forget();
            _frozenBackdrop = null;
            DrawGame(world, screenWidth, screenHeight, CanvasLayers.All);
        }

        DrawOverlays(world, screenWidth, screenHeight);
        if (world.Services.Get<IActivityIndicator>() is { IsSpinning: true })
        {
            SpinnerPainter.Draw(screenWidth, screenHeight, Raylib.GetTime());
        }
    }

    public void Dispose()
    {
        _frozen.Dispose();
        _pictures.Dispose();
        Raylib.SetShapesTexture(default, default);
        _atlas.Dispose();
        _fonts.Dispose();
        _scene.Dispose();
        _firstPerson.Dispose();
    }

    private void DrawGame(World world, int screenWidth, int screenHeight, CanvasLayers layers)
    {
        if (!_canvases.HidesScene(screenWidth, screenHeight))
        {
            _scene.Draw(world, screenWidth, screenHeight, Stats);
            _firstPerson.Draw(world, screenWidth, screenHeight, Stats);
        }

        _canvases.Draw(screenHeight, Stats, layers);
    }

    private static void DrawOverlays(World world, int screenWidth, int screenHeight)
    {
        var overlays = world.Services.Get<OverlayPainters>();
        if (overlays == null)
        {
            return;
        }

        var painters = overlays.Painters;
        for (var i = 0; i < painters.Count; i++)
        {
            try
            {
                painters[i].Paint(world, screenWidth, screenHeight);
            }
            catch (Exception ex)
            {
                // One failure is reported, not one a frame: the painter is switched off.
                world.Log.Exception(ex, null, painters[i].GetType().Name + ".Paint (switched off)");
                overlays.Remove(painters[i]);
                i--;
            }
        }
    }
}
