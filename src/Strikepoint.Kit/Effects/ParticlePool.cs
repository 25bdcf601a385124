/*
 * Simulates short-lived particles in a fixed ring of slots, with one entry per slot in each
 * parallel array. Emit fills the next slot and shows it; Step then ages each live slot and either
 * retires it or runs Move, which updates velocity, position and tumble, followed by Place, which
 * writes them to the scene object. Place must come after Move because it reads the new velocity
 * for streaks. The alive flags and ActiveCount have to change together, as Step does nothing while
 * the count is zero.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Effects;

/// <summary>
/// Small flying things (dust, chips, sparks, blood, smoke, debris, spent cases), made once as
/// hidden objects and thrown again in turn: the oldest is taken when all are in flight. Each
/// moves on its own under gravity and drag, grows, fades and hides at the end of its life.
/// </summary>
internal sealed class ParticlePool
{
    private readonly SceneObject[] _objects;
    private readonly MeshRenderer[] _meshes;
    private readonly ParticleKind[] _kinds;
    private readonly Vector3[] _positions;
    private readonly Vector3[] _velocities;
    private readonly Quaternion[] _rotations;
    private readonly Vector3[] _spinAxes;
    private readonly Color[] _colors;
    private readonly float[] _ages;
    private readonly float[] _lives;
    private readonly float[] _floors;
    private readonly float[] _sizes;
    private readonly bool[] _alive;
    private int _next;

    public ParticlePool(SceneObject parent, int count)
    {
        count = Math.Max(1, count);
        _objects = new SceneObject[count];
        _meshes = new MeshRenderer[count];
        _kinds = new ParticleKind[count];
        _positions = new Vector3[count];
        _velocities = new Vector3[count];
        _rotations = new Quaternion[count];
        _spinAxes = new Vector3[count];
        _colors = new Color[count];
        _ages = new float[count];
        _lives = new float[count];
        _floors = new float[count];
        _sizes = new float[count];
        _alive = new bool[count];
        for (var i = 0; i < count; i++)
        {
            _meshes[i] = PooledObjects.Hidden(parent, "Particle", MeshShape.Sphere);
            _objects[i] = _meshes[i].Object;
        }
    }

    public int ActiveCount { get; private set; }

    /// <summary>Throws one particle; <paramref name="size"/> scales the kind's size, <paramref name="floor"/> is the height it lands on.</summary>
    public void Emit(in ParticleKind kind, Vector3 position, Vector3 velocity, Color color, float size, float floor, KitRandom random)
    {
        // The slot is taken even if its particle still flies. Such a slot is already counted, so
        // the count goes up only for an idle one.
        var i = _next;
        _next = (_next + 1) % _objects.Length;
        if (!_alive[i])
        {
            ActiveCount++;
        }

        _alive[i] = true;
        _kinds[i] = kind;
        _positions[i] = position;
        _velocities[i] = velocity;
        _colors[i] = color;
        _ages[i] = 0f;
        // From here Emit takes eight draws from the generator; adding or removing one shifts
        // whatever is drawn from it later.
        _lives[i] = kind.Life * random.Range(0.75f, 1.25f);
        _floors[i] = floor;
        _sizes[i] = size * random.Range(0.8f, 1.2f);
        _rotations[i] = EulerMath.FromEuler(new Vector3(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f)));
        var axis = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        // A vector close to zero has no usable direction, so the X axis stands in.
        _spinAxes[i] = axis.LengthSquared() > 1e-4f ? Vector3.Normalize(axis) : Vector3.UnitX;
        var mesh = _meshes[i];
        mesh.Shape = kind.Shape;
        mesh.Unlit = kind.Glows;
        // Placed before it is shown, so it does not appear with the pose and colour of the slot's
        // last particle.
        Place(i);
        _objects[i].SetActive(true);
    }

    public void Step(float dt)
    {
        // A zero step, as in a pause, leaves everything hanging where it is.
        if (ActiveCount == 0 || dt <= 0f)
        {
            return;
        }

        for (var i = 0; i < _objects.Length; i++)
        {
            if (!_alive[i])
            {
                continue;
            }

            _ages[i] += dt;
            if (_ages[i] >= _lives[i])
            {
                _alive[i] = false;
                ActiveCount--;
                _objects[i].SetActive(false);
                continue;
            }

            Move(i, dt);
            Place(i);
        }
    }

    private void Move(int i, float dt)
    {
        ref readonly var kind = ref _kinds[i];
        var v = _velocities[i];
        v.Y -= kind.Gravity * dt;
        // Dividing by at least 1 slows the particle without ever reversing it, however long the
        // step; subtracting drag could overshoot.
        v /= 1f + (kind.Drag * dt);
        var p = _positions[i] + (v * dt);
        var spin = kind.Spin;
        if (kind.Lands && p.Y < _floors[i])
        {
            // A bounce that loses most of the speed; what lies still stops tumbling.
            p.Y = _floors[i];
            // Falling at 4 and sliding at 2, it leaves the floor rising at 1.2 and sliding at 0.9.
            // Below a speed of 0.2 it is stopped; gravity pulls it under again on the next step,
            // and the same test stops it again.
            v = new Vector3(v.X * 0.45f, MathF.Abs(v.Y) * 0.3f, v.Z * 0.45f);
            if (v.LengthSquared() < 0.04f)
            {
                v = Vector3.Zero;
            }
        }

        if (spin > 0f && v != Vector3.Zero)
        {
            _rotations[i] = Quaternion.Normalize(_rotations[i] * Quaternion.CreateFromAxisAngle(_spinAxes[i], spin * dt * (MathF.PI / 180f)));
        }

        _velocities[i] = v;
        _positions[i] = p;
    }

    private void Place(int i)
    {
        ref readonly var kind = ref _kinds[i];
        var t = _lives[i] > 0f ? _ages[i] / _lives[i] : 1f;

        // Puffs swell fast and then hang: an ease-out growth.
        var grow = 1f + ((kind.Grow - 1f) * (1f - ((1f - t) * (1f - t))));
        // With Grow 3.8, halfway through life the factor is 1 + 2.8 * 0.75 = 3.1. A Grow below 1
        // shrinks the particle instead.
        var size = kind.Size * (_sizes[i] * grow);
        var transform = _objects[i].Transform;
        transform.LocalPosition = _positions[i];
        var v = _velocities[i];
        if (kind.Streaks && v.LengthSquared() > 1e-4f)
        {
            var speed = v.Length();
            // The up vector changes to X for nearly vertical flight, where Y would be almost
            // parallel to the view direction and leave the roll undefined.
            transform.LocalRotation = EulerMath.LookRotation(v / speed, MathF.Abs(v.Y) < speed * 0.99f ? Vector3.UnitY : Vector3.UnitX);
            // At speed 10 the streak is 2.2 times its resting length, and it shortens as drag
            // slows it.
            size.Z *= 1f + (speed * 0.12f);
        }
        else
        {
            transform.LocalRotation = _rotations[i];
        }

        transform.LocalScale = size;
        var alpha = kind.AlphaFrom + ((kind.AlphaTo - kind.AlphaFrom) * t);
        // The kind's fade multiplies the alpha of the colour given to Emit, so a translucent
        // colour stays translucent.
        _meshes[i].Color = _colors[i].WithAlpha(Math.Clamp(alpha, 0f, 1f) * _colors[i].A);
    }
}
