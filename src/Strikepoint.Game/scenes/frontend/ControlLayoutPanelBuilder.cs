using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls.Layout;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>
/// Builds the control layout panel that both settings panels open: a dim backdrop over the screen
/// it was opened from (in a level the HUD is taken away meanwhile, its copies being the ones
/// shown here), a title, one draggable copy of each of the eleven controls, the save button and
/// a reset button. Every drag is stored at once, so the save button only closes the panel; there
/// is no cancel, and the reset puts every control back at its factory place.
/// </summary>
public static class ControlLayoutPanelBuilder
{
    public const string PanelName = "customizationPanel";
    public const string SaveButtonName = "btnCustomizationSave";
    public const string ResetButtonName = "btnCustomizationReset";

    private static readonly Color Backdrop = new(0.02f, 0.03f, 0.05f, 0.75f);

    /// <summary>
    /// Builds the panel, hidden, as the last child of <paramref name="parent"/> so that it draws
    /// and takes the pointer above everything built before it there. <paramref name="onSave"/>
    /// is the save button's handler (the owner's <c>CustomizationSave</c>).
    /// </summary>
    public static SceneObject Build(SceneObject parent, Action onSave)
    {
        ArgumentNullException.ThrowIfNull(onSave);

        // The backdrop takes the pointer, so nothing under the panel reacts while it is shown.
        var panel = UiFactory.Panel(parent, PanelName, Backdrop).Object;
        UiFactory.Label(panel, "Title", panel.Tr(Texts.LayoutTitle), 40f, UiFactory.Top, new Vector2(0f, -48f), new Vector2(760f, 56f), Palette.Gold, TextAnchor.MiddleCenter, bold: true);
        UiFactory.Label(panel, "Hint", panel.Tr(Texts.LayoutHint), 24f, UiFactory.Top, new Vector2(0f, -96f), new Vector2(760f, 36f), Palette.TextDim);

        var records = ControlLayoutRecord.All;
        for (var i = 0; i < records.Count; i++)
        {
            var copy = ControlWidget.Create(panel, records[i].Control);
            ControlWidget.CaptionBelow(copy, records[i].Control);
            ControlLayoutEditor.Attach(copy, records[i].Control);
        }

        // Built after the copies so that a copy dragged onto it can never hide it.
        panel.AddComponent<PointerPanel>().closeButton = UiFactory.Button(panel, SaveButtonName, panel.Tr(Texts.LayoutSave), UiFactory.TopRight, new Vector2(-130f, -48f), new Vector2(200f, 64f), Palette.Success, onSave);
        var world = panel.World;
        UiFactory.Button(panel, ResetButtonName, panel.Tr(Texts.LayoutReset), UiFactory.TopLeft, new Vector2(130f, -48f), new Vector2(200f, 64f), Palette.Muted, () => ControlLayoutReset.ResetAll(world.Store));
        panel.SetActive(false);
        return panel;
    }
}
