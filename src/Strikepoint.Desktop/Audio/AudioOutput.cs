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

    private readonly SoundBank _bank;
    private readonly SourceVoices _voices;
    private readonly World _world;
    private bool _paused;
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

        _bank = new SoundBank(soundsFolder, HasDevice, world.Log);
        _voices = new SourceVoices(_bank, HasDevice);
    }

    public bool HasDevice { get; }

    public int ClipCount => _bank.Count;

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
            _voices.ForgetDestroyed();
        }

        if (HasDevice && audio.HeardVolume != _masterVolume)
        {
            _masterVolume = audio.HeardVolume;
            Raylib.SetMasterVolume(Math.Clamp(_masterVolume, 0f, 1f));
        }

        if (audio.Paused != _paused)
        {
            _paused = audio.Paused;
            _voices.SetPaused(_paused, now);
            _bank.PauseOneShots(_paused);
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
            _voices.Update(now);
        }
    }

    public void Dispose()
    {
        _voices.Dispose();
        _bank.Dispose();
        if (HasDevice)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private void Handle(in AudioRequest request, double now)
    {
        switch (request.Kind)
        {
            case AudioRequestKind.Play:
                _voices.Play(request.Source, request.Clip, now);
                break;
            case AudioRequestKind.PlayOneShot:
                PlayOneShot(request.Clip, request.Source.Mute ? 0f : request.Volume);
                break;
            case AudioRequestKind.Stop:
                _voices.Stop(request.Source);
                break;
        }
    }

    private void PlayOneShot(string clipName, float volume)
    {
        var clip = _bank.Find(clipName);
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
}
