/*
 * Shows the fireball and light of an explosion with a fixed set of hidden objects built once by
 * the constructor. Start takes the next slot of the ring, resets its age and shows it; Step ages
 * the showing slots and hides those that reach the shared lifetime. Both hand over to Place, which
 * works out scale, opacity and light from the slot's age and radius alone, so nothing builds up
 * between steps. The arrays are parallel: one index means the same blast in each.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Kit.Effects;

/// <summary>
/// The fire of a blast: a white-hot core inside a ball of flame that swells and burns out, and a
/// flash that lights everything round it for a moment. A few, reused in turn.
/// </summary>
internal sealed class Blasts
{
    private static readonly Color Flame = new(1f, 0.5f, 0.14f);
    private static readonly Color Core = new(1f, 0.9f, 0.6f);
    private static readonly Color FlashColor = new(1f, 0.72f, 0.42f);

    private readonly SceneObject[] _roots;
    private readonly MeshRenderer[] _flames;
    private readonly MeshRenderer[] _cores;
    private readonly PointLight[] _lights;
    private readonly float[] _ages;
    private readonly float[] _radii;
    private readonly float _seconds;
    private int _next;

    public Blasts(SceneObject parent, int count, float seconds)
    {
        count = Math.Max(1, count);
        // The lower bound keeps Place from dividing by zero when it turns an age into a share of
        // the lifetime.
        _seconds = MathF.Max(0.05f, seconds);
        _roots = new SceneObject[count];
        _flames = new MeshRenderer[count];
        _cores = new MeshRenderer[count];
        _lights = new PointLight[count];
        _ages = new float[count];
        _radii = new float[count];
        for (var i = 0; i < count; i++)
        {
            var root = new SceneObject(parent.World, "Explosion", parent);
            root.SetActive(false);
            _flames[i] = Ball(root, "Flame", Flame);
            _cores[i] = Ball(root, "Core", Core);
            _lights[i] = root.AddComponent<PointLight>();
            _lights[i].Color = FlashColor;
            parent.World.ReserveTracked(_lights[i], hold: true);
            _roots[i] = root;
        }
    }

    public int ActiveCount => PooledObjects.ActiveCount(_roots);

    public void Start(Vector3 center, float radius)
    {
        // The ring moves on without checking whether the slot still burns; a blast caught that way
        // restarts at the new place.
        var i = _next;
        _next = (_next + 1) % _roots.Length;
        _roots[i].Transform.LocalPosition = center;
        _ages[i] = 0f;
        _radii[i] = MathF.Max(1f, radius);
        _lights[i].Range = _radii[i] * 2.5f;
        _roots[i].SetActive(true);
        Place(i);
    }

    public void Step(float dt)
    {
        for (var i = 0; i < _roots.Length; i++)
        {
            if (!_roots[i].ActiveSelf)
            {
                continue;
            }

            _ages[i] += dt;
            if (_ages[i] >= _seconds)
            {
                _roots[i].SetActive(false);
                continue;
            }

            Place(i);
        }
    }

    private static MeshRenderer Ball(SceneObject root, string name, Color color)
    {
        var o = new SceneObject(root.World, name, root);
        var mesh = o.AddComponent<MeshRenderer>();
        mesh.Shape = MeshShape.Sphere;
        mesh.Color = color;
        mesh.Unlit = true;
        root.World.ReserveTracked(mesh, hold: true);
        return mesh;
    }

    private void Place(int i)
    {
        var t = _ages[i] / _seconds;
        var swell = 1f - ((1f - t) * (1f - t) * (1f - t));
        // Size goes from 0.12 to 0.54 of the radius, quickly at first. Radius 7 at half the
        // lifetime: swell 0.875, size 7 * 0.4875 = 3.41.
        var size = _radii[i] * (0.12f + (0.42f * swell));
        _flames[i].Transform.LocalScale = new Vector3(size, size * 0.85f, size);

        // The fire stands on the ground rather than half in it.
        _flames[i].Transform.LocalPosition = new Vector3(0f, size * 0.3f, 0f);
        _cores[i].Transform.LocalPosition = new Vector3(0f, size * 0.25f, 0f);
        _flames[i].Color = Flame.WithAlpha(Math.Clamp(0.85f * (1f - t), 0f, 1f));
        var core = size * 0.6f * (1f - t);
        _cores[i].Transform.LocalScale = new Vector3(core);
        // Full until t is about 0.18 and gone at 0.625, so the core burns out before the flame
        // does.
        _cores[i].Color = Core.WithAlpha(Math.Clamp(1.4f * (1f - (t * 1.6f)), 0f, 1f));

        // The flash is brightest at once and gone within a quarter of a second.
        var flash = MathF.Max(0f, 1f - (_ages[i] / 0.25f));
        // Squared for a steep fall: at 0.125 s the light is down to 1.25 of 5. It runs on seconds,
        // not on t, so a longer lifetime does not stretch the flash.
        _lights[i].Intensity = 5f * flash * flash;
    }
}
