/*
 * Builds the engine test screen in a single step around one EngineProbe, which holds the state the
 * widgets act on. The buttons call into the probe, the slider writes its value there, and the
 * probe's frame step writes the counter back to the label. The probe is therefore created before
 * the canvas and its widgets.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Game.Frontend;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// A small scene for checking the engine from scripts: the probe, a label showing its counter, a
/// button that adds to it, a button that does not react, a hidden panel and a slider.
/// </summary>
public sealed class EngineTestScene : ISceneBuilder
{
    public const string SceneName = SceneNames.EngineTest;

    public string Name => SceneName;

    public IEnumerable<float> Build(World world)
    {
        PersistentObjects.Place(world);
        var probe = new SceneObject(world, "Probe").AddComponent<EngineProbe>();
        var canvas = UiFactory.Canvas(world, "Canvas");
        // The probe rewrites this text only when its counter differs from the last value shown.
        probe.label = UiFactory.Label(canvas, "txtCounter", "0", 48f, UiFactory.Top, new Vector2(0f, -80f), new Vector2(400f, 70f));
        UiFactory.Button(canvas, "btnAdd", "Add", UiFactory.Center, new Vector2(-220f, 80f), new Vector2(260f, 90f), Palette.Primary, probe.Increment);
        // Shares the working button's handler, so a click that got through would show up in the
        // same counter.
        var locked = UiFactory.Button(canvas, "btnLocked", "Locked", UiFactory.Center, new Vector2(220f, 80f), new Vector2(260f, 90f), Palette.Locked, probe.Increment);
        locked.Interactable = false;

        var hidden = UiFactory.Panel(canvas, "pnHidden", Palette.Panel, UiFactory.Center, new Vector2(0f, -60f), new Vector2(420f, 90f));
        UiFactory.Label(hidden.Object, "txtHidden", "Hidden", 30f, UiFactory.Center, Vector2.Zero, new Vector2(400f, 80f));
        hidden.Object.SetActive(false);

        var track = UiFactory.Panel(canvas, "sldProbe", Palette.PanelLight, UiFactory.Center, new Vector2(0f, -200f), new Vector2(600f, 40f));
        // The offset of 300 is half the 600 width, which lines the fill up with the track from its
        // left edge.
        var fill = UiFactory.Picture(track.Object, "Fill", null, UiFactory.Left, new Vector2(300f, 0f), new Vector2(600f, 40f), Palette.Accent);
        fill.Fill = ImageFill.Horizontal;
        var slider = track.Object.AddComponent<Slider>();
        slider.FillImage = fill;
        // Until the slider first reports a value, sliderValue keeps its default of 0.
        slider.AddListener(value => probe.sliderValue = value);
        yield return 1f;
    }
}
