/*
 * Derives both legs' pitch each frame from the walk clip's own playback time, so the stride keeps
 * step with the animation.
 */
using System.Numerics;
using Strikepoint.Engine.Animation;
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play.Missions;

/// <summary>Swings a figure's legs while its walk clip plays and stands them straight otherwise.</summary>
public sealed class CompanionStride : Component
{
    public LegacyAnimation? animation;
    public AnimationClip? walk;
    public SceneObject? leftLeg;
    public SceneObject? rightLeg;
    public float swingDegrees = 28f;

    protected override void OnFrame()
    {
        if (animation == null || leftLeg == null || rightLeg == null)
        {
            return;
        }

        var angle = 0f;
        if (walk != null && animation.IsPlaying(walk))
        {
            // One clip length is one sine cycle: with 28 degrees, a quarter through gives 28,
            // halfway 0, three quarters -28.
            angle = swingDegrees * MathF.Sin(animation.ClipTime / walk.Length * MathF.Tau);
        }

        // Written even at angle 0, which straightens the legs once the clip stops.
        leftLeg.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, angle * (MathF.PI / 180f), 0f);
        rightLeg.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, -angle * (MathF.PI / 180f), 0f);
    }
}
