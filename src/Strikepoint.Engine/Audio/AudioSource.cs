using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Audio;

/// <summary>Plays a named clip; one with play-on-awake starts whenever its object becomes active.</summary>
public sealed class AudioSource : Component
{
    public string Clip { get; set; } = string.Empty;

    public bool PlayOnAwake { get; set; } = true;

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>Set by Play and Stop; the desktop clears it when a clip that does not loop ends.</summary>
    public bool IsPlaying { get; set; }

    public void Play()
    {
        if (string.IsNullOrEmpty(Clip))
        {
            return;
        }

        IsPlaying = true;
        World.Audio.Enqueue(new AudioRequest(AudioRequestKind.Play, this, Clip, Volume));
    }

    public void PlayOneShot(string clip, float volume = 1f)
    {
        if (!string.IsNullOrEmpty(clip))
        {
            World.Audio.Enqueue(new AudioRequest(AudioRequestKind.PlayOneShot, this, clip, volume * Volume));
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            World.Audio.Enqueue(new AudioRequest(AudioRequestKind.Stop, this, Clip, 0f));
        }
    }

    protected internal override void OnEnabled()
    {
        World.Track(this);
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisabled()
    {
        Stop();
        World.Untrack(this);
    }
}
