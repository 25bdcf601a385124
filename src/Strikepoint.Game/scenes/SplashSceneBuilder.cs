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

/// <summary>The program's first scene: the title for three seconds, then the main menu.</summary>
public sealed class SplashSceneBuilder : ISceneBuilder
{
    public string Name => SceneNames.Splash;

    public IEnumerable<float> Build(World world)
    {
        PersistentObjects.Place(world);
        KeepAlive.Place(world);
        new SceneObject(world, "SplashScene").AddComponent<SplashScene>();

        var canvas = UiFactory.Canvas(world, "Canvas");
        UiFactory.Panel(canvas, "Background", new Engine.Rendering.Color(0.05f, 0.06f, 0.09f));
        // Logo above and title below the middle of the screen, where the platform draws its spinner.
        var logo = Widgets.Icon(canvas, "Logo", SpriteNames.Logo, UiFactory.Center, new Vector2(0f, 185f), 190f);

        // A Chinese build shows the logo with the game's Chinese name, and the healthy-gaming line.
        logo.Object.AddComponent<ItemTransalte>().trancsprite = SpriteNames.LogoChinese;
        var advice = UiFactory.Label(canvas, "HealthAdvice", world.Tr(Texts.HealthNoticeShort), 20f, UiFactory.Bottom, new Vector2(0f, 50f), new Vector2(900f, 30f), Palette.TextDim);
        advice.Object.AddComponent<Chinese_show>().chinaShow = showType.chinese_show;
        Widgets.Heading(canvas, "Title", world.Tr(Texts.Title), UiFactory.Center, new Vector2(0f, -135f), 900f, 80f);
        UiFactory.Label(canvas, "Tagline", world.Tr(Texts.LoadingTagline), 24f, UiFactory.Center, new Vector2(0f, -210f), new Vector2(700f, 34f), Palette.TextDim);
        UiFactory.Label(canvas, "Hint", world.Tr(Texts.SplashHint), 22f, UiFactory.Bottom, new Vector2(0f, 100f), new Vector2(400f, 30f), Palette.TextDim);
        yield return 1f;
    }
}
