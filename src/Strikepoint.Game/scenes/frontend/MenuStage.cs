/*
 * Builds the scene behind the menu's widgets with two cameras separated by layer. The main camera
 * draws layer 0, where the dusk backdrop belongs, while the model camera draws the display layer
 * into ModelViewport. Build resets the renderer, sets sky and light, creates both cameras, the
 * backdrop, the pedestal and the music object, and leaves the model camera and music on
 * MainMenuUI. A new object shows up in the model view only if it is put on
 * FrontStyle.DisplayLayer.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>
/// The 3D stage behind the menu: a dusk backdrop seen by the main camera, and the model camera
/// (<c>Watch3DoBjectsCamera</c>) that draws the weapons and soldiers into the middle of the screen.
/// </summary>
internal static class MenuStage
{
    /// <summary>Where the model view sits on the screen (0-1, origin bottom-left): the space the panels leave free.</summary>
    public static readonly (float X, float Y, float W, float H) ModelViewport = (0.2f, 0.06f, 0.52f, 0.84f);

    /// <summary>Anchors across the model view (0 its left edge, 1 its right), so widgets stay beside the models whatever the window's shape.</summary>
    public static Vector2 ViewAnchor(float across, float up = 0.5f) => new(ModelViewport.X + (ModelViewport.W * across), up);

    /// <summary>
    /// Lies 2.6 in front of the model camera, which stands at z -4.2, so a weapon here is closer
    /// than the pedestal at the origin.
    /// </summary>
    public static readonly Vector3 WeaponSpot = new(0f, 1.05f, -1.6f);

    private static readonly Color Ground = new(0.12f, 0.13f, 0.15f);
    private static readonly Color Silhouette = new(0.09f, 0.1f, 0.12f);
    private static readonly Color Pedestal = new(0.2f, 0.22f, 0.25f);
    private static readonly Color PedestalTrim = new(0.96f, 0.62f, 0.13f);

    /// <summary>
    /// Uses menu only to hand the model camera and the music object to its Ui; the rest is created
    /// straight in the world.
    /// </summary>
    public static void Build(World world, MenuScene menu)
    {
        var render = world.Render;
        // Must come before the sky and light settings, or it could wipe them.
        render.Reset();
        render.SkyTop = new Color(0.05f, 0.07f, 0.11f);
        render.SkyHorizon = new Color(0.34f, 0.27f, 0.24f);
        render.Ambient = new Color(0.42f, 0.44f, 0.5f);
        // Scaled to unit length: the vector is about 1.118 long, so the result is roughly (-0.447,
        // -0.716, 0.537).
        render.SunDirection = Vector3.Normalize(new Vector3(-0.5f, -0.8f, 0.6f));

        var mainCamera = new SceneObject(world, "Main Camera");
        mainCamera.Transform.Position = new Vector3(0f, 1.7f, -7f);
        mainCamera.Transform.LookAt(new Vector3(0f, 1.4f, 6f));
        var main = mainCamera.AddComponent<Camera>();
        main.FieldOfView = 55f;
        main.FarClip = 120f;
        // A mask with just bit 0 set, so pedestal and models on the display layer are left to the
        // other camera.
        main.CullingMask = 1 << 0;
        BuildBackdrop(world);

        var view = new SceneObject(world, "Watch3DoBjectsCamera");
        view.Transform.Position = new Vector3(0f, 1.2f, -4.2f);
        view.Transform.LookAt(new Vector3(0f, 0.98f, 0f));
        var camera = view.AddComponent<Camera>();
        camera.Depth = 1f;
        camera.FieldOfView = 38f;
        camera.Viewport = ModelViewport;
        // A clear background lets the backdrop show around the models instead of a filled
        // rectangle.
        camera.Background = Color.Clear;
        camera.CullingMask = 1 << FrontStyle.DisplayLayer;
        menu.Ui.Watch3DoBjectsCamera = view;

        var stand = ModelParts.Root(world, "Pedestal", Vector3.Zero, layer: FrontStyle.DisplayLayer);
        // With a height of 0.12 centred at -0.06, the top face lies at y 0, so models placed at
        // height 0 stand on it.
        ModelParts.Part(stand, "Base", MeshShape.Cylinder, new Vector3(0f, -0.06f, 0f), new Vector3(1.8f, 0.12f, 1.8f), Pedestal, layer: FrontStyle.DisplayLayer);
        // The trim is 0.06 wider than the base, so a rim of 0.03 shows all round, and its top at
        // -0.04 stays below the standing surface.
        ModelParts.Part(stand, "Trim", MeshShape.Cylinder, new Vector3(0f, -0.07f, 0f), new Vector3(1.86f, 0.06f, 1.86f), PedestalTrim, unlit: true, layer: FrontStyle.DisplayLayer);

        var music = new SceneObject(world, "Music");
        var source = music.AddComponent<AudioSource>();
        source.Clip = "menu_music";
        source.Loop = true;
        source.Volume = 0.6f;
        // The controller receives the scene object, not the AudioSource, so it has to fetch the
        // component to change clip or volume.
        menu.Ui.Music = music;
    }

    private static void BuildBackdrop(World world)
    {
        var backdrop = new SceneObject(world, "Backdrop");
        Block(backdrop, "Ground", MeshShape.Plane, new Vector3(0f, 0f, 20f), new Vector3(90f, 1f, 90f), Ground);

        // A skyline of crates, walls and towers far behind the models.
        ReadOnlySpan<float> xs = [-16f, -11f, -7.5f, -3f, 2.5f, 6f, 10f, 14.5f, 19f];
        // Pairs with xs by index. A shorter list would throw in the loop, and surplus heights
        // would be ignored.
        ReadOnlySpan<float> heights = [3.2f, 5.5f, 2.2f, 7f, 3.8f, 2.6f, 6.2f, 3.4f, 4.6f];
        for (var i = 0; i < xs.Length; i++)
        {
            var h = heights[i];
            // Half the height as y puts the foot on the ground. Depth cycles through 26, 29 and
            // 32, and width alternates between 3.2 and 4.2. For i = 5 the height is 2.6, so the
            // block is centred at y 1.3 and z 32 with a width of 4.2.
            Block(backdrop, "Block" + i, MeshShape.Box, new Vector3(xs[i], h * 0.5f, 26f + (i % 3 * 3f)), new Vector3(3.2f + (i % 2), h, 3f), Silhouette);
        }

        Block(backdrop, "Tower", MeshShape.Cylinder, new Vector3(-5.5f, 5f, 34f), new Vector3(2.4f, 10f, 2.4f), Silhouette);
        Block(backdrop, "Crate", MeshShape.Box, new Vector3(4.2f, 0.6f, 8f), new Vector3(1.2f, 1.2f, 1.2f), new Color(0.2f, 0.18f, 0.14f));
        // Rests on the lower crate: that one reaches y 1.2, and this one is 0.8 high around 1.6.
        Block(backdrop, "CrateTop", MeshShape.Box, new Vector3(4.5f, 1.6f, 8.2f), new Vector3(0.8f, 0.8f, 0.8f), new Color(0.22f, 0.2f, 0.15f));
        Block(backdrop, "Barrier", MeshShape.Box, new Vector3(-4.5f, 0.45f, 7f), new Vector3(2.6f, 0.9f, 0.4f), new Color(0.26f, 0.26f, 0.27f));
    }

    /// <summary>
    /// Does not set a layer, which keeps the block off the display layer; position and size are
    /// local to the parent.
    /// </summary>
    private static void Block(SceneObject parent, string name, MeshShape shape, Vector3 position, Vector3 size, Color color)
    {
        var o = new SceneObject(parent.World, name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = size;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
    }
}
