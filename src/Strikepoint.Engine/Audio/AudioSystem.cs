namespace Strikepoint.Engine.Audio;

/// <summary>The global audio state and the queue of play requests the desktop drains each frame.</summary>
public sealed class AudioSystem
{
    // Room for a crowd firing in the same frame, so that a loud moment never grows the queue mid-play.
    private readonly List<AudioRequest> _requests = new(512);
    private readonly List<string> _uiSounds = new();

    /// <summary>The global audio pause: nothing is heard while set.</summary>
    public bool Paused { get; set; }

    public float MasterVolume { get; set; } = 1f;

    /// <summary>Nothing is heard while set, whatever the volume says (the player's mute while the window is away).</summary>
    public bool Muted { get; set; }

    /// <summary>The loudness the device plays at: the master volume, or nothing while muted.</summary>
    public float HeardVolume => Muted ? 0f : MasterVolume;

    public IReadOnlyList<AudioRequest> Requests => _requests;

    public int PlayCount { get; private set; }

    internal void Enqueue(in AudioRequest request)
    {
        if (request.Kind != AudioRequestKind.Stop)
        {
            PlayCount++;
        }

        _requests.Add(request);
    }

    public void ClearRequests() => _requests.Clear();

    /// <summary>A sound that belongs to no object (UI clicks); the desktop plays it once.</summary>
    public void UiSound(string clip) => _uiSounds.Add(clip);

    public IReadOnlyList<string> UiSounds => _uiSounds;

    public void ClearUiSounds() => _uiSounds.Clear();
}
