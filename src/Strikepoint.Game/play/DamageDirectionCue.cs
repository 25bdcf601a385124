using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Play;

/// <summary>
/// Shows, on a ring around the crosshair, the side a hit came from: straight up for ahead, down
/// for behind, left and right for the sides; it fades over a second and follows the player's
/// turning meanwhile, so turning towards it brings it to the top.
/// </summary>
public sealed class DamageDirectionCue : Component
{
    public FPSPlayer? player;
    public Image? marker;

    /// <summary>Distance of the marker from the crosshair, in reference pixels.</summary>
    public float radius = 150f;

    public float fadeSeconds = 1.2f;

    private int _seenHits;
    private float _left;

    /// <summary>The angle of the last cue, in degrees clockwise from ahead (tests read it).</summary>
    public float Bearing { get; private set; }

    protected override void OnStarted()
    {
        _seenHits = player?.HitsFromKnownSource ?? 0;
        Show(0f);
    }

    protected override void OnFrame()
    {
        if (player == null || marker == null)
        {
            return;
        }

        if (player.HitsFromKnownSource != _seenHits)
        {
            _seenHits = player.HitsFromKnownSource;
            _left = fadeSeconds;
        }

        if (_left <= 0f)
        {
            return;
        }

        _left = MathF.Max(0f, _left - World.Time.UnscaledDeltaTime);
        Bearing = BearingOf(player.LastHitFrom - player.Transform.Position, player.Transform.LocalEulerAngles.Y);
        var radians = Bearing * (MathF.PI / 180f);
        var rect = marker.Object.GetComponent<UIRect>();
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * radius;
        }

        Show(_left / fadeSeconds);
    }

    /// <summary>Degrees clockwise from the facing (yaw, degrees) to the flat direction <paramref name="toSource"/>.</summary>
    public static float BearingOf(Vector3 toSource, float yaw)
    {
        var world = MathF.Atan2(toSource.X, toSource.Z) * (180f / MathF.PI);
        var bearing = (world - yaw) % 360f;
        return bearing < -180f ? bearing + 360f : bearing > 180f ? bearing - 360f : bearing;
    }

    private void Show(float alpha)
    {
        if (marker == null)
        {
            return;
        }

        var c = marker.Color;
        if (c.A != alpha)
        {
            marker.Color = c with { A = alpha };
        }
    }
}
