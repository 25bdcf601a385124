using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Frontend;

/// <summary>On a level button's lock: the button's number shows only while the lock is off.</summary>
public sealed class LockCoversLabel : Component
{
    public SceneObject? label;

    protected override void OnEnabled() => label?.SetActive(false);

    protected override void OnDisabled() => label?.SetActive(true);
}
