using Strikepoint.Engine.Core;

namespace Strikepoint.Kit.Weapons;

/// <summary>
/// The weapon manager's zoom: narrows the view to the weapon in hand's field of view, slows the
/// look to match, and for a narrow scope shows the scope overlay instead of the gun and crosshair.
/// </summary>
public sealed class ScopeZoom : Component
{
    /// <summary>Below this field of view the weapon is looked through a scope.</summary>
    public const float ScopeFieldOfView = 30f;

    /// <summary>The weapon manager whose view this narrows.</summary>
    public WeaponManager? manager;

    public bool IsZoomed { get; private set; }

    /// <summary>Forgets the zoom (a weapon change); the view follows on the next zoom update.</summary>
    public void Clear() => IsZoomed = false;

    public void Apply(bool on, FPSWeapon? w)
    {
        IsZoomed = on;
        var owner = manager;
        if (owner == null)
        {
            return;
        }

        var scoped = on && w != null && w.zoomFieldOfView < ScopeFieldOfView;
        if (owner.viewCamera != null)
        {
            var target = on && w != null ? w.zoomFieldOfView : owner.normalFieldOfView;
            if (owner.viewCamera.FieldOfView != target)
            {
                owner.viewCamera.FieldOfView = target;
            }
        }

        if (owner.look != null)
        {
            owner.look.zoomedSensitivity = on && w != null ? w.zoomFieldOfView / owner.normalFieldOfView : 1f;
        }

        var overlay = owner.scopeOverlay;
        if (overlay != null && overlay.ActiveSelf != scoped)
        {
            overlay.SetActive(scoped);
        }

        var crosshair = owner.crosshair;
        if (crosshair != null && crosshair.ActiveSelf == scoped)
        {
            crosshair.SetActive(!scoped);
        }

        if (w?.model != null && w.model.ActiveSelf == scoped)
        {
            // Looking through the scope hides the gun itself.
            w.model.SetActive(!scoped);
        }
    }

    /// <summary>Back to the normal view with no scope over it (the manager was switched off).</summary>
    public void Reset()
    {
        IsZoomed = false;
        var owner = manager;
        if (owner == null)
        {
            return;
        }

        if (owner.viewCamera != null)
        {
            owner.viewCamera.FieldOfView = owner.normalFieldOfView;
        }

        owner.scopeOverlay?.SetActive(false);
    }
}
