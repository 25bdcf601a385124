/*
 * Draws each shot as a thin box sliding along its path, using a fixed set of objects made hidden
 * up front. Fire claims a slot, resets it and shows it; Step advances the visible slots and hides
 * the finished ones. Both use Place, which derives the box afresh from the slot's endpoints and
 * distance flown.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Kit.Effects;

/// <summary>Streaks of light that fly from the muzzle to where the shot ends, a ring reused in turn.</summary>
internal sealed class Tracers
{
    private static readonly Color Glow = new(1f, 0.86f, 0.5f, 0.9f);

    private readonly SceneObject[] _objects;
    private readonly Vector3[] _from;
    private readonly Vector3[] _to;
    private readonly float[] _flown;
    private readonly float _speed;
    private readonly float _length;
    private int _next;

    public Tracers(SceneObject parent, int count, float speed, float length)
    {
        // At least one slot, or the modulo in Fire would divide by zero.
        count = Math.Max(1, count);
        _speed = speed;
        _length = length;
        _objects = new SceneObject[count];
        _from = new Vector3[count];
        _to = new Vector3[count];
        _flown = new float[count];
        for (var i = 0; i < count; i++)
        {
            _objects[i] = PooledObjects.Hidden(parent, "Tracer", MeshShape.Box, Glow, unlit: true).Object;
        }
    }

    public int ActiveCount => PooledObjects.ActiveCount(_objects);

    public void Fire(Vector3 from, Vector3 to)
    {
        // Paths under 5 cm are dropped, which also keeps Place from dividing by zero.
        if (Vector3.DistanceSquared(from, to) < 0.0025f)
        {
            return;
        }

        // Slots go round in order, so a full ring cuts its oldest streak short.
        var i = _next;
        _next = (_next + 1) % _objects.Length;
        _from[i] = from;
        _to[i] = to;
        _flown[i] = 0f;
        _objects[i].SetActive(true);
        Place(i);
    }

    public void Step(float dt)
    {
        for (var i = 0; i < _objects.Length; i++)
        {
            if (!_objects[i].ActiveSelf)
            {
                continue;
            }

            _flown[i] += _speed * dt;
            // With a 32 m path and length 3.5, the slot hides at 35.5 flown; from 32 on, tail
            // meets head and only Place's 0.05 minimum shows.
            if (_flown[i] - _length >= Vector3.Distance(_from[i], _to[i]))
            {
                _objects[i].SetActive(false);
                continue;
            }

            Place(i);
        }
    }

    private void Place(int i)
    {
        var path = _to[i] - _from[i];
        var distance = path.Length();
        var along = path / distance;

        // The first frame already shows a streak leaving the muzzle.
        var head = MathF.Min(distance, _flown[i] + _length);
        var tail = Math.Clamp(_flown[i], 0f, head);
        var t = _objects[i].Transform;
        t.LocalPosition = _from[i] + (along * ((head + tail) * 0.5f));
        // On a near-vertical path Y would be almost parallel to it and fix no roll, so X serves as
        // up.
        t.LocalRotation = EulerMath.LookRotation(along, MathF.Abs(along.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX);
        t.LocalScale = new Vector3(0.016f, 0.016f, MathF.Max(0.05f, head - tail));
    }
}
