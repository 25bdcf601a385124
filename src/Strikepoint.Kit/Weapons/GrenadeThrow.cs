using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Kit.Weapons;

/// <summary>
/// The weapon manager's off-hand grenade: a throw winds up for the manager's wind-up time (a
/// timed call), then launches one grenade from just in front of the view.
/// </summary>
public sealed class GrenadeThrow : Component
{
    /// <summary>The weapon manager whose grenade this throws.</summary>
    public WeaponManager? manager;

    // Due while the manager is switched off (the player fell): thrown once it runs again.
    private bool _due;

    public bool IsThrowing { get; private set; }

    /// <summary>Starts a throw if a grenade is carried and none is winding up.</summary>
    public bool Throw()
    {
        var grenade = manager?.grenade;
        if (grenade == null || grenade.ammo <= 0 || IsThrowing)
        {
            return false;
        }

        IsThrowing = true;
        Invoke(nameof(WindUpDone), manager!.grenadeWindup);
        manager.audio?.PlayOneShot("grenade_throw", 0.8f);
        return true;
    }

    /// <summary>Throws a grenade whose wind-up ended while the manager was switched off.</summary>
    public void ThrowIfDue()
    {
        if (_due)
        {
            _due = false;
            Release();
        }
    }

    private void WindUpDone()
    {
        if (manager is { IsActiveAndEnabled: true })
        {
            Release();
        }
        else
        {
            _due = true;
        }
    }

    private void Release()
    {
        IsThrowing = false;
        var owner = manager;
        var grenade = owner?.grenade;
        if (owner == null || grenade == null || grenade.ammo <= 0 || owner.viewCamera == null)
        {
            return;
        }

        var view = owner.viewCamera.Transform;
        var velocity = (view.Forward * owner.throwSpeed) + new Vector3(0f, 3f, 0f);
        var start = view.Position + (view.Forward * 0.6f) + (view.Right * 0.25f);
        grenade.ammo--;
        owner.grenades?.Launch(start, velocity, owner.grenadeDamage, owner.grenadeRadius, owner.grenadeFuse);
        grenade.NotifyGrenadeReleased();
    }
}
