/*
 * Builds a visual check of meshes, text, sprites, fills, clicks and sound in two stages: world
 * objects first, then the canvas. Build is an iterator, so none of it runs until the caller
 * enumerates it; it yields 0.5 between the stages and 1 at the end. Shape makes each mesh object,
 * while UiFactory makes the labels, pictures and the button. The button's listener keeps hold of
 * the image, caption and status label that it changes on a click.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Game.Frontend;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// A small scene for the window test: every primitive shape under a camera (a red box turned
/// 45 degrees in the middle, a blue sphere on the right, a yellow cone on the left), a canvas with
/// Latin and Chinese labels, sprites, fills, and a big blue button that turns green and says
/// "PRESSED" when clicked, and a short sound played on start.
/// </summary>
public sealed class WindowTestScene : ISceneBuilder
{
    public const string SceneName = SceneNames.WindowTest;

    public static readonly Color ButtonColor = new(0.1f, 0.35f, 0.95f);
    public static readonly Color PressedColor = new(0.1f, 0.85f, 0.2f);
    public static readonly Color BoxColor = new(0.9f, 0.12f, 0.1f);

    public string Name => SceneName;

    public IEnumerable<float> Build(World world)
    {
        PersistentObjects.Place(world);
        // Runs before the camera and the shapes are made, so nothing that this scene sets up can
        // be undone by it.
        world.Render.Reset();

        var camera = new SceneObject(world, "Main Camera");
        camera.AddComponent<Camera>().FieldOfView = 60f;
        // From 2.2 up and 6 back, aimed at a point 0.6 up, the view drops 1.6 over 6, about 15
        // degrees downwards. Shapes with a larger Z stand further from the camera.
        camera.Transform.Position = new Vector3(0f, 2.2f, -6f);
        camera.Transform.LookAt(new Vector3(0f, 0.6f, 0f));

        Shape(world, "Ground", MeshShape.Plane, new Vector3(0f, 0f, 2f), new Vector3(24f, 1f, 24f), new Color(0.45f, 0.5f, 0.42f), SurfacePattern.Checker);
        // The standing shapes have a centre height of half their Y scale, which rests a mesh of
        // unit height on the ground at zero: 1.5 / 2 = 0.75 here, and 1.8 / 2 = 0.9 for the
        // capsule. Change the two together.
        var box = Shape(world, "Box", MeshShape.Box, new Vector3(0f, 0.75f, 0f), new Vector3(1.5f, 1.5f, 1.5f), BoxColor, SurfacePattern.None);
        box.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
        Shape(world, "Sphere", MeshShape.Sphere, new Vector3(2.6f, 0.6f, 0.5f), new Vector3(1.2f, 1.2f, 1.2f), new Color(0.15f, 0.35f, 0.9f), SurfacePattern.None);
        Shape(world, "Cone", MeshShape.Cone, new Vector3(-2.6f, 0.6f, 0.5f), new Vector3(1.2f, 1.2f, 1.2f), new Color(0.95f, 0.8f, 0.15f), SurfacePattern.None);
        Shape(world, "Cylinder", MeshShape.Cylinder, new Vector3(-1.4f, 0.5f, 3f), new Vector3(0.8f, 1f, 0.8f), new Color(0.6f, 0.6f, 0.65f), SurfacePattern.Stripes);
        Shape(world, "Capsule", MeshShape.Capsule, new Vector3(1.4f, 0.9f, 3f), new Vector3(0.8f, 1.8f, 0.8f), new Color(0.75f, 0.45f, 0.25f), SurfacePattern.Noise);
        var jingle = new SceneObject(world, "Jingle").AddComponent<AudioSource>();
        jingle.Clip = "coin";
        Shape(world, "Wall", MeshShape.Box, new Vector3(0f, 1.5f, 7f), new Vector3(12f, 3f, 0.5f), new Color(0.75f, 0.6f, 0.5f), SurfacePattern.Bricks);
        yield return 0.5f;

        var canvas = UiFactory.Canvas(world, "Canvas");
        UiFactory.Label(canvas, "Title", "Window test", 40f, UiFactory.TopLeft, new Vector2(220f, -40f), new Vector2(400f, 60f), Palette.Text, TextAnchor.MiddleLeft, bold: true);
        UiFactory.Label(canvas, "Chinese", "游戏设置 暂停", 34f, UiFactory.TopLeft, new Vector2(220f, -95f), new Vector2(400f, 50f), Palette.Gold, TextAnchor.MiddleLeft);
        // U+E000 is in Unicode's private use area and has no standard character, so this label
        // shows what the text renderer does when a font has no glyph.
        UiFactory.Label(canvas, "Missing", "Missing glyph: \uE000", 22f, UiFactory.TopLeft, new Vector2(220f, -140f), new Vector2(400f, 36f), Palette.TextDim, TextAnchor.MiddleLeft);
        var status = UiFactory.Label(canvas, "Status", "Not clicked", 30f, UiFactory.TopRight, new Vector2(-200f, -40f), new Vector2(360f, 50f), Palette.Text, TextAnchor.MiddleRight);

        string[] icons = [SpriteNames.Fire, SpriteNames.Jump, SpriteNames.Reload, SpriteNames.Pause, SpriteNames.Coin, SpriteNames.Settings];
        for (var i = 0; i < icons.Length; i++)
        {
            // A step of 80 with pictures 64 wide leaves gaps of 16. The six icons run from x = 60
            // to 60 + 5 * 80 = 460, short of the radial picture at 560; two more icons would reach
            // it.
            UiFactory.Picture(canvas, "Icon" + i, icons[i], UiFactory.BottomLeft, new Vector2(60f + (i * 80f), 60f), new Vector2(64f, 64f));
        }

        // The radial picture and the bar pass null for the sprite, so only their colour and their
        // fill show. The amounts are fractions of the whole: 0.65 of the circle, 0.4 of the bar.
        var radial = UiFactory.Picture(canvas, "Radial", null, UiFactory.BottomLeft, new Vector2(560f, 60f), new Vector2(80f, 80f), Palette.Accent);
        radial.Fill = ImageFill.Radial;
        radial.FillAmount = 0.65f;
        var bar = UiFactory.Picture(canvas, "Bar", null, UiFactory.BottomLeft, new Vector2(780f, 40f), new Vector2(240f, 24f), Palette.Success);
        bar.Fill = ImageFill.Horizontal;
        bar.FillAmount = 0.4f;

        var button = UiFactory.Button(canvas, "btnPress", "PRESS", UiFactory.BottomRight, new Vector2(-230f, 150f), new Vector2(360f, 150f), ButtonColor, fontSize: 48f);
        var image = button.Object.GetComponent<Image>()!;
        // Finds the caption by the child name "Text". The null-forgiving marks check nothing at
        // run time, so a renamed child would throw here, while the scene is being built.
        var caption = button.Object.FindChild("Text")!.GetComponent<Text>()!;
        // Goes one way: nothing sets the colour or the texts back, so a second click writes the
        // same values again.
        button.AddListener(() =>
        {
            image.Color = PressedColor;
            caption.Content = "PRESSED";
            status.Content = "Clicked";
        });
        yield return 1f;
    }

    /// <summary>
    /// Makes an unrotated object with one MeshRenderer and returns it, so that the caller can go on
    /// to change it, as is done to turn the box.
    /// </summary>
    private static SceneObject Shape(World world, string name, MeshShape shape, Vector3 position, Vector3 scale, Color color, SurfacePattern pattern)
    {
        var o = new SceneObject(world, name);
        o.Transform.Position = position;
        o.Transform.LocalScale = scale;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        renderer.Pattern = pattern;
        return o;
    }
}
