using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls.Options;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Scenes.Ui;

/// <summary>
/// The rows both settings panels share: a caption on the left, and on the right an on/off pair
/// whose lit half is the setting in force, or a slider with its value.
/// </summary>
public static class OptionsRowsBuilder
{
    public const float RowWidth = 470f;
    private const float CaptionWidth = 190f;
    private static readonly Vector2 Choice = new(130f, 52f);
    private static readonly Vector2 Track = new(190f, 16f);

    /// <summary>Music on/off (the scene's own handlers first), music volume and overall volume, from the column's top row down.</summary>
    public static void Sound(SceneObject card, OptionsPanel panel, Vector2 top, float step, string onName, string offName, Action soundOn, Action soundOff)
    {
        var w = card.World;
        Caption(card, "MusicLabel", w.Tr(Texts.SettingsMusic), top);
        var on = Pair(card, onName, w.Tr(Texts.On), top, 0, soundOn, () => panel.SetMusic(true));
        var off = Pair(card, offName, w.Tr(Texts.Off), top, 1, soundOff, () => panel.SetMusic(false));
        (panel.musicOnSelected, panel.musicOffSelected) = (on, off);
        (panel.musicVolume, panel.musicVolumeValue) = SliderRow(card, "MusicVolume", w.Tr(Texts.SettingsMusicVolume), top - new Vector2(0f, step), 0f, 1f);
        (panel.masterVolume, panel.masterVolumeValue) = SliderRow(card, "MasterVolume", w.Tr(Texts.SettingsVolume), top - new Vector2(0f, 2f * step), 0f, 1f);
    }

    /// <summary>Look speed, inverted look and field of view, from the column's top row down.</summary>
    public static void Look(SceneObject card, OptionsPanel panel, Vector2 top, float step)
    {
        var w = card.World;
        (panel.lookSpeed, panel.lookSpeedValue) = SliderRow(card, "LookSpeed", w.Tr(Texts.SettingsLookSpeed), top, GameOptions.MinLookSpeed, GameOptions.MaxLookSpeed);
        var invertAt = top - new Vector2(0f, step);
        Caption(card, "InvertLabel", w.Tr(Texts.SettingsInvertY), invertAt);
        panel.invertOnSelected = Pair(card, "InvertOn", w.Tr(Texts.On), invertAt, 0, null, () => panel.SetInvertY(true));
        panel.invertOffSelected = Pair(card, "InvertOff", w.Tr(Texts.Off), invertAt, 1, null, () => panel.SetInvertY(false));
        (panel.fieldOfView, panel.fieldOfViewValue) = SliderRow(card, "FieldOfView", w.Tr(Texts.SettingsFieldOfView), top - new Vector2(0f, 2f * step), GameOptions.MinFieldOfView, GameOptions.MaxFieldOfView);
    }

    /// <summary>The on/off pair for muting the game while its window is away.</summary>
    public static void MuteAway(SceneObject card, OptionsPanel panel, Vector2 row)
    {
        Caption(card, "MuteAwayLabel", card.Tr(Texts.SettingsMuteAway), row);
        panel.muteAwayOnSelected = Pair(card, "MuteAwayOn", card.Tr(Texts.On), row, 0, null, () => panel.SetMuteOnFocusLoss(true));
        panel.muteAwayOffSelected = Pair(card, "MuteAwayOff", card.Tr(Texts.Off), row, 1, null, () => panel.SetMuteOnFocusLoss(false));
    }

    /// <summary>The Language row: one button per language of the table, by its name in itself; the choice shows at once.</summary>
    public static void Language(SceneObject card, Vector2 row)
    {
        Caption(card, "LanguageLabel", card.Tr(Texts.SettingsLanguage), row);
        var choice = card.AddComponent<LanguageChoice>();
        var languages = GameTexts.CatalogueOf(card.World).Languages;

        // Two buttons take the on/off pair's places; more share the row's width, so the row never
        // reaches into the next column.
        var width = languages.Count <= 2 ? Choice.X : ((RowWidth - CaptionWidth - 10f) / languages.Count) - 10f;
        var size = new Vector2(width, Choice.Y);
        var font = languages.Count <= 2 ? 22f : 16f;
        for (var i = 0; i < languages.Count; i++)
        {
            var language = languages[i];
            var x = CaptionWidth + 10f + (width * 0.5f) + (i * (width + 10f));
            var selected = ChoiceButton(card, "Language" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), language.DisplayName, row + new Vector2(x, 0f), () => choice.Choose(language), size, font);
            choice.choices.Add((language, selected));
        }
    }

    /// <summary>
    /// One row of the Controls page: hold or toggle for zoom, crouch and run, and the look speed
    /// while zoomed. <paramref name="row"/> is the row's left end and height.
    /// </summary>
    public static void KeyModes(SceneObject card, OptionsPanel panel, Vector2 row)
    {
        var w = card.World;
        (panel.zoomHoldSelected, panel.zoomToggleSelected) = HoldToggle(card, "Zoom", w.Tr(Texts.BindZoom), row, panel.SetToggleZoom);
        (panel.crouchHoldSelected, panel.crouchToggleSelected) = HoldToggle(card, "Crouch", w.Tr(Texts.BindCrouch), row + new Vector2(300f, 0f), panel.SetToggleCrouch);
        (panel.runHoldSelected, panel.runToggleSelected) = HoldToggle(card, "Run", w.Tr(Texts.BindRun), row + new Vector2(600f, 0f), panel.SetToggleRun);
        var speedAt = row + new Vector2(880f, 0f);
        UiFactory.Label(card, "ZoomedLookSpeedLabel", w.Tr(Texts.SettingsZoomedLook), 18f, UiFactory.Center, speedAt + new Vector2(110f, 20f), new Vector2(220f, 26f), Palette.TextDim, TextAnchor.MiddleLeft, bold: true);
        (panel.zoomedLookSpeed, panel.zoomedLookSpeedValue) = Slider(card, "ZoomedLookSpeed", speedAt + new Vector2(80f, -12f), new Vector2(160f, 12f), GameOptions.MinZoomedLookSpeed, GameOptions.MaxZoomedLookSpeed);
    }

    /// <summary>The pad's look speed and its own inverted look, in one row; <paramref name="row"/> is the row's left end and height.</summary>
    public static void Pad(SceneObject card, OptionsPanel panel, Vector2 row)
    {
        var w = card.World;
        UiFactory.Label(card, "PadLookSpeedLabel", w.Tr(Texts.SettingsPadLook), 16f, UiFactory.Center, row + new Vector2(75f, 0f), new Vector2(150f, 34f), Palette.TextDim, TextAnchor.MiddleLeft, bold: true);
        (panel.padLookSpeed, panel.padLookSpeedValue) = Slider(card, "PadLookSpeed", row + new Vector2(200f, 0f), new Vector2(90f, 12f), GameOptions.MinPadLookSpeed, GameOptions.MaxPadLookSpeed);
        var invertAt = row + new Vector2(345f, 0f);
        var small = new Vector2(50f, 34f);
        UiFactory.Label(card, "PadInvertLabel", w.Tr(Texts.SettingsPadInvert), 13f, UiFactory.Center, invertAt + new Vector2(45f, 0f), new Vector2(90f, 34f), Palette.TextDim, TextAnchor.MiddleLeft, bold: true);
        panel.padInvertOnSelected = ChoiceButton(card, "PadInvertOn", w.Tr(Texts.On), invertAt + new Vector2(118f, 0f), () => panel.SetPadInvertY(true), small, 15f);
        panel.padInvertOffSelected = ChoiceButton(card, "PadInvertOff", w.Tr(Texts.Off), invertAt + new Vector2(172f, 0f), () => panel.SetPadInvertY(false), small, 15f);
    }

    private static (SceneObject Hold, SceneObject Toggle) HoldToggle(SceneObject card, string name, string caption, Vector2 at, Action<bool> set)
    {
        var small = new Vector2(92f, 40f);
        UiFactory.Label(card, name + "ModeLabel", caption, 18f, UiFactory.Center, at + new Vector2(45f, 0f), new Vector2(90f, 40f), Palette.TextDim, TextAnchor.MiddleLeft, bold: true);
        var hold = ChoiceButton(card, name + "Hold", card.Tr(Texts.SettingsHold), at + new Vector2(142f, 0f), () => set(false), small, 17f);
        var toggle = ChoiceButton(card, name + "Toggle", card.Tr(Texts.SettingsToggle), at + new Vector2(240f, 0f), () => set(true), small, 17f);
        return (hold, toggle);
    }

    /// <summary>A row's caption; <paramref name="row"/> is the row's left end and height.</summary>
    public static Text Caption(SceneObject card, string name, string caption, Vector2 row) =>
        UiFactory.Label(card, name, caption, 22f, UiFactory.Center, row + new Vector2(CaptionWidth * 0.5f, 0f), new Vector2(CaptionWidth, 40f), Palette.TextDim, TextAnchor.MiddleLeft, bold: true);

    /// <summary>One half of an on/off pair (slot 0 or 1); returns its "Selected" fill, shown while that half is in force.</summary>
    private static SceneObject Pair(SceneObject card, string name, string caption, Vector2 row, int slot, Action? sceneHandler, Action store)
    {
        var x = CaptionWidth + 10f + (Choice.X * 0.5f) + (slot * (Choice.X + 10f));
        var selected = ChoiceButton(card, name, caption, row + new Vector2(x, 0f), sceneHandler);
        selected.Parent!.GetComponent<Button>()!.AddListener(store);
        return selected;
    }

    /// <summary>A button of a choice; returns its "Selected" fill, under the caption and hidden, for whoever shows the choice in force.</summary>
    public static SceneObject ChoiceButton(SceneObject card, string name, string caption, Vector2 at, Action? onClick, Vector2? size = null, float fontSize = 22f)
    {
        var box = size ?? Choice;
        var button = UiFactory.Button(card, name, string.Empty, UiFactory.Center, at, box, Palette.Muted, onClick, fontSize);
        var selected = UiFactory.Panel(button.Object, "Selected", Palette.Primary, UiFactory.Center, Vector2.Zero, box, 10f);
        selected.RaycastTarget = false;
        UiFactory.Label(button.Object, "Text", caption, fontSize, UiFactory.Center, Vector2.Zero, box - new Vector2(12f, 6f), Palette.Text, TextAnchor.MiddleCenter, bold: true).RaycastTarget = false;
        selected.Object.SetActive(false);
        return selected.Object;
    }

    private static (Slider Slider, Text Value) SliderRow(SceneObject card, string name, string caption, Vector2 row, float min, float max)
    {
        Caption(card, name + "Label", caption, row);
        return Slider(card, name, row + new Vector2(CaptionWidth + 10f + (Track.X * 0.5f), 0f), Track, min, max);
    }

    /// <summary>A slider whose bar is centred at <paramref name="centre"/>, with its value text right of it.</summary>
    private static (Slider Slider, Text Value) Slider(SceneObject card, string name, Vector2 centre, Vector2 track, float min, float max)
    {
        // The slider takes the pointer over a band taller than the bar, so it is easy to catch.
        var hit = UiFactory.Panel(card, name, Palette.Panel with { A = 0f }, UiFactory.Center, centre, new Vector2(track.X, 44f), 0f);
        var bar = UiFactory.Panel(hit.Object, "Bar", Palette.PanelLight, UiFactory.Center, Vector2.Zero, track, 8f);
        bar.RaycastTarget = false;
        var fill = UiFactory.Panel(bar.Object, "Fill", Palette.Primary, UiFactory.Center, Vector2.Zero, track, 8f);
        fill.Fill = ImageFill.Horizontal;
        fill.RaycastTarget = false;
        var slider = hit.Object.AddComponent<Slider>();
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.FillImage = fill;
        var value = UiFactory.Label(card, name + "Value", string.Empty, 22f, UiFactory.Center, centre + new Vector2((track.X * 0.5f) + 45f, 0f), new Vector2(80f, 40f), Palette.Text, TextAnchor.MiddleRight, bold: true);
        return (slider, value);
    }
}
