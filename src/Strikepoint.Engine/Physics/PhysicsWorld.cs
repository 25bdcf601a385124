/*
 * Keeps the registers of enabled colliders, movers and bodies, which add and remove themselves as
 * they are enabled and disabled. Ray casts and overlap queries scan the collider list directly,
 * while movers and bodies call PushOut to get clear of solid geometry. Step integrates the bodies
 * and then compares the trigger pairs touching now with those of the previous step, so that
 * handlers hear about new contacts alone.
 */
using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Physics;

/// <summary>
/// The colliders of the live scenes: ray casts with layer masks, overlap queries, rigid bodies,
/// and trigger-enter contacts between moving characters or bodies and trigger volumes.
/// </summary>
public sealed class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private readonly World _world;
    private readonly List<Collider> _colliders = new();
    private readonly List<CharacterMover> _movers = new();
    private readonly List<RigidBody> _bodies = new();
    /// <summary>
    /// Pairs of the previous step; _nextContacts collects those of the current one. The two sets
    /// trade places after each step, so both are reused.
    /// </summary>
    private HashSet<(long, long)> _contacts = new();
    private HashSet<(long, long)> _nextContacts = new();

    internal PhysicsWorld(World world) => _world = world;

    public IReadOnlyList<Collider> Colliders => _colliders;

    internal void Add(Collider c)
    {
        _colliders.Add(c);

        // A mover is in both lists: as a collider it can be hit by rays, and as a mover it is
        // tested against triggers.
        if (c is CharacterMover m)
        {
            _movers.Add(m);
        }
    }

    internal void Remove(Collider c)
    {
        _colliders.Remove(c);
        if (c is CharacterMover m)
        {
            _movers.Remove(m);
        }
    }

    internal void AddBody(RigidBody b) => _bodies.Add(b);

    internal void RemoveBody(RigidBody b) => _bodies.Remove(b);

    /// <summary>The nearest solid hit along the ray (direction need not be unit length).</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.DefaultRaycastLayers, bool hitTriggers = false)
    {
        hit = default;
        // A direction this short cannot be normalised reliably; a zero one would give NaN.
        if (direction.LengthSquared() < 1e-12f)
        {
            return false;
        }

        // With a unit direction, maxDistance and the hit distance are in world units whatever
        // length was passed in.
        var dir = Vector3.Normalize(direction);
        var best = float.PositiveInfinity;
        var found = false;
        Search(_colliders, origin, dir, maxDistance, layerMask, hitTriggers, ref best, ref hit, ref found);

        return found;
    }

    /// <summary>Colliders whose volume comes within radius of center.</summary>
    public void OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.AllLayers)
    {
        Overlap(_colliders, center, radius, results, layerMask);
    }

    /// <summary>
    /// Bodies move first, so triggers are tested against their new positions.
    /// </summary>
    internal void Step(float dt)
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].Integrate(dt, this);
        }

        DetectTriggers();
    }

    /// <summary>Pushes a sphere out of the solid colliders; returns the most upward contact normal, or zero.</summary>
    internal Vector3 PushOut(ref Vector3 center, float radius, SceneObject self)
    {
        // Zero means no contact so far, and is what the caller gets if nothing was touched.
        var lastNormal = Vector3.Zero;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            // Characters are skipped, so they block neither each other nor rigid bodies.
            if (c.IsTrigger || c.Object == self || c is CharacterMover)
            {
                continue;
            }

            // Uses the centre as already moved by earlier colliders, so their order in the list
            // can affect the result.
            var closest = c.ClosestPoint(center);
            var d = center - closest;
            var dist = d.Length();
            if (dist >= radius)
            {
                continue;
            }

            Vector3 normal;
            // Below this distance the centre is on or in the volume, and d is too short to give a
            // direction.
            if (dist > 1e-5f)
            {
                normal = d / dist;
            }
            else
            {
                // Inside the volume: leave by the nearest face of its bounds.
                var (min, max) = c.Bounds;
                normal = NearestFaceNormal(center, min, max, out var depth);
                // Depth brings the centre to the face, and the radius then brings the whole sphere
                // outside.
                center += normal * (depth + radius);
                lastNormal = Upmost(lastNormal, normal);
                continue;
            }

            center += normal * (radius - dist);
            lastNormal = Upmost(lastNormal, normal);
        }

        return lastNormal;
    }

    /// <summary>
    /// The zero check lets a first contact count even if it points down, such as a ceiling with Y =
    /// -1. After that a floor beats a wall, which is what the grounded test in CharacterMover
    /// depends on.
    /// </summary>
    private static Vector3 Upmost(Vector3 current, Vector3 candidate) =>
        current == Vector3.Zero || candidate.Y > current.Y ? candidate : current;

    /// <summary>
    /// Bounds from 0 to 4 on each axis and p = (1, 3.5, 2) give distances 1, 3, 3.5, 0.5, 2, 2: the
    /// top face wins with depth 0.5. On a tie the earlier entry is kept.
    /// </summary>
    private static Vector3 NearestFaceNormal(Vector3 p, Vector3 min, Vector3 max, out float depth)
    {
        // The order must match the switch below: minus then plus face, for X, Y and Z.
        Span<float> d = [p.X - min.X, max.X - p.X, p.Y - min.Y, max.Y - p.Y, p.Z - min.Z, max.Z - p.Z];
        var best = 0;
        for (var i = 1; i < 6; i++)
        {
            if (d[i] < d[best])
            {
                best = i;
            }
        }

        depth = d[best];
        return best switch
        {
            0 => -Vector3.UnitX,
            1 => Vector3.UnitX,
            2 => -Vector3.UnitY,
            3 => Vector3.UnitY,
            4 => -Vector3.UnitZ,
            _ => Vector3.UnitZ,
        };
    }

    private static void Search(List<Collider> list, Vector3 origin, Vector3 dir, float maxDistance, int layerMask, bool hitTriggers, ref float best, ref RaycastHit hit, ref bool found)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if ((layerMask & (1 << c.Object.Layer)) == 0 || (c.IsTrigger && !hitTriggers))
            {
                continue;
            }

            // Passing the best distance so far lets farther colliders reject the ray early. At
            // equal distance the collider earlier in the list keeps the hit.
            if (c.Raycast(origin, dir, MathF.Min(maxDistance, best), out var distance, out var normal) && distance < best)
            {
                best = distance;
                hit = new RaycastHit(c, origin + (dir * distance), normal, distance);
                found = true;
            }
        }
    }

    private static void Overlap(List<Collider> list, Vector3 center, float radius, List<Collider> results, int layerMask)
    {
        var r2 = radius * radius;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // A centre inside the volume has distance zero and so counts as overlapping.
            if ((layerMask & (1 << c.Object.Layer)) != 0 && Vector3.DistanceSquared(c.ClosestPoint(center), center) <= r2)
            {
                results.Add(c);
            }
        }
    }

    private void DetectTriggers()
    {
        _nextContacts.Clear();
        for (var m = 0; m < _movers.Count; m++)
        {
            var mover = _movers[m];
            var (a, b, r) = mover.Segment;
            // Loops by index because a handler run from Contact may enable or disable colliders,
            // and changing the list would break a foreach.
            for (var t = 0; t < _colliders.Count; t++)
            {
                var trigger = _colliders[t];
                if (!trigger.IsTrigger || trigger.Object == mover.Object)
                {
                    continue;
                }

                // Goes from the capsule's middle to the trigger's nearest point and back to the
                // axis, to pick the height at which the distance is compared with the radius.
                var mid = (a + b) * 0.5f;
                var onTrigger = trigger.ClosestPoint(mid);
                var onAxis = Shapes.ClosestOnSegment(a, b, onTrigger);
                if (Vector3.DistanceSquared(trigger.ClosestPoint(onAxis), onAxis) <= r * r)
                {
                    Contact(mover, trigger);
                }
            }
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var p = body.Transform.Position;
            for (var t = 0; t < _colliders.Count; t++)
            {
                var trigger = _colliders[t];
                // A body is tested as a sphere around its position with its own Radius, not with
                // the shape of its collider.
                if (trigger.IsTrigger && trigger.Object != body.Object && Vector3.DistanceSquared(trigger.ClosestPoint(p), p) <= body.Radius * body.Radius)
                {
                    // Handlers receive a collider, so a body without one reports no contact.
                    var own = body.Object.GetComponent<Collider>();
                    if (own != null)
                    {
                        Contact(own, trigger);
                    }
                }
            }
        }

        (_contacts, _nextContacts) = (_nextContacts, _contacts);
    }

    private void Contact(Collider moving, Collider trigger)
    {
        // Order identifies a collider here, so two live colliders must not share a value.
        var key = (moving.Order, trigger.Order);
        // Recorded before the early return, or a lasting contact would be forgotten and reported
        // again. A pair touching in steps 1, 2 and 4 is reported in steps 1 and 4.
        _nextContacts.Add(key);
        if (_contacts.Contains(key))
        {
            return;
        }

        Notify(trigger.Object, moving);
        Notify(moving.Object, trigger);
    }

    private void Notify(SceneObject target, Collider other)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
            {
                continue;
            }

            // Caught per component, so one failing handler stops neither the other handlers nor
            // the rest of the step.
            try
            {
                c.OnTriggerEntered(other);
            }
            catch (Exception ex)
            {
                _world.Log.Exception(ex, c, "OnTriggerEntered");
            }
        }
    }
}
