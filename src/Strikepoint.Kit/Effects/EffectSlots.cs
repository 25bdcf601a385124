/*
 * Hands out a fixed set of scene objects in rotation, all created hidden by the constructor. Take
 * shows the next one and records its end time; Expire, given the time on the same clock, hides
 * those that are due. The two arrays share their indexes.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Kit.Effects;

/// <summary>A ring of hidden effect objects: the next one is taken in turn and hides again at its end time.</summary>
internal sealed class EffectSlots
{
    private readonly SceneObject[] _objects;
    private readonly double[] _ends;
    private int _next;

    public EffectSlots(SceneObject parent, string name, int count, MeshShape shape, Color color, bool unlit)
    {
        // At least one slot, since Take indexes the array and divides by its length.
        _objects = new SceneObject[Math.Max(1, count)];
        _ends = new double[_objects.Length];
        for (var i = 0; i < _objects.Length; i++)
        {
            var o = new SceneObject(parent.World, name, parent);
            o.SetActive(false);
            var mesh = o.AddComponent<MeshRenderer>();
            mesh.Shape = shape;
            mesh.Color = color;
            mesh.Unlit = unlit;
            _objects[i] = o;
        }
    }

    public int Count => _objects.Length;

    /// <summary>
    /// The slot the next Take will use, so read it before that call.
    /// </summary>
    public int NextIndex => _next;

    public int ActiveCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < _objects.Length; i++)
            {
                if (_objects[i].ActiveSelf)
                {
                    n++;
                }
            }

            return n;
        }
    }

    public SceneObject Slot(int i) => _objects[i];

    public double EndTime(int i) => _ends[i];

    public SceneObject Take(double endTime)
    {
        var o = _objects[_next];
        // A slot still showing is simply reused: its old effect is cut short and the new end time
        // replaces the old.
        _ends[_next] = endTime;
        _next = (_next + 1) % _objects.Length;
        o.SetActive(true);
        return o;
    }

    public void Expire(double now)
    {
        for (var i = 0; i < _objects.Length; i++)
        {
            if (_ends[i] <= now && _objects[i].ActiveSelf)
            {
                _objects[i].SetActive(false);
            }
        }
    }
}
