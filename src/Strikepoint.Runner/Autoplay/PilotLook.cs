using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Runner.Autoplay;

/// <summary>Turns the wish to look in a direction into this frame's mouse-look axes, as far as a quick hand moves a mouse.</summary>
internal static class PilotLook
{
    /// <summary>The most the view turns in one frame, in degrees.</summary>
    public const float MaxTurn = 9f;

    private const float Gain = 0.6f;

    /// <summary>The "Mouse X" and "Mouse Y" values that turn the view toward <paramref name="direction"/>; the angle still off, in degrees.</summary>
    public static (float X, float Y, float Off) Toward(Vector3 forward, Vector3 direction, float axisSensitivity, bool level = false, float maxTurn = MaxTurn)
    {
        if (direction.LengthSquared() < 1e-8f || axisSensitivity <= 0f)
        {
            return (0f, 0f, 0f);
        }

        var d = Vector3.Normalize(direction);
        var yawError = EulerMath.DeltaAngle(Yaw(forward), Yaw(d));
        var wantPitch = level ? 0f : Elevation(d);
        var pitchError = wantPitch - Elevation(forward);
        var x = Math.Clamp(yawError * Gain, -maxTurn, maxTurn) / axisSensitivity;
        var y = Math.Clamp(pitchError * Gain, -maxTurn, maxTurn) / axisSensitivity;
        var off = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(forward), d), -1f, 1f)) * EulerMath.Rad2Deg;
        return (x, y, level ? MathF.Abs(yawError) : off);
    }

    /// <summary>Compass heading of a direction in degrees: 0 along +z, 90 along +x.</summary>
    public static float Yaw(Vector3 v) => MathF.Atan2(v.X, v.Z) * EulerMath.Rad2Deg;

    private static float Elevation(Vector3 v)
    {
        var length = v.Length();
        return length < 1e-6f ? 0f : MathF.Asin(Math.Clamp(v.Y / length, -1f, 1f)) * EulerMath.Rad2Deg;
    }
}
