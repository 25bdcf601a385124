using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play;

/// <summary>Keeps the sun and clouds centred on the camera, so they hang at the same place in the sky wherever the player walks.</summary>
public sealed class SkyFollow : Component
{
    public Transform? target;

    protected override void OnFrame()
    {
        if (target != null)
        {
            Transform.Position = target.Position;
        }
    }
}
