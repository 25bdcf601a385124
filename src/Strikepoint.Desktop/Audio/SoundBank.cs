using Raylib_cs;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Audio;

/// <summary>
/// Every shipped clip (assets/sounds/*.wav and the voice lines' *.ogg), loaded once: sounds in memory, names ending in
/// "_music" as streams. Without a device only their lengths are read. A name that is not
/// shipped is reported once.
/// </summary>
internal sealed class SoundBank : IDisposable
{
    /// <summary>The largest sound file read; the shipped ones are well under a megabyte.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    /// <summary>The longest clip loaded whole into memory; a longer one is a damaged header (music streams are not loaded whole).</summary>
    public const double MaxClipSeconds = 600;

    private readonly Dictionary<string, SoundClip> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly EngineLog _log;
    private readonly bool _hasDevice;

    public SoundBank(string? folder, bool hasDevice, EngineLog log)
    {
        _log = log;
        _hasDevice = hasDevice;
        if (folder == null || !Directory.Exists(folder))
        {
            return;
        }

        foreach (var path in Directory.EnumerateFiles(folder))
        {
            var extension = Path.GetExtension(path);
            var isWav = extension.Equals(".wav", StringComparison.OrdinalIgnoreCase);
            if (!isWav && !extension.Equals(".ogg", StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            var name = Path.GetFileNameWithoutExtension(path);
            if (AssetFiles.Problem(path, MaxFileBytes) is { } problem)
            {
                _log.Warning($"Sound '{name}' is not loaded: {problem}.");
                continue;
            }

            var duration = isWav ? WavInfo.Duration(path) : OggInfo.Duration(path);
            var clip = new SoundClip(name, duration, name.EndsWith("_music", StringComparison.Ordinal));
            if (!clip.IsMusic && duration is <= 0 or > MaxClipSeconds)
            {
                _log.Warning($"Sound '{name}' is not loaded: its header is not that of a clip of up to {MaxClipSeconds} s.");
                continue;
            }

            if (hasDevice)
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
                    _log.Warning($"Sound '{name}' could not be loaded.");
                }
            }

            _clips[name] = clip;
        }
    }

    public int Count => _clips.Count;

    public IEnumerable<SoundClip> Clips => _clips.Values;

    public SoundClip? Find(string name)
    {
        if (_clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        // Add returns false for a name already in the set, so a clip requested every frame logs
        // one warning.
        if (_reportedMissing.Add(name))
        {
            _log.Warning($"Sound '{name}' is not among the shipped sounds.");
        }

        return null;
    }

    /// <summary>Pauses or resumes the voices that play shots of sounds.</summary>
    public void PauseOneShots(bool paused)
    {
        if (!_hasDevice)
        {
            return;
        }

        foreach (var clip in _clips.Values)
        {
            // Music is left out because SourceVoices pauses the streams of its active voices
            // itself.
            if (!clip.IsMusic && clip.IsLoaded)
            {
                clip.PauseOneShots(paused);
            }
        }
    }

    public void Dispose()
    {
        if (_hasDevice)
        {
            foreach (var clip in _clips.Values)
            {
                // Sources must have released their aliases by now, since aliases share the samples
                // freed here; AudioOutput disposes the voices first.
                clip.Unload();
            }
        }

        _clips.Clear();
    }
}
