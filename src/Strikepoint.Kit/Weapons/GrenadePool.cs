/*
 * Builds a fixed set of inactive grenade objects when the component is created, then hands them
 * out in rotation, so a throw creates no new scene objects. Launch takes the grenade at _next,
 * moves the index on and passes the throw's values to GrenadeProjectile.Launch. A grenade frees
 * itself by going inactive when it explodes, and that active flag is how the pool tells a flying
 * one from a spent one.
 */
using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Effects;

namespace Strikepoint.Kit.Weapons;

/// <summary>A few grenades made once and thrown again and again.</summary>
public sealed class GrenadePool : Component
{
    public int size = 4;

    private readonly List<GrenadeProjectile> _pool = new();
    private int _next;

    public IReadOnlyList<GrenadeProjectile> Grenades => _pool;

    /// <summary>
    /// Returns null when the pool is empty, as with a size of zero or less.
    /// </summary>
    public GrenadeProjectile? Launch(Vector3 position, Vector3 velocity, float damage, float radius, float fuse)
    {
        if (_pool.Count == 0)
        {
            return null;
        }

        // The oldest grenade is reused when all are in the air.
        var g = _pool[_next];
        _next = (_next + 1) % _pool.Count;
        // A grenade still flying goes off where it is, with its old damage and radius, before the
        // new throw overwrites them. With four grenades, a fifth throw inside the first one's fuse
        // does this.
        if (g.Object.ActiveSelf)
        {
            g.Explode();
        }

        g.Launch(position, velocity, damage, radius, fuse);
        return g;
    }

    protected override void OnCreated()
    {
        var effects = World.FindComponent<ShotEffects>(includeInactive: true);
        for (var i = 0; i < size; i++)
        {
            var o = new SceneObject(World, "Grenade" + i, Object);
            o.SetActive(false);
            o.Transform.LocalScale = new Vector3(0.16f, 0.2f, 0.16f);
            var mesh = o.AddComponent<MeshRenderer>();
            mesh.Shape = MeshShape.Sphere;
            mesh.Color = new Color(0.22f, 0.3f, 0.18f);
            var body = o.AddComponent<RigidBody>();
            body.Radius = 0.1f;
            body.Bounciness = 0.35f;
            body.Drag = 0.4f;
            var audio = o.AddComponent<AudioSource>();
            audio.PlayOnAwake = false;
            var g = o.AddComponent<GrenadeProjectile>();
            g.effects = effects;
            g.audio = audio;
            _pool.Add(g);
        }
    }
}
