/*
 * Works directly on the stored DisplayChoice and keeps no copy of its own. The public handlers all
 * go through Change, which loads the choice, alters it, saves it, puts it into force and has Show
 * redraw the texts and fills. Opening the panel only runs Show on a fresh load, so nothing is
 * applied then.
 */
using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Controls.Options;

/// <summary>
/// The display settings: window mode, window size, vsync, frame cap and interface scale. Each
/// change is stored and put into force at once by the window; the next start takes them again.
/// </summary>
public sealed class DisplayPanel : Component
{
    /// <summary>The interface scales offered.</summary>
    public static readonly float[] Scales = [0.75f, 0.9f, 1f, 1.1f, 1.25f, 1.5f];

    /// <summary>The "Selected" fills: by <see cref="DisplayMode"/>, and by <see cref="DisplayChoice.FrameCaps"/>.</summary>
    public readonly List<SceneObject> modeSelected = [];
    /// <summary>
    /// Must not hold more entries than DisplayChoice.FrameCaps, because Show uses the same index to
    /// read that array.
    /// </summary>
    public readonly List<SceneObject> capSelected = [];
    public SceneObject? vsyncOnSelected;
    public SceneObject? vsyncOffSelected;
    public Text? sizeText;
    public Text? scaleText;

    /// <summary>
    /// Offered when there is no display service or it lists no resolutions.
    /// </summary>
    private static readonly (int Width, int Height)[] HeadlessSizes = [(800, 600), (1280, 720), (1920, 1080)];

    public void SetMode(int mode) => Change(c => c with { Mode = (DisplayMode)mode });

    public void SetVSync(bool on) => Change(c => c with { VSync = on });

    /// <summary>
    /// An index outside the list is clamped, so -1 picks the first cap.
    /// </summary>
    public void SetCap(int index) => Change(c => c with { FrameCap = DisplayChoice.FrameCaps[Math.Clamp(index, 0, DisplayChoice.FrameCaps.Length - 1)] });

    /// <summary>The next (+1) or previous (-1) window size; the window mode becomes a window to show it.</summary>
    public void StepSize(int step)
    {
        var sizes = Sizes;
        Change(c =>
        {
            var at = IndexOf(sizes, (c.Width, c.Height));
            // A size missing from the list counts as index 0: with the headless sizes, 1000 x 700
            // stepped by +1 gives 1280 x 720, and by -1 gives 800 x 600.
            var next = sizes[Math.Clamp((at < 0 ? 0 : at) + step, 0, sizes.Count - 1)];
            return c with { Mode = DisplayMode.Window, Width = next.Width, Height = next.Height };
        });
    }

    public void StepScale(int step) => Change(c =>
    {
        // The lookup needs an exact float match; a scale that is not offered counts as index 2
        // (100%), so +1 gives 110%.
        var at = Array.IndexOf(Scales, c.UiScale);
        return c with { UiScale = Scales[Math.Clamp((at < 0 ? 2 : at) + step, 0, Scales.Length - 1)] };
    });

    protected override void OnEnabled() => Show(DisplayChoice.Load(World.Store));

    private IReadOnlyList<(int Width, int Height)> Sizes => World.Services.Get<IDisplayControl>()?.Resolutions is { Count: > 0 } r ? r : HeadlessSizes;

    private static int IndexOf(IReadOnlyList<(int Width, int Height)> sizes, (int, int) size)
    {
        for (var i = 0; i < sizes.Count; i++)
        {
            if (sizes[i] == size)
            {
                return i;
            }
        }

        return -1;
    }

    private void Change(Func<DisplayChoice, DisplayChoice> change)
    {
        var choice = change(DisplayChoice.Load(World.Store));
        choice.Save(World.Store);
        var display = World.Services.Get<IDisplayControl>();
        if (display != null)
        {
            display.Apply(choice);
        }
        else
        {
            // Without a display service only the interface scale takes effect here; the other
            // values are just stored.
            World.Screen.SetUiScale(choice.UiScale);
        }

        Show(choice);
    }

    private void Show(DisplayChoice choice)
    {
        for (var i = 0; i < modeSelected.Count; i++)
        {
            modeSelected[i].SetActive(i == (int)choice.Mode);
        }

        for (var i = 0; i < capSelected.Count; i++)
        {
            // Compared by value, so a stored cap that is not offered lights no fill.
            capSelected[i].SetActive(DisplayChoice.FrameCaps[i] == choice.FrameCap);
        }

        vsyncOnSelected?.SetActive(choice.VSync);
        vsyncOffSelected?.SetActive(!choice.VSync);
        var ci = CultureInfo.InvariantCulture;
        if (sizeText != null)
        {
            sizeText.Content = choice.Width.ToString(ci) + " x " + choice.Height.ToString(ci);
        }

        if (scaleText != null)
        {
            scaleText.Content = MathF.Round(choice.UiScale * 100f).ToString(ci) + "%";
        }
    }
}
