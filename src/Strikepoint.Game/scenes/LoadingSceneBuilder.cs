/*
 * Builds the loading screen in one step: a backdrop with logo, title and captions, then a progress
 * bar with a percentage below it. The bar is a track panel holding a horizontally filled panel,
 * and the LoadingBar component on the track is handed both that fill and the percentage label. All
 * of this is wired before the only yield, which reports the build as complete.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.UI;
using Strikepoint.Engine;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Frontend;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes;

/// <summary>The loading screen between the level map and the gameplay scene, with a bar that follows the build.</summary>
public sealed class LoadingSceneBuilder : ISceneBuilder
{
    public string Name => SceneNames.LoadingScene;

    public IEnumerable<float> Build(World world)
    {
        PersistentObjects.Place(world);
        KeepAlive.Place(world);
        new SceneObject(world, "LoadingScene").AddComponent<LoadingScene>();

        var canvas = UiFactory.Canvas(world, "Canvas");
        UiFactory.Panel(canvas, "Background", new Engine.Rendering.Color(0.06f, 0.08f, 0.11f));
        Widgets.Icon(canvas, "Logo", SpriteNames.Logo, UiFactory.Center, new Vector2(0f, 250f), 120f);
        Widgets.Heading(canvas, "Title", world.Tr(Texts.Title), UiFactory.Center, new Vector2(0f, 155f), 800f, 60f);
        UiFactory.Label(canvas, "Tagline", world.Tr(Texts.LoadingTagline), 22f, UiFactory.Center, new Vector2(0f, 90f), new Vector2(600f, 32f), Palette.TextDim);
        UiFactory.Label(canvas, "Loading", world.Tr(Texts.LoadingMission), 26f, UiFactory.Center, new Vector2(0f, -112f), new Vector2(600f, 36f), Palette.Text, TextAnchor.MiddleCenter, bold: true);

        // Caption, bar and percentage stack at y -112, -152 and -190, so moving one means moving
        // the others.
        var track = UiFactory.Panel(canvas, "LoadingBar", Palette.PanelLight, UiFactory.Center, new Vector2(0f, -152f), new Vector2(720f, 26f), 13f);
        var fill = UiFactory.Panel(track.Object, "Fill", Palette.Accent);
        fill.Fill = ImageFill.Horizontal;
        // Starts empty to agree with the "0%" text below, before any progress is reported.
        fill.FillAmount = 0f;
        // Half the track's height of 26, the same radius as the track, so the fill's ends follow
        // its rounded ends.
        fill.CornerRadius = 13f;
        var percent = UiFactory.Label(canvas, "Percent", "0%", 22f, UiFactory.Center, new Vector2(0f, -190f), new Vector2(200f, 30f), Palette.Gold, TextAnchor.MiddleCenter, bold: true);
        // The component sits on the track and reaches the fill and label only through these two
        // references.
        var bar = track.Object.AddComponent<LoadingBar>();
        bar.fill = fill;
        bar.percent = percent;

        Widgets.Body(canvas, "Tip", world.Tr(Texts.LoadingTip), UiFactory.Bottom, new Vector2(0f, 100f), new Vector2(900f, 40f), 20f, TextAnchor.MiddleCenter);
        yield return 1f;
    }
}
