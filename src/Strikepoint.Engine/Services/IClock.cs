namespace Strikepoint.Engine.Services;

/// <summary>The device's local clock.</summary>
public interface IClock
{
    DateTime Now { get; }
}
