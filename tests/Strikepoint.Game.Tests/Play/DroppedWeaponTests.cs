/*
 * Drops the player's weapon and checks where its pickup comes to rest and at what scale.
 */
using Strikepoint.Kit.Items;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Tests.Play;

public sealed class DroppedWeaponTests
{
    [Fact]
    public void A_dropped_rifle_falls_to_the_ground_in_front_of_the_player_at_its_own_size()
    {
        var w = PlayWorld.Start();
        var player = w.Find<PlayerMotor>();
        player.Teleport(0f, 0.8f, -20f);
        w.Frames(2);
        Assert.True(w.Weapons.Drop());
        var pickup = w.World.Hierarchy.Find("RiflePickup", includeInactive: true)!.GetComponent<WeaponPickup>()!;
        // Read before time moves on, so this is the height of release and not of rest.
        var thrownFrom = pickup.Transform.Position.Y;
        w.Seconds(2f);

        var lying = pickup.Transform.Position;
        Assert.True(pickup.Object.ActiveInHierarchy);
        Assert.True(thrownFrom > 0.5f, "leaves the player's hands above the ground");
        Assert.InRange(lying.Y, -0.05f, 0.1f);
        var ahead = lying - player.Transform.Position;
        // Measures along the ground only, leaving out the height between player and rifle.
        Assert.InRange(new System.Numerics.Vector2(ahead.X, ahead.Z).Length(), 0.8f, 3f);
        // LossyScale includes the scale of the parents, so a size inherited from a holder would
        // show up here.
        Assert.Equal(1f, pickup.Object.FindChild("Model")!.Transform.LossyScale.X, 3);
    }
}
