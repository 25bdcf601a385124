using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Input;

namespace Strikepoint.Kit.Player;

/// <summary>Turns the player's body left and right and the view up and down; weapons add recoil to it.</summary>
public sealed class PlayerLook : Component
{
    public PlayerInput? input;

    /// <summary>The view (camera) object that pitches; the body itself only yaws.</summary>
    public SceneObject? view;

    public float maxPitch = 80f;

    /// <summary>How fast the kick of recoil settles back, in degrees per second.</summary>
    public float recoilRecovery = 9f;

    /// <summary>Look speed multiplier while zoomed in.</summary>
    public float zoomedSensitivity = 1f;

    /// <summary>Moving the mouse (or a finger) up looks down, as some players prefer.</summary>
    public bool invertY;

    private float _pitch;
    private float _recoil;

    /// <summary>The body's heading in degrees; whoever places the player may turn the body directly.</summary>
    public float Yaw => Transform.LocalEulerAngles.Y;

    /// <summary>Pitch in degrees, positive looking down.</summary>
    public float Pitch => _pitch - _recoil;

    /// <summary>Kicks the view up by degrees, plus a sideways jitter.</summary>
    public void AddRecoil(float upDegrees, float sideDegrees)
    {
        _recoil = MathF.Min(_recoil + upDegrees, 12f);
        Apply(Yaw + sideDegrees);
    }

    /// <summary>Faces the given yaw and pitch at once (spawn points, tests).</summary>
    public void Face(float yaw, float pitch)
    {
        _pitch = Math.Clamp(pitch, -maxPitch, maxPitch);
        _recoil = 0f;
        Apply(yaw);
    }

    protected override void OnStarted() => Apply(Yaw);

    protected override void OnFrame()
    {
        var look = input?.Look ?? Vector2.Zero;
        var dt = World.Time.DeltaTime;
        if (look == Vector2.Zero && _recoil <= 0f)
        {
            return;
        }

        var yaw = Yaw + (look.X * zoomedSensitivity);
        var up = invertY ? -look.Y : look.Y;
        _pitch = Math.Clamp(_pitch - (up * zoomedSensitivity), -maxPitch, maxPitch);
        if (_recoil > 0f)
        {
            _recoil = MathF.Max(0f, _recoil - (recoilRecovery * dt));
        }

        Apply(yaw);
    }

    private void Apply(float yaw)
    {
        Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        if (view != null)
        {
            view.Transform.LocalEulerAngles = new Vector3(Math.Clamp(_pitch - _recoil, -maxPitch, maxPitch), 0f, 0f);
        }
    }
}
