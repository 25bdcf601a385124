using Raylib_cs;

namespace Strikepoint.Desktop.Audio;

/// <summary>A shipped clip: a sound held in memory, or a music stream for names ending in "_music".</summary>
internal sealed class SoundClip
{
    public const int OneShotVoices = 4;

    private Sound[]? _oneShots;
    private int _nextOneShot;

    public SoundClip(string name, double duration, bool isMusic)
    {
        Name = name;
        Duration = duration;
        IsMusic = isMusic;
    }

    public string Name { get; }

    public double Duration { get; }

    public bool IsMusic { get; }

    /// <summary>Loaded only when there is a device.</summary>
    public Sound Sound { get; set; }

    public Music Music { get; set; }

    public bool IsLoaded => IsMusic ? Music.Stream.Buffer != 0 : Sound.Stream.Buffer != 0;

    /// <summary>The next of a few voices that share the clip's samples, so overlapping shots all sound.</summary>
    public Sound NextOneShot()
    {
        if (_oneShots == null)
        {
            _oneShots = new Sound[OneShotVoices];
            for (var i = 0; i < _oneShots.Length; i++)
            {
                _oneShots[i] = Raylib.LoadSoundAlias(Sound);
            }
        }

        var voice = _oneShots[_nextOneShot];
        _nextOneShot = (_nextOneShot + 1) % _oneShots.Length;
        return voice;
    }

    public void PauseOneShots(bool paused)
    {
        if (_oneShots == null)
        {
            return;
        }

        foreach (var voice in _oneShots)
        {
            if (paused)
            {
                Raylib.PauseSound(voice);
            }
            else
            {
                Raylib.ResumeSound(voice);
            }
        }
    }

    public void Unload()
    {
        if (_oneShots != null)
        {
            foreach (var voice in _oneShots)
            {
                Raylib.UnloadSoundAlias(voice);
            }

            _oneShots = null;
        }

        if (IsMusic && Music.Stream.Buffer != 0)
        {
            Raylib.UnloadMusicStream(Music);
        }
        else if (!IsMusic && Sound.Stream.Buffer != 0)
        {
            Raylib.UnloadSound(Sound);
        }

        Sound = default;
        Music = default;
    }
}
