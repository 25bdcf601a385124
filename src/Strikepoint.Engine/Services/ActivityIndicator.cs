namespace Strikepoint.Engine.Services;

/// <summary>A spinner that is only a flag; the window draws it while it spins.</summary>
public sealed class ActivityIndicator : IActivityIndicator
{
    public bool IsSpinning { get; private set; }

    public void Start() => IsSpinning = true;

    public void Stop() => IsSpinning = false;
}
