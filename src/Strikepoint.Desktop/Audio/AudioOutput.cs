using Raylib_cs;
using Strikepoint.Engine;
using Strikepoint.Engine.Audio;

namespace Strikepoint.Desktop.Audio;

/// <summary>
/// Plays what the game asks for through the audio device: every frame it drains the engine's
/// play and stop requests and UI sounds, keeps music streams fed, follows the global pause and
/// master volume, and clears the playing flag of sources whose clip ended. With no device (or
/// STRIKEPOINT_AUDIO=off) the game runs silent, and clips still "end" after their length.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    public const string SwitchVariable = "STRIKEPOINT_AUDIO";

    private readonly Dictionary<string, SoundClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, SourceVoice> _voices = new();
    private readonly List<AudioSource> _gone = new();
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly World _world;
    private bool _paused;
    private double _pausedAt;
    private float _masterVolume = -1f;
    private int _sceneLoads;
    private long _drainedFrame = -1;

    public AudioOutput(World world, string? soundsFolder)
    {
        _world = world;
        if (string.Equals(Environment.GetEnvironmentVariable(SwitchVariable), "off", StringComparison.OrdinalIgnoreCase))
        {
            world.Log.Info($"Audio is switched off ({SwitchVariable}=off); the game runs silent.");
        }
        else
        {
            Raylib.InitAudioDevice();
            HasDevice = Raylib.IsAudioDeviceReady();
            if (!HasDevice)
            {
                world.Log.Warning("No audio device could be opened; the game runs silent.");
            }
        }

        LoadClips(soundsFolder);
    }

    public bool HasDevice { get; }

    public int ClipCount => _clips.Count;

    /// <summary>
    /// Call after each frame step with the world's real time: a silent run then ends clips after
    /// the frames that cover their length, the same in a script as in play.
    /// </summary>
    public void Update(double now)
    {
        var audio = _world.Audio;
        if (_world.Scenes.LoadCount != _sceneLoads)
        {
            _sceneLoads = _world.Scenes.LoadCount;
            ForgetDestroyedSources();
        }

        if (HasDevice && audio.MasterVolume != _masterVolume)
        {
            _masterVolume = audio.MasterVolume;
            Raylib.SetMasterVolume(Math.Clamp(_masterVolume, 0f, 1f));
        }

        if (audio.Paused != _paused)
        {
            SetPaused(audio.Paused, now);
        }

        // The requests stay queued until the next step; a frame without one (the game suspended
        // behind a host screen) must not play them again.
        if (_world.Time.FrameCount != _drainedFrame)
        {
            _drainedFrame = _world.Time.FrameCount;
            var requests = audio.Requests;
            for (var i = 0; i < requests.Count; i++)
            {
                Handle(requests[i], now);
            }

            var ui = audio.UiSounds;
            for (var i = 0; i < ui.Count; i++)
            {
                PlayOneShot(ui[i], 1f);
            }
        }

        if (!_paused)
        {
            UpdateVoices(now);
        }
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
        {
            if (HasDevice)
            {
                voice.ReleaseAlias();
            }
        }

        _voices.Clear();
        if (HasDevice)
        {
            foreach (var clip in _clips.Values)
            {
                clip.Unload();
            }

            Raylib.CloseAudioDevice();
        }

        _clips.Clear();
    }

    private void LoadClips(string? folder)
    {
        if (folder == null || !Directory.Exists(folder))
        {
            return;
        }

        foreach (var path in Directory.EnumerateFiles(folder, "*.wav"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var clip = new SoundClip(name, WavInfo.Duration(path), name.EndsWith("_music", StringComparison.Ordinal));
            if (HasDevice)
            {
                if (clip.IsMusic)
                {
                    clip.Music = Raylib.LoadMusicStream(path);
                }
                else
                {
                    clip.Sound = Raylib.LoadSound(path);
                }

                if (!clip.IsLoaded)
                {
                    _world.Log.Warning($"Sound '{name}' could not be loaded.");
                }
            }

            _clips[name] = clip;
        }
    }

    private SoundClip? Clip(string name)
    {
        if (_clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        if (_reportedMissing.Add(name))
        {
            _world.Log.Warning($"Sound '{name}' is not among the shipped sounds.");
        }

        return null;
    }

    private void Handle(in AudioRequest request, double now)
    {
        switch (request.Kind)
        {
            case AudioRequestKind.Play:
                Play(request.Source, request.Clip, now);
                break;
            case AudioRequestKind.PlayOneShot:
                PlayOneShot(request.Clip, request.Source.Mute ? 0f : request.Volume);
                break;
            case AudioRequestKind.Stop:
                Stop(request.Source);
                break;
        }
    }

    private void Play(AudioSource source, string clipName, double now)
    {
        var clip = Clip(clipName);
        if (!_voices.TryGetValue(source, out var voice))
        {
            voice = new SourceVoice();
            _voices[source] = voice;
        }

        if (clip == null)
        {
            voice.Active = false;
            if (!source.Loop)
            {
                source.IsPlaying = false;
            }

            return;
        }

        if (voice.Clip != clip && HasDevice)
        {
            voice.ReleaseAlias();
        }

        voice.Clip = clip;
        voice.Active = true;
        voice.EndsAt = now + clip.Duration;
        if (!HasDevice || !clip.IsLoaded)
        {
            return;
        }

        var volume = source.Mute ? 0f : source.Volume;
        if (clip.IsMusic)
        {
            var music = clip.Music;
            music.Looping = source.Loop;
            clip.Music = music;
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

    private void PlayOneShot(string clipName, float volume)
    {
        var clip = Clip(clipName);
        if (clip == null || !HasDevice || !clip.IsLoaded)
        {
            return;
        }

        if (clip.IsMusic)
        {
            Raylib.SetMusicVolume(clip.Music, volume);
            Raylib.PlayMusicStream(clip.Music);
            return;
        }

        var voice = clip.NextOneShot();
        Raylib.SetSoundVolume(voice, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(voice);
    }

    private void Stop(AudioSource source)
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

    private void SetPaused(bool paused, double now)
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

        if (HasDevice)
        {
            foreach (var clip in _clips.Values)
            {
                if (!clip.IsMusic && clip.IsLoaded)
                {
                    clip.PauseOneShots(paused);
                }
            }
        }
    }

    private void UpdateVoices(double now)
    {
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

            if (source.Loop && source.IsPlaying && !source.Object.IsDestroyed)
            {
                // Sounds do not loop by themselves: start again (music streams loop on their own).
                if (live && !clip.IsMusic && voice.HasAlias)
                {
                    Raylib.PlaySound(voice.Alias);
                }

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

    private void ForgetDestroyedSources()
    {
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
}
