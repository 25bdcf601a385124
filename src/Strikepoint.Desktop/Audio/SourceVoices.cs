/*
 * Keeps one SourceVoice per audio source and carries its clip from Play to its end. Play, Stop and
 * SetPaused change the voices, and Update, run each unpaused frame, decides which have finished
 * and writes that back to the source's IsPlaying. With a loaded clip the audio library tells
 * whether it still sounds; otherwise the voice's EndsAt is compared with the run time passed in.
 * Aliases belong to the voices, while samples and music streams belong to the SoundBank, so this
 * must be disposed before the bank.
 */
using Raylib_cs;
using Strikepoint.Engine.Audio;

namespace Strikepoint.Desktop.Audio;

/// <summary>
/// What each audio source is playing: its own voice of the clip (sounds share samples through
/// aliases), play and stop, the global pause, loops, and the end of a clip, after which a source
/// that does not loop is no longer playing. Without a device a clip ends after its length.
/// </summary>
internal sealed class SourceVoices : IDisposable
{
    private readonly Dictionary<AudioSource, SourceVoice> _voices = new();
    private readonly List<AudioSource> _gone = new();
    private readonly SoundBank _bank;
    /// <summary>
    /// Remembered so that a clip started during a pause is paused at once and sounds only on
    /// resume.
    /// </summary>
    private bool _paused;
    private double _pausedAt;

    public SourceVoices(SoundBank bank, bool hasDevice)
    {
        _bank = bank;
        HasDevice = hasDevice;
    }

    public bool HasDevice { get; }

    public int Count => _voices.Count;

    public void Play(AudioSource source, string clipName, double now)
    {
        var clip = _bank.Find(clipName);
        if (!_voices.TryGetValue(source, out var voice))
        {
            voice = new SourceVoice();
            _voices[source] = voice;
        }

        // An unknown clip counts as ended immediately, so a source that does not loop does not
        // stay marked as playing.
        if (clip == null)
        {
            voice.Active = false;
            if (!source.Loop)
            {
                source.IsPlaying = false;
            }

            return;
        }

        // An alias is tied to the samples it was made from, so another clip needs a new one. The
        // same clip keeps its alias and is played again from the start.
        if (voice.Clip != clip && HasDevice)
        {
            voice.ReleaseAlias();
        }

        voice.Clip = clip;
        voice.Active = true;
        // Starting a 2.5 s clip at 10 s gives 12.5. Update reads this only when the clip is not
        // live.
        voice.EndsAt = now + clip.Duration;
        if (!HasDevice || !clip.IsLoaded)
        {
            return;
        }

        var volume = source.Mute ? 0f : source.Volume;
        if (clip.IsMusic)
        {
            // Music is a struct behind a property, so the looping flag is set on a copy and
            // written back for later calls that read clip.Music.
            var music = clip.Music;
            music.Looping = source.Loop;
            clip.Music = music;
            // Stopping first rewinds the stream, so Play starts the music from its beginning.
            Raylib.StopMusicStream(music);
            Raylib.SetMusicVolume(music, volume);
            Raylib.PlayMusicStream(music);
            if (_paused)
            {
                Raylib.PauseMusicStream(music);
            }

            return;
        }

        if (!voice.HasAlias)
        {
            voice.Alias = Raylib.LoadSoundAlias(clip.Sound);
            voice.HasAlias = true;
        }

        Raylib.SetSoundVolume(voice.Alias, volume);
        Raylib.PlaySound(voice.Alias);
        if (_paused)
        {
            Raylib.PauseSound(voice.Alias);
        }
    }

    public void Stop(AudioSource source)
    {
        if (!_voices.TryGetValue(source, out var voice) || !voice.Active)
        {
            return;
        }

        voice.Active = false;
        if (!HasDevice || voice.Clip == null || !voice.Clip.IsLoaded)
        {
            return;
        }

        if (voice.Clip.IsMusic)
        {
            Raylib.StopMusicStream(voice.Clip.Music);
        }
        else if (voice.HasAlias)
        {
            Raylib.StopSound(voice.Alias);
        }
    }

    public void SetPaused(bool paused, double now)
    {
        _paused = paused;
        if (paused)
        {
            _pausedAt = now;
        }

        foreach (var voice in _voices.Values)
        {
            if (!voice.Active || voice.Clip == null)
            {
                continue;
            }

            // Moves the end by the length of the pause: a clip due to end at 12, paused at 10 and
            // resumed at 15, now ends at 17 and keeps its remaining 2 s.
            if (!paused)
            {
                voice.EndsAt += now - _pausedAt;
            }

            if (!HasDevice || !voice.Clip.IsLoaded)
            {
                continue;
            }

            if (voice.Clip.IsMusic)
            {
                if (paused)
                {
                    Raylib.PauseMusicStream(voice.Clip.Music);
                }
                else
                {
                    Raylib.ResumeMusicStream(voice.Clip.Music);
                }
            }
            else if (voice.HasAlias)
            {
                if (paused)
                {
                    Raylib.PauseSound(voice.Alias);
                }
                else
                {
                    Raylib.ResumeSound(voice.Alias);
                }
            }
        }
    }

    /// <summary>Feeds music, follows volumes, restarts loops and clears the flag of sources whose clip ended.</summary>
    public void Update(double now)
    {
        // Must not run during a pause: a paused sound reports that it is not playing, and silent
        // clips could pass their EndsAt, so both would be taken as ended. AudioOutput skips the
        // call then.
        foreach (var (source, voice) in _voices)
        {
            var clip = voice.Clip;
            if (!voice.Active || clip == null)
            {
                continue;
            }

            var live = HasDevice && clip.IsLoaded;
            if (live && clip.IsMusic)
            {
                // Raylib streams music in small buffers that need refilling regularly, or playback
                // runs dry.
                Raylib.UpdateMusicStream(clip.Music);
            }

            if (live)
            {
                var volume = source.Mute ? 0f : source.Volume;
                if (clip.IsMusic)
                {
                    Raylib.SetMusicVolume(clip.Music, volume);
                }
                else if (voice.HasAlias)
                {
                    Raylib.SetSoundVolume(voice.Alias, volume);
                }
            }

            var playing = live
                ? (clip.IsMusic ? Raylib.IsMusicStreamPlaying(clip.Music) : voice.HasAlias && Raylib.IsSoundPlaying(voice.Alias))
                : now < voice.EndsAt;
            if (playing)
            {
                continue;
            }

            // Loop is read at each end, so clearing it during playback lets the current round
            // finish and then ends the clip.
            if (source.Loop && source.IsPlaying && !source.Object.IsDestroyed)
            {
                // Sounds do not loop by themselves: start again (music streams loop on their own).
                if (live && !clip.IsMusic && voice.HasAlias)
                {
                    Raylib.PlaySound(voice.Alias);
                }

                // A clip of unknown length (0) gets an end that is never reached; otherwise a
                // silent loop would count as ended again on each update.
                voice.EndsAt = clip.Duration > 0 ? now + clip.Duration : double.MaxValue;
                continue;
            }

            voice.Active = false;
            if (!source.Loop)
            {
                source.IsPlaying = false;
            }
        }
    }

    /// <summary>Lets go of the voices of sources that are gone (called when a scene has loaded).</summary>
    public void ForgetDestroyed()
    {
        // Destroyed sources are collected first and removed after the loop, so the dictionary does
        // not change while it is enumerated. The list is reused between calls.
        _gone.Clear();
        foreach (var (source, voice) in _voices)
        {
            if (source.Object.IsDestroyed)
            {
                _gone.Add(source);
                if (HasDevice)
                {
                    voice.ReleaseAlias();
                }
            }
        }

        foreach (var source in _gone)
        {
            _voices.Remove(source);
        }
    }

    public void Dispose()
    {
        if (HasDevice)
        {
            foreach (var voice in _voices.Values)
            {
                voice.ReleaseAlias();
            }
        }

        _voices.Clear();
    }
}
