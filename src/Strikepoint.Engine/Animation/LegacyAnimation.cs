using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Animation;

/// <summary>
/// Plays one clip at a time on its object, looping or once; a clip played again while it plays
/// goes on from where it is. What a clip moves is up to the model that reads <see cref="Playing"/>
/// and <see cref="ClipTime"/>.
/// </summary>
public sealed class LegacyAnimation : Component
{
    public AnimationClip? Playing { get; private set; }

    public bool Looping { get; private set; }

    /// <summary>Seconds into the playing clip.</summary>
    public float ClipTime { get; private set; }

    public bool IsPlaying(AnimationClip clip) => Playing == clip;

    public void Play(AnimationClip? clip, bool loop)
    {
        if (clip == null)
        {
            return;
        }

        if (Playing != clip)
        {
            Playing = clip;
            ClipTime = 0f;
        }

        Looping = loop;
    }

    public void Stop() => Playing = null;

    protected internal override void OnFrame()
    {
        if (Playing == null)
        {
            return;
        }

        ClipTime += World.Time.DeltaTime;
        if (ClipTime < Playing.Length)
        {
            return;
        }

        if (Looping && Playing.Length > 0f)
        {
            ClipTime %= Playing.Length;
        }
        else
        {
            Playing = null;
        }
    }
}
