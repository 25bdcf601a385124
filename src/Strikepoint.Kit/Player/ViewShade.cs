using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Player;

/// <summary>
/// Tells the first-person view whether the sun reaches it: one ray a frame from the eye towards
/// the sun, eased so that stepping into a shadow dims the hands over a moment rather than at once.
/// </summary>
public sealed class ViewShade : Component
{
    public OverlayCamera? view;

    /// <summary>How much of the sun is left in shade.</summary>
    public float shade = 0.15f;

    private static readonly int Blockers = Layers.DefaultRaycastLayers & ~KitLayers.EnemyMask & ~(1 << KitLayers.Player) & ~(1 << KitLayers.Item);

    protected override void OnFrame()
    {
        if (view == null)
        {
            return;
        }

        var sun = World.Render.SunDirection;
        var toSun = sun.LengthSquared() > 1e-8f ? -Vector3.Normalize(sun) : Vector3.UnitY;
        var lit = World.Physics.Raycast(Transform.Position, toSun, out _, 120f, Blockers) ? shade : 1f;
        var dt = World.Time.UnscaledDeltaTime;
        view.SunLight += (lit - view.SunLight) * (1f - MathF.Exp(-dt * 6f));
    }
}
