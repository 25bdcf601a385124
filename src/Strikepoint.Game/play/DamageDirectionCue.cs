using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Play;

/// <summary>
/// Shows where a hit came from as an arc on a ring round the crosshair: at the top for a shooter
/// ahead, the bottom for one behind, the sides for the sides. The arc is brightest in its middle,
/// fades over a second, and follows the player's turning meanwhile, so turning towards the
/// shooter brings it to the top.
/// </summary>
public sealed class DamageDirectionCue : Component
{
    public FPSPlayer? player;

    /// <summary>The pieces of the arc, laid side by side along the ring.</summary>
    public Image[] segments = [];

    /// <summary>Radius of the ring, in reference pixels from the crosshair.</summary>
    public float radius = 96f;

    /// <summary>How much of the ring the arc covers, in degrees.</summary>
    public float span = 50f;

    public float fadeSeconds = 1.2f;

    private int _seenHits;
    private float _left;

    /// <summary>The angle of the last cue, in degrees clockwise from ahead (tests read it).</summary>
    public float Bearing { get; private set; }

    /// <summary>How strongly the arc shows, 1 at a fresh hit, 0 when gone.</summary>
    public float Strength { get; private set; }

    protected override void OnStarted()
    {
        _seenHits = player?.HitsFromKnownSource ?? 0;
        Show(0f);
    }

    protected override void OnFrame()
    {
        if (player == null || segments.Length == 0)
        {
            return;
        }

        if (player.HitsFromKnownSource != _seenHits)
        {
            _seenHits = player.HitsFromKnownSource;
            _left = fadeSeconds;
        }

        if (_left <= 0f && Strength <= 0f)
        {
            return;
        }

        _left = MathF.Max(0f, _left - World.Time.UnscaledDeltaTime);
        Bearing = BearingOf(player.LastHitFrom - player.Transform.Position, player.Transform.LocalEulerAngles.Y);
        Lay(Bearing);
        Show(_left / fadeSeconds);
    }

    /// <summary>Degrees clockwise from the facing (yaw, degrees) to the flat direction <paramref name="toSource"/>.</summary>
    public static float BearingOf(Vector3 toSource, float yaw)
    {
        var world = MathF.Atan2(toSource.X, toSource.Z) * (180f / MathF.PI);
        var bearing = (world - yaw) % 360f;
        return bearing < -180f ? bearing + 360f : bearing > 180f ? bearing - 360f : bearing;
    }

    private void Lay(float bearing)
    {
        var last = MathF.Max(1, segments.Length - 1);
        for (var i = 0; i < segments.Length; i++)
        {
            var rect = segments[i].Object.GetComponent<UIRect>();
            if (rect == null)
            {
                continue;
            }

            var radians = (bearing + ((i / last) - 0.5f) * span) * (MathF.PI / 180f);
            rect.AnchoredPosition = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * radius;
        }
    }

    private void Show(float strength)
    {
        Strength = strength;
        var last = MathF.Max(1, segments.Length - 1);
        for (var i = 0; i < segments.Length; i++)
        {
            // Full in the middle, thinning towards the ends: the arc points at its centre.
            var fromMiddle = MathF.Abs((i / last) - 0.5f) * 2f;
            var alpha = strength * (1f - (0.7f * fromMiddle * fromMiddle));
            var c = segments[i].Color;
            if (c.A != alpha)
            {
                segments[i].Color = c with { A = alpha };
            }
        }
    }
}
