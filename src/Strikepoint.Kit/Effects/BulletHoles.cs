using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Kit.Effects;

/// <summary>
/// Marks left on what was hit (bullet holes, a blast's scorch), a ring of flat discs laid on the
/// surface: each stays a while, then fades out; the oldest is taken again when all are in use.
/// </summary>
internal sealed class BulletHoles
{
    private readonly SceneObject[] _objects;
    private readonly MeshRenderer[] _meshes;
    private readonly Color[] _colors;
    private readonly double[] _born;
    private readonly float[] _stays;
    private readonly float _fadeSeconds;
    private int _next;

    public BulletHoles(SceneObject parent, string name, int count, float fadeSeconds)
    {
        count = Math.Max(1, count);
        _fadeSeconds = MathF.Max(0.01f, fadeSeconds);
        _objects = new SceneObject[count];
        _meshes = new MeshRenderer[count];
        _colors = new Color[count];
        _born = new double[count];
        _stays = new float[count];
        for (var i = 0; i < count; i++)
        {
            _meshes[i] = PooledObjects.Hidden(parent, name, MeshShape.Cylinder);
            _objects[i] = _meshes[i].Object;
        }
    }

    public int ActiveCount => PooledObjects.ActiveCount(_objects);

    /// <summary>Lays a disc of <paramref name="diameter"/> on the face at <paramref name="point"/>; it starts fading after <paramref name="stays"/> seconds.</summary>
    public void Lay(Vector3 point, Vector3 normal, float diameter, Color color, float stays, double now, float turn)
    {
        var i = _next;
        _next = (_next + 1) % _objects.Length;
        var n = normal.LengthSquared() > 1e-6f ? Vector3.Normalize(normal) : Vector3.UnitY;
        var t = _objects[i].Transform;

        // Just proud of the face, so that it never fights the surface for the same depth.
        t.LocalPosition = point + (n * 0.004f);
        t.LocalRotation = Quaternion.Normalize(EulerMath.FromUp(n) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
        t.LocalScale = new Vector3(diameter, 0.004f, diameter);
        _colors[i] = color;
        _meshes[i].Color = color;
        _born[i] = now;
        _stays[i] = stays;
        _objects[i].SetActive(true);
    }

    public void Step(double now)
    {
        for (var i = 0; i < _objects.Length; i++)
        {
            if (!_objects[i].ActiveSelf)
            {
                continue;
            }

            var fading = (float)(now - _born[i]) - _stays[i];
            if (fading <= 0f)
            {
                continue;
            }

            if (fading >= _fadeSeconds)
            {
                _objects[i].SetActive(false);
                continue;
            }

            _meshes[i].Color = _colors[i].WithAlpha(_colors[i].A * (1f - (fading / _fadeSeconds)));
        }
    }
}
