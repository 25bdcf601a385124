using Strikepoint.Engine.Storage;

namespace Strikepoint.Game.Progress;

/// <summary>
/// The player's settings as the store keeps them: each read is clamped into its range, so a
/// damaged or hand-edited value can never make the game unplayable, and each write is stored at
/// once (the next frame's commit puts it on disk).
/// </summary>
public readonly struct GameOptions(KeyValueStore store)
{
    // Wide enough for a high-resolution mouse at the slow end and a low one at the fast end.
    public const float MinLookSpeed = 0.05f;
    public const float MaxLookSpeed = 5f;
    public const float MinZoomedLookSpeed = 0.1f;
    public const float MaxZoomedLookSpeed = 2f;
    public const float MinPadLookSpeed = 0.25f;
    public const float MaxPadLookSpeed = 3f;
    public const float MinFieldOfView = 50f;
    public const float MaxFieldOfView = 90f;
    public const float DefaultFieldOfView = 60f;
    public const int SoldierCount = 3;

    public float LookSpeed
    {
        get => Clamp(store.GetFloat(StoreKeys.OptionLookSpeed, 1f), MinLookSpeed, MaxLookSpeed, 1f);
        set => store.SetFloat(StoreKeys.OptionLookSpeed, Clamp(value, MinLookSpeed, MaxLookSpeed, 1f));
    }

    /// <summary>The look speed while zoomed, as a factor of <see cref="LookSpeed"/>.</summary>
    public float ZoomedLookSpeed
    {
        get => Clamp(store.GetFloat(StoreKeys.OptionZoomedLookSpeed, 1f), MinZoomedLookSpeed, MaxZoomedLookSpeed, 1f);
        set => store.SetFloat(StoreKeys.OptionZoomedLookSpeed, Clamp(value, MinZoomedLookSpeed, MaxZoomedLookSpeed, 1f));
    }

    public bool ToggleZoom
    {
        get => store.GetInt(StoreKeys.OptionToggleZoom) == 1;
        set => store.SetInt(StoreKeys.OptionToggleZoom, value ? 1 : 0);
    }

    public bool ToggleCrouch
    {
        get => store.GetInt(StoreKeys.OptionToggleCrouch, 1) != 0;
        set => store.SetInt(StoreKeys.OptionToggleCrouch, value ? 1 : 0);
    }

    public bool ToggleRun
    {
        get => store.GetInt(StoreKeys.OptionToggleRun) == 1;
        set => store.SetInt(StoreKeys.OptionToggleRun, value ? 1 : 0);
    }

    public bool MuteOnFocusLoss
    {
        get => store.GetInt(StoreKeys.OptionMuteOnFocusLoss) == 1;
        set => store.SetInt(StoreKeys.OptionMuteOnFocusLoss, value ? 1 : 0);
    }

    public bool InvertY
    {
        get => store.GetInt(StoreKeys.OptionInvertY) == 1;
        set => store.SetInt(StoreKeys.OptionInvertY, value ? 1 : 0);
    }

    /// <summary>The pad's look speed, as a factor of its factory speed.</summary>
    public float PadLookSpeed
    {
        get => Clamp(store.GetFloat(StoreKeys.OptionPadLookSpeed, 1f), MinPadLookSpeed, MaxPadLookSpeed, 1f);
        set => store.SetFloat(StoreKeys.OptionPadLookSpeed, Clamp(value, MinPadLookSpeed, MaxPadLookSpeed, 1f));
    }

    public bool PadInvertY
    {
        get => store.GetInt(StoreKeys.OptionPadInvertY) == 1;
        set => store.SetInt(StoreKeys.OptionPadInvertY, value ? 1 : 0);
    }

    public float FieldOfView
    {
        get => Clamp(store.GetFloat(StoreKeys.OptionFieldOfView, DefaultFieldOfView), MinFieldOfView, MaxFieldOfView, DefaultFieldOfView);
        set => store.SetFloat(StoreKeys.OptionFieldOfView, Clamp(value, MinFieldOfView, MaxFieldOfView, DefaultFieldOfView));
    }

    public float MasterVolume
    {
        get => Clamp(store.GetFloat(StoreKeys.OptionMasterVolume, 1f), 0f, 1f, 1f);
        set => store.SetFloat(StoreKeys.OptionMasterVolume, Clamp(value, 0f, 1f, 1f));
    }

    public float MusicVolume
    {
        get => Clamp(store.GetFloat(StoreKeys.OptionMusicVolume, 1f), 0f, 1f, 1f);
        set => store.SetFloat(StoreKeys.OptionMusicVolume, Clamp(value, 0f, 1f, 1f));
    }

    public bool MusicOn
    {
        get => store.GetInt(StoreKeys.OptionMusic, 1) != 0;
        set => store.SetInt(StoreKeys.OptionMusic, value ? 1 : 0);
    }

    /// <summary>1 to <see cref="SoldierCount"/>.</summary>
    public int Soldier
    {
        get => Math.Clamp(store.GetInt(StoreKeys.OptionSoldier, 1), 1, SoldierCount);
        set => store.SetInt(StoreKeys.OptionSoldier, Math.Clamp(value, 1, SoldierCount));
    }

    /// <summary>A value out of range goes to the nearest end; one that is not a number goes to the default.</summary>
    private static float Clamp(float value, float min, float max, float fallback) =>
        float.IsFinite(value) ? Math.Clamp(value, min, max) : fallback;
}
