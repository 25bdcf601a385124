/*
 * Builds the hidden popup for window mode, size, vsync, frame cap and scale. Build lays the rows
 * out from top to bottom by moving one row position, and each setting button only calls a method
 * of the DisplayPanel put on the popup's root. In return the builder hands that panel the parts
 * that show its state: the "Selected" fills and the value texts. Back hides the popup without
 * destroying it, so the same root can be shown again.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls.Options;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Ui;

/// <summary>The display settings popup of the menu's settings and the level's, built hidden over what came before.</summary>
public static class DisplayPanelBuilder
{
    public const string PanelName = "displayPanel";

    private const float RowStep = 72f;
    private static readonly Vector2 Choice = new(150f, 48f);
    private static readonly Vector2 Arrow = new(56f, 48f);

    public static SceneObject Build(SceneObject canvas)
    {
        var (root, card) = UiFactory.Popup(canvas, PanelName, canvas.Tr(Texts.DisplayTitle), new Vector2(1000f, 520f));
        var panel = root.AddComponent<DisplayPanel>();
        // Left end and height of the current row, from the card's centre. Each later row subtracts
        // RowStep, giving heights 150, 78, 6, -66 and -138.
        var row = new Vector2(-460f, 150f);

        OptionsRowsBuilder.Caption(card, "ModeLabel", canvas.Tr(Texts.DisplayMode), row);
        // The position in this array is the number SetMode receives and the number cast to
        // DisplayMode for the button's name, so the captions must stay in the order of that enum's
        // values.
        string[] modes = [canvas.Tr(Texts.DisplayWindow), canvas.Tr(Texts.DisplayFullScreen), canvas.Tr(Texts.DisplayBorderless)];
        for (var i = 0; i < modes.Length; i++)
        {
            // A for loop has one i for all its passes, so a lambda capturing i would see its final
            // value, 3, on every click. The copy gives each button its own number.
            var mode = i;
            panel.modeSelected.Add(OptionsRowsBuilder.ChoiceButton(card, "Mode" + (DisplayMode)i, modes[i], row + new Vector2(300f + (i * 165f), 0f), () => panel.SetMode(mode), Choice, 18f));
        }

        row.Y -= RowStep;
        OptionsRowsBuilder.Caption(card, "SizeLabel", canvas.Tr(Texts.DisplaySize), row);
        UiFactory.Button(card, "SizeDown", "◀", UiFactory.Center, row + new Vector2(260f, 0f), Arrow, Palette.PanelLight, () => panel.StepSize(-1), 22f);
        // Created empty, since the builder knows no current size; the panel gets the label so it
        // can write the value.
        panel.sizeText = UiFactory.Label(card, "SizeText", string.Empty, 22f, UiFactory.Center, row + new Vector2(390f, 0f), new Vector2(190f, 40f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
        UiFactory.Button(card, "SizeUp", "▶", UiFactory.Center, row + new Vector2(520f, 0f), Arrow, Palette.PanelLight, () => panel.StepSize(1), 22f);

        row.Y -= RowStep;
        OptionsRowsBuilder.Caption(card, "VSyncLabel", canvas.Tr(Texts.DisplayVSync), row);
        panel.vsyncOnSelected = OptionsRowsBuilder.ChoiceButton(card, "VSyncOn", canvas.Tr(Texts.On), row + new Vector2(300f, 0f), () => panel.SetVSync(true), Choice, 18f);
        panel.vsyncOffSelected = OptionsRowsBuilder.ChoiceButton(card, "VSyncOff", canvas.Tr(Texts.Off), row + new Vector2(465f, 0f), () => panel.SetVSync(false), Choice, 18f);

        row.Y -= RowStep;
        OptionsRowsBuilder.Caption(card, "CapLabel", canvas.Tr(Texts.DisplayFrameCap), row);
        for (var i = 0; i < DisplayChoice.FrameCaps.Length; i++)
        {
            // SetCap takes the position in FrameCaps, not the frame rate itself.
            var cap = i;
            var fps = DisplayChoice.FrameCaps[i];
            // An entry of 0 means no cap and gets a translated caption, with "CapNone" as its
            // object name. An entry of 60 would give "60" and "Cap60", the same in every culture.
            var caption = fps == 0 ? canvas.Tr(Texts.DisplayNoCap) : fps.ToString(System.Globalization.CultureInfo.InvariantCulture);
            panel.capSelected.Add(OptionsRowsBuilder.ChoiceButton(card, "Cap" + (fps == 0 ? "None" : caption), caption, row + new Vector2(265f + (i * 118f), 0f), () => panel.SetCap(cap), new Vector2(108f, 48f), 18f));
        }

        row.Y -= RowStep;
        OptionsRowsBuilder.Caption(card, "ScaleLabel", canvas.Tr(Texts.DisplayScale), row);
        UiFactory.Button(card, "ScaleDown", "◀", UiFactory.Center, row + new Vector2(260f, 0f), Arrow, Palette.PanelLight, () => panel.StepScale(-1), 22f);
        panel.scaleText = UiFactory.Label(card, "ScaleText", string.Empty, 22f, UiFactory.Center, row + new Vector2(390f, 0f), new Vector2(190f, 40f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
        UiFactory.Button(card, "ScaleUp", "▶", UiFactory.Center, row + new Vector2(520f, 0f), Arrow, Palette.PanelLight, () => panel.StepScale(1), 22f);

        root.GetComponent<PointerPanel>()!.closeButton = UiFactory.Button(card, "DisplayBack", canvas.Tr(Texts.Back), UiFactory.Bottom, new Vector2(0f, 44f), new Vector2(240f, 56f), Palette.PanelLight, () => root.SetActive(false), 22f);
        root.SetActive(false);
        return root;
    }
}
