/*
 * Links the widgets of a settings panel to GameOptions, which is built anew over the store for
 * each action. ShowStored fills the widgets, both when the panel is enabled and at the end of
 * Bind. After that a slider goes through Changed and an on/off button through its setter: the
 * option is stored, the display updated, and the applier, if set, rereads the store and puts the
 * settings into force. The music switch differs, since it only stores and shows.
 */
using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Controls.Options;

/// <summary>
/// The settings rows of a settings panel: it shows the stored values when the panel opens,
/// stores each change at once and has it applied in the running scene straight away. The
/// on/off pairs light up the half that is in force.
/// </summary>
public sealed class OptionsPanel : Component
{
    /// <summary>
    /// When null, changes are still stored and shown, but this panel applies nothing to the scene.
    /// </summary>
    public OptionsApplier? applier;
    public Slider? lookSpeed;
    public Slider? fieldOfView;
    public Slider? masterVolume;
    public Slider? musicVolume;
    public Text? lookSpeedValue;
    public Text? fieldOfViewValue;
    public Text? masterVolumeValue;
    public Text? musicVolumeValue;
    public SceneObject? musicOnSelected;
    public SceneObject? musicOffSelected;
    public SceneObject? invertOnSelected;
    public SceneObject? invertOffSelected;
    public SceneObject? muteAwayOnSelected;
    public SceneObject? muteAwayOffSelected;
    public Slider? zoomedLookSpeed;
    public Text? zoomedLookSpeedValue;
    public Slider? padLookSpeed;
    public Text? padLookSpeedValue;
    public SceneObject? padInvertOnSelected;
    public SceneObject? padInvertOffSelected;

    /// <summary>The "toggle" halves of the hold / toggle pairs, with their "hold" partners.</summary>
    public SceneObject? zoomToggleSelected;
    /// <summary>
    /// Lit while the matching toggle option is false.
    /// </summary>
    public SceneObject? zoomHoldSelected;
    public SceneObject? crouchToggleSelected;
    public SceneObject? crouchHoldSelected;
    public SceneObject? runToggleSelected;
    public SceneObject? runHoldSelected;

    /// <summary>
    /// True only while ShowStored writes the sliders; Changed returns early then, so displaying a
    /// value never stores it again.
    /// </summary>
    private bool _showing;

    private GameOptions Options => new(World.Store);

    /// <summary>The music buttons' second half: the scene's handler shows or hides the music, this stores the choice.</summary>
    public void SetMusic(bool on)
    {
        var options = Options;
        // Apply is not called afterwards, because it sets the music's volume and not its on/off
        // state.
        options.MusicOn = on;
        ShowPair(musicOnSelected, musicOffSelected, on);
    }

    public void SetInvertY(bool on)
    {
        var options = Options;
        options.InvertY = on;
        ShowPair(invertOnSelected, invertOffSelected, on);
        applier?.Apply();
    }

    public void SetPadInvertY(bool on) => SetMode(static (o, v) => o.PadInvertY = v, on, padInvertOnSelected, padInvertOffSelected);

    /// <summary>
    /// FocusMute reads this option from the store whenever the window is out of focus, so the
    /// choice takes effect there and not through Apply.
    /// </summary>
    public void SetMuteOnFocusLoss(bool on) => SetMode(static (o, v) => o.MuteOnFocusLoss = v, on, muteAwayOnSelected, muteAwayOffSelected);

    public void SetToggleZoom(bool toggle) => SetMode(static (o, v) => o.ToggleZoom = v, toggle, zoomToggleSelected, zoomHoldSelected);

    public void SetToggleCrouch(bool toggle) => SetMode(static (o, v) => o.ToggleCrouch = v, toggle, crouchToggleSelected, crouchHoldSelected);

    public void SetToggleRun(bool toggle) => SetMode(static (o, v) => o.ToggleRun = v, toggle, runToggleSelected, runHoldSelected);

    /// <summary>
    /// Shared path of the two-state options. Storing comes first because the applier rereads the
    /// store; applying earlier would put the old value into force.
    /// </summary>
    private void SetMode(Action<GameOptions, bool> store, bool toggle, SceneObject? toggleSelected, SceneObject? holdSelected)
    {
        store(Options, toggle);
        ShowPair(toggleSelected, holdSelected, toggle);
        applier?.Apply();
    }

    /// <summary>Listens to the sliders; the builder calls it once their fields are set.</summary>
    public void Bind()
    {
        // Listeners are added on each call, so a second Bind would make one slider move run
        // Changed twice.
        lookSpeed?.AddListener(v => Changed(v, static (o, x) => o.LookSpeed = x));
        fieldOfView?.AddListener(v => Changed(v, static (o, x) => o.FieldOfView = x));
        masterVolume?.AddListener(v => Changed(v, static (o, x) => o.MasterVolume = x));
        musicVolume?.AddListener(v => Changed(v, static (o, x) => o.MusicVolume = x));
        zoomedLookSpeed?.AddListener(v => Changed(v, static (o, x) => o.ZoomedLookSpeed = x));
        padLookSpeed?.AddListener(v => Changed(v, static (o, x) => o.PadLookSpeed = x));
        // OnEnabled may have run before the slider fields were set, and Set skips null sliders, so
        // they are filled here.
        ShowStored();
    }

    protected override void OnEnabled() => ShowStored();

    private void ShowStored()
    {
        var options = Options;
        _showing = true;
        Set(lookSpeed, options.LookSpeed);
        Set(fieldOfView, options.FieldOfView);
        Set(masterVolume, options.MasterVolume);
        Set(musicVolume, options.MusicVolume);
        Set(zoomedLookSpeed, options.ZoomedLookSpeed);
        Set(padLookSpeed, options.PadLookSpeed);
        _showing = false;
        ShowPair(muteAwayOnSelected, muteAwayOffSelected, options.MuteOnFocusLoss);
        ShowPair(zoomToggleSelected, zoomHoldSelected, options.ToggleZoom);
        ShowPair(crouchToggleSelected, crouchHoldSelected, options.ToggleCrouch);
        ShowPair(runToggleSelected, runHoldSelected, options.ToggleRun);
        ShowPair(musicOnSelected, musicOffSelected, options.MusicOn);
        ShowPair(invertOnSelected, invertOffSelected, options.InvertY);
        ShowPair(padInvertOnSelected, padInvertOffSelected, options.PadInvertY);
        ShowValues(options);
    }

    private void Changed(float value, Action<GameOptions, float> store)
    {
        if (_showing)
        {
            return;
        }

        var options = Options;
        store(options, value);
        // The labels are read back from the options, not taken from the slider, so they show what
        // other readers of the setting get.
        ShowValues(options);
        applier?.Apply();
    }

    private void ShowValues(GameOptions options)
    {
        var ci = CultureInfo.InvariantCulture;
        SetText(lookSpeedValue, options.LookSpeed.ToString("0.00", ci) + "x");
        // Only the label is rounded: 64.6 shows as 65°.
        SetText(fieldOfViewValue, MathF.Round(options.FieldOfView).ToString(ci) + "°");
        SetText(masterVolumeValue, Percent(options.MasterVolume));
        SetText(musicVolumeValue, Percent(options.MusicVolume));
        SetText(zoomedLookSpeedValue, options.ZoomedLookSpeed.ToString("0.00", ci) + "x");
        SetText(padLookSpeedValue, options.PadLookSpeed.ToString("0.00", ci) + "x");
    }

    /// <summary>
    /// Takes a share where 1 is 100%: 0.756 gives 76%.
    /// </summary>
    private static string Percent(float share) => MathF.Round(share * 100f).ToString(CultureInfo.InvariantCulture) + "%";

    private static void Set(Slider? slider, float value)
    {
        if (slider != null)
        {
            slider.Value = value;
        }
    }

    private static void SetText(Text? text, string content)
    {
        // One slider move refreshes all six labels, so those that already read right are left
        // untouched.
        if (text != null && text.Content != content)
        {
            text.Content = content;
        }
    }

    /// <summary>
    /// Lights one half and darkens the other; a missing half is skipped.
    /// </summary>
    private static void ShowPair(SceneObject? on, SceneObject? off, bool isOn)
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }
}
