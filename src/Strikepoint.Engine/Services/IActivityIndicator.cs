namespace Strikepoint.Engine.Services;

/// <summary>The platform's busy spinner, shown over the game while something slow is going on.</summary>
public interface IActivityIndicator
{
    bool IsSpinning { get; }

    void Start();

    void Stop();
}
