using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Game.Controls.Options;

/// <summary>
/// Puts the player's stored settings into force in its scene: at start, and again whenever the
/// settings panel changes one. The menu has only the sound to set; the gameplay scene also has
/// the look speed, the inverted look and the field of view.
/// </summary>
public sealed class OptionsApplier : Component
{
    public SceneObject? music;
    public PlayerInput? input;
    public PlayerLook? look;
    public WeaponManager? weapons;

    private AudioSource? _musicSource;
    private float _musicLevel = 1f;
    private float _mouseSpeed;
    private float _touchSpeed;
    private float _axisSpeed;
    private float _padSpeed;
    private float _keySpeed;

    /// <summary>Applies every setting as the store holds it now.</summary>
    public void Apply()
    {
        var options = new GameOptions(World.Store);
        World.Audio.MasterVolume = options.MasterVolume;
        if (_musicSource != null)
        {
            _musicSource.Volume = _musicLevel * options.MusicVolume;
        }

        if (input != null)
        {
            var speed = options.LookSpeed;
            input.mouseSensitivity = _mouseSpeed * speed;
            input.touchLookSensitivity = _touchSpeed * speed;
            input.axisSensitivity = _axisSpeed * speed;
            input.keyLookSpeed = _keySpeed * speed;
            input.zoomedLookScale = options.ZoomedLookSpeed;
            input.toggleZoom = options.ToggleZoom;
            input.toggleCrouch = options.ToggleCrouch;
            input.toggleRun = options.ToggleRun;
            input.padLookSpeed = _padSpeed * options.PadLookSpeed;
            input.padInvertY = options.PadInvertY;
        }

        if (look != null)
        {
            look.invertY = options.InvertY;
        }

        if (weapons != null)
        {
            weapons.normalFieldOfView = options.FieldOfView;
        }
    }

    /// <summary>The stored music choice; the scene's own on/off handlers show and hide the music.</summary>
    public void ApplyMusicChoice() => music?.SetActive(new GameOptions(World.Store).MusicOn);

    protected override void OnStarted()
    {
        _musicSource = music?.GetComponent<AudioSource>();
        _musicLevel = _musicSource?.Volume ?? 1f;
        if (input != null)
        {
            _mouseSpeed = input.mouseSensitivity;
            _touchSpeed = input.touchLookSensitivity;
            _axisSpeed = input.axisSensitivity;
            _padSpeed = input.padLookSpeed;
            _keySpeed = input.keyLookSpeed;
        }

        ApplyMusicChoice();
        Apply();
    }
}
