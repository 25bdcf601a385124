using Strikepoint.Engine.Storage;

namespace Strikepoint.Engine.Services;

/// <summary>
/// The player's display settings, kept in the store under "settings.display.*": the window mode,
/// the window's size, vsync, the frame cap (0 = none) and the interface scale. A value that is
/// missing or out of range reads as the default.
/// </summary>
public sealed record DisplayChoice(DisplayMode Mode, int Width, int Height, bool VSync, int FrameCap, float UiScale)
{
    public const float MinUiScale = 0.75f;
    public const float MaxUiScale = 1.5f;

    public const string ModeKey = "settings.display.mode";
    public const string WidthKey = "settings.display.width";
    public const string HeightKey = "settings.display.height";
    public const string VSyncKey = "settings.display.vsync";
    public const string FrameCapKey = "settings.display.frameCap";
    public const string UiScaleKey = "settings.display.uiScale";

    /// <summary>The frame caps offered; 0 is none.</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 144, 0];

    public static readonly DisplayChoice Default = new(DisplayMode.Window, 1280, 720, true, 60, 1f);

    /// <summary>Whether the player ever chose (a fresh store takes the command line's and the monitor's defaults).</summary>
    public static bool IsStored(KeyValueStore store) => store.HasKey(ModeKey);

    public static DisplayChoice Load(KeyValueStore store)
    {
        var mode = store.GetInt(ModeKey);
        var width = store.GetInt(WidthKey, Default.Width);
        var height = store.GetInt(HeightKey, Default.Height);
        var cap = store.GetInt(FrameCapKey, Default.FrameCap);
        var scale = store.GetFloat(UiScaleKey, 1f);
        return new DisplayChoice(
            Enum.IsDefined((DisplayMode)mode) ? (DisplayMode)mode : DisplayMode.Window,
            width is >= 320 and <= 16384 ? width : Default.Width,
            height is >= 240 and <= 16384 ? height : Default.Height,
            store.GetInt(VSyncKey, 1) != 0,
            Array.IndexOf(FrameCaps, cap) >= 0 ? cap : Default.FrameCap,
            float.IsFinite(scale) ? Math.Clamp(scale, MinUiScale, MaxUiScale) : 1f);
    }

    /// <summary>
    /// The choice after F11 / Alt+Enter: full screen (borderless too) goes back to a window of the
    /// stored size; a window goes full screen and keeps its size (<paramref name="width"/> x
    /// <paramref name="height"/>) as the one to return to.
    /// </summary>
    public DisplayChoice ToggledFullScreen(bool fullScreenNow, int width, int height) =>
        fullScreenNow
            ? this with { Mode = DisplayMode.Window }
            : this with
            {
                Mode = DisplayMode.FullScreen,
                Width = width is >= 320 and <= 16384 ? width : Width,
                Height = height is >= 240 and <= 16384 ? height : Height,
            };

    public void Save(KeyValueStore store)
    {
        store.SetInt(ModeKey, (int)Mode);
        store.SetInt(WidthKey, Width);
        store.SetInt(HeightKey, Height);
        store.SetInt(VSyncKey, VSync ? 1 : 0);
        store.SetInt(FrameCapKey, FrameCap);
        store.SetFloat(UiScaleKey, UiScale);
    }
}
