using Raylib_cs;

namespace Strikepoint.Desktop.Audio;

/// <summary>What one audio source is playing: its own voice of a clip, so sources never cut each other off.</summary>
internal sealed class SourceVoice
{
    public SoundClip? Clip { get; set; }

    /// <summary>The source's own alias of the clip's samples (sounds only; music streams are shared).</summary>
    public Sound Alias { get; set; }

    public bool HasAlias { get; set; }

    public bool Active { get; set; }

    /// <summary>When a silent run considers the clip ended (run time in seconds).</summary>
    public double EndsAt { get; set; }

    public void ReleaseAlias()
    {
        if (HasAlias)
        {
            Raylib.StopSound(Alias);
            Raylib.UnloadSoundAlias(Alias);
            Alias = default;
            HasAlias = false;
        }
    }
}
