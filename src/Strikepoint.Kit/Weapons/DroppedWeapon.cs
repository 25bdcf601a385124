using System.Numerics;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Items;

namespace Strikepoint.Kit.Weapons;

/// <summary>A weapon laid down with its rounds: how it falls, and what taking it back gives.</summary>
internal static class DroppedWeapon
{
    /// <summary>A weapon taken back gets the rounds it held: as they were when it is empty, else added to its reserve.</summary>
    public static void TakeRounds(FPSWeapon w, int magazine, int reserve)
    {
        magazine = Math.Max(0, magazine);
        reserve = Math.Max(0, reserve);
        if (w.bulletsLeft <= 0 && w.ammo <= 0)
        {
            w.bulletsLeft = Math.Min(magazine, Math.Max(0, w.bulletsPerClip));
            w.ammo = reserve + (magazine - w.bulletsLeft);
        }
        else
        {
            w.ammo += magazine + reserve;
        }
    }

    /// <summary>Lets the pick-up fall from the player's hands to the ground a step ahead.</summary>
    public static void Toss(WeaponManager owner, WeaponPickup pickup)
    {
        var body = owner.look != null ? owner.look.Object : owner.Object.Parent ?? owner.Object;
        var forward = body.Transform.Forward;
        forward.Y = 0f;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var hands = owner.viewCamera != null ? owner.viewCamera.Transform.Position.Y - 0.5f : body.Transform.Position.Y;
        var start = body.Transform.Position + (forward * 1.1f);
        pickup.Object.Transform.Position = new Vector3(start.X, hands, start.Z);
        pickup.Object.SetActive(true);
        var fall = pickup.Object.GetComponent<RigidBody>();
        if (fall != null)
        {
            fall.Velocity = (forward * 1.5f) + new Vector3(0f, 1f, 0f);
        }
    }
}
