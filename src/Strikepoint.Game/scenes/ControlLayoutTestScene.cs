using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine;
using Strikepoint.Game.Controls.Layout;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Frontend;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// A bare screen for trying the control layout on its own: the eleven live controls with their
/// loaders ("Hud"), a small settings panel whose button opens the layout panel, and the layout
/// panel itself, wired the way the menu and the gameplay scene wire theirs.
/// </summary>
public sealed class ControlLayoutTestScene : ISceneBuilder
{
    public string Name => "ControlLayoutTest";

    public IEnumerable<float> Build(World world)
    {
        PersistentObjects.Place(world);
        var canvas = UiFactory.Canvas(world, "Canvas");
        var hud = UiFactory.Group(canvas, "Hud");
        var records = ControlLayoutRecord.All;
        for (var i = 0; i < records.Count; i++)
        {
            var control = ControlWidget.Create(hud, records[i].Control);
            ControlLayoutLoader.Attach(control, records[i].Control);
        }

        yield return 0.5f;

        var settings = UiFactory.Panel(canvas, "settingPanel", Palette.Panel, UiFactory.Center, Vector2.Zero, new Vector2(520f, 260f), 18f).Object;
        SceneObject? layout = null;
        UiFactory.Button(settings, "CustomizationOn", settings.Tr(Texts.LayoutTitle), UiFactory.Center, Vector2.Zero, new Vector2(400f, 80f), Palette.Primary, () =>
        {
            settings.SetActive(false);
            layout?.SetActive(true);
        });
        layout = ControlLayoutPanelBuilder.Build(canvas, () =>
        {
            settings.SetActive(true);
            layout?.SetActive(false);
        });
        yield return 1f;
    }
}
