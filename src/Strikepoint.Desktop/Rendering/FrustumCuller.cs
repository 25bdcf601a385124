using System.Numerics;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Skips objects whose bounding sphere is wholly outside the camera's view volume.</summary>
internal sealed class FrustumCuller
{
    // Half the diagonal of the unit cube every shape fits in.
    private const float UnitShapeRadius = 0.8660254f;

    private readonly Vector4[] _planes = new Vector4[6];
    private Vector3 _eye;

    /// <summary>Takes the planes of a view-projection matrix (row vectors, OpenGL depth range) and the eye it looks from.</summary>
    public void SetViewProjection(Matrix4x4 m, Vector3 eye)
    {
        _eye = eye;
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _planes[0] = Normalize(c4 + c1);
        _planes[1] = Normalize(c4 - c1);
        _planes[2] = Normalize(c4 + c2);
        _planes[3] = Normalize(c4 - c2);
        _planes[4] = Normalize(c4 + c3);
        _planes[5] = Normalize(c4 - c3);
    }

    /// <summary>Whether a unit shape drawn with this world matrix may be seen.</summary>
    public bool MayBeVisible(in Matrix4x4 world) => MayBeVisible(world, out _, out _);

    /// <summary>
    /// Whether a unit shape drawn with this world matrix may be seen; also gives the distance from
    /// the eye to its centre and the radius of its bounding sphere.
    /// </summary>
    public bool MayBeVisible(in Matrix4x4 world, out float distance, out float radius)
    {
        var centre = new Vector3(world.M41, world.M42, world.M43);
        var sx = new Vector3(world.M11, world.M12, world.M13).LengthSquared();
        var sy = new Vector3(world.M21, world.M22, world.M23).LengthSquared();
        var sz = new Vector3(world.M31, world.M32, world.M33).LengthSquared();
        radius = MathF.Sqrt(MathF.Max(sx, MathF.Max(sy, sz))) * UnitShapeRadius;
        distance = Vector3.Distance(centre, _eye);
        for (var i = 0; i < _planes.Length; i++)
        {
            var p = _planes[i];
            if ((p.X * centre.X) + (p.Y * centre.Y) + (p.Z * centre.Z) + p.W < -radius)
            {
                return false;
            }
        }

        return true;
    }

    private static Vector4 Normalize(Vector4 plane)
    {
        var length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length > 1e-12f ? plane / length : plane;
    }
}
