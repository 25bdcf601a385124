using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Game.Play;

#pragma warning disable CS8981 // The zone keeps the scene's own lower-case name.

/// <summary>A trigger zone (a pit, water, the edge of the map) that loses the level when the player enters it.</summary>
public sealed class gameover : Component, INavHazard
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == "Player")
        {
            GameManager.In(World)?.GameOver();
        }
    }
}

#pragma warning restore CS8981
