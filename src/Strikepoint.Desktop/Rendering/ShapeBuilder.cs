/*
 * Generates the vertices, normals, texture coordinates and triangles of the primitive meshes.
 * Build picks the routine for a shape; flat shapes come from static methods, while round ones run
 * on an instance that only holds the segment and ring counts. Those routines fill a fresh
 * MeshData, mostly through the shared helpers Face, Side, Cap and Ellipsoid. Side, Cap and
 * Ellipsoid note the vertex count before adding their grid and index from there, so several can
 * append to one mesh provided vertices stay in the order added.
 */
using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The primitive shapes, each fitting the unit cube centred on the origin (-0.5 to 0.5 on every
/// axis), so an object's scale is its size: the plane lies at y = 0 facing up, the cone's apex
/// points up, and the capsule is a pill whose caps take a quarter of its height each (scaled
/// to 1 x 2 x 1 it is the usual capsule of radius 0.5 and height 2).
/// </summary>
internal sealed class ShapeBuilder
{
    /// <summary>
    /// Slices round the Y axis. It divides the angle and the texture coordinate, so it must not be
    /// zero, and a round shape needs at least 3 to enclose any volume.
    /// </summary>
    private readonly int _segments;
    /// <summary>
    /// Bands from pole to pole on the sphere. The hyperboloid doubles it and each capsule cap takes
    /// half, rounded down, so it must be at least 2: with 1 a cap would get zero rings and
    /// Ellipsoid would divide by zero.
    /// </summary>
    private readonly int _rings;

    private ShapeBuilder(ShapeDetail detail)
    {
        _segments = detail.Segments;
        _rings = detail.Rings;
    }

    public static MeshData Build(MeshShape shape) => Build(shape, ShapeDetail.Levels[0]);

    public static MeshData Build(MeshShape shape, ShapeDetail detail)
    {
        var b = new ShapeBuilder(detail);
        // A shape without an arm here comes out as a box instead of throwing, so a new MeshShape
        // value needs its own arm to look right. Box and plane ignore the detail.
        return shape switch
        {
            MeshShape.Box => Box(),
            MeshShape.Sphere => b.Sphere(),
            MeshShape.Cylinder => b.Cylinder(),
            MeshShape.Capsule => b.Capsule(),
            MeshShape.Plane => Plane(),
            MeshShape.Cone => b.Cone(),
            MeshShape.Hyperboloid => b.Hyperboloid(),
            _ => Box(),
        };
    }

    public static MeshData Box()
    {
        var m = new MeshData();
        // In these six calls u cross v points against the normal (here Z cross Y is -X), which
        // keeps the corner order alike on all sides. Keep that relation when changing an axis.
        Face(m, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(m, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY);
        Face(m, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(m, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ);
        Face(m, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY);
        Face(m, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        return m;
    }

    public static MeshData Plane()
    {
        var m = new MeshData();
        // The default offset of 0.5 would lift the quad to the top of the unit cube; zero keeps it
        // through the origin.
        Face(m, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, offset: 0f);
        return m;
    }

    private MeshData Sphere()
    {
        var m = new MeshData();
        Ellipsoid(m, 0.5f, 0.5f, 0f, _rings, 0f, 1f);
        return m;
    }

    private MeshData Cylinder()
    {
        var m = new MeshData();
        // The wall and the caps each add their own rim vertices, because the normals there differ:
        // horizontal on the wall, vertical on the cap. Sharing them would smear the shading over
        // the edge.
        Side(m, 0.5f, 0.5f, -0.5f, 0.5f);
        Cap(m, 0.5f, 0.5f);
        Cap(m, -0.5f, 0.5f);
        return m;
    }

    private MeshData Cone()
    {
        var m = new MeshData();
        const float r = 0.5f;
        const float h = 1f;
        for (var i = 0; i < _segments; i++)
        {
            var a0 = Angle(i);
            var a1 = Angle(i + 1);
            // Angle(i + 1) is not wrapped at the last slice, and this average depends on it: with
            // 8 segments the last slice runs from 315 to 360 degrees, middle 337.5, whereas
            // wrapping to 0 would give 157.5, the far side.
            var mid = (a0 + a1) * 0.5f;
            // Perpendicular to the slanted edge, which runs (-r, h) outward and up: (h, r) dotted
            // with it is zero. With r 0.5 and h 1 the unit normal is about 0.894 outward and 0.447
            // up.
            var n0 = Vector3.Normalize(new Vector3(MathF.Cos(a0) * h, r, MathF.Sin(a0) * h));
            var n1 = Vector3.Normalize(new Vector3(MathF.Cos(a1) * h, r, MathF.Sin(a1) * h));
            var nTop = Vector3.Normalize(new Vector3(MathF.Cos(mid) * h, r, MathF.Sin(mid) * h));
            var b0 = m.AddVertex(new Vector3(MathF.Cos(a0) * r, -0.5f, MathF.Sin(a0) * r), n0, new Vector2(i / (float)_segments, 1f));
            var b1 = m.AddVertex(new Vector3(MathF.Cos(a1) * r, -0.5f, MathF.Sin(a1) * r), n1, new Vector2((i + 1) / (float)_segments, 1f));
            // The apex is added once per slice, since each slice needs its own normal and texture
            // coordinate there.
            var top = m.AddVertex(new Vector3(0f, 0.5f, 0f), nTop, new Vector2((i + 0.5f) / _segments, 0f));
            m.AddTriangle(b0, b1, top);
        }

        Cap(m, -0.5f, r);
        return m;
    }

    /// <summary>
    /// A hyperboloid of one sheet, open at both ends: radius 0.5 at the foot, a waist of 0.32 three
    /// quarters up, 0.345 at the lip. Drawn inside and out, so the far wall shows over the rim.
    /// </summary>
    private MeshData Hyperboloid()
    {
        var m = new MeshData();
        var rings = _rings * 2;
        for (var side = 0; side < 2; side++)
        {
            var outward = side == 0 ? 1f : -1f;
            var first = m.VertexCount;
            for (var ring = 0; ring <= rings; ring++)
            {
                var y = -0.5f + (ring / (float)rings);
                var (r, slope) = HyperboloidRadius(y);
                for (var i = 0; i <= _segments; i++)
                {
                    var a = Angle(i);
                    var (sin, cos) = MathF.SinCos(a);
                    // The profile's tangent is (slope, 1) outward and up, so (1, -slope) is
                    // perpendicular to it. At the foot the slope is about -0.39, which tilts the
                    // outer normal upward; the inner wall takes the exact opposite.
                    var normal = Vector3.Normalize(new Vector3(cos, -slope, sin)) * outward;
                    m.AddVertex(new Vector3(cos * r, y, sin * r), normal, new Vector2(i / (float)_segments, 1f - (ring / (float)rings)));
                }
            }

            var stride = _segments + 1;
            for (var ring = 0; ring < rings; ring++)
            {
                for (var i = 0; i < _segments; i++)
                {
                    var b0 = first + (ring * stride) + i;
                    if (side == 0)
                    {
                        m.AddQuad(b0, b0 + 1, b0 + 1 + stride, b0 + stride);
                    }
                    else
                    {
                        // The inner wall walks the same four corners in reverse, so its winding is
                        // opposite to the outer wall's, matching its flipped normals.
                        m.AddQuad(b0, b0 + stride, b0 + 1 + stride, b0 + 1);
                    }
                }
            }
        }

        return m;
    }

    /// <summary>
    /// Radius is waist * sqrt(1 + u²), with u the height from the waist in units of spread; slope
    /// is its derivative by y. At the foot u = -0.75 / 0.625 = -1.2, giving 0.32 * 1.562, about
    /// 0.5; at the lip u = 0.4 gives about 0.345.
    /// </summary>
    private static (float Radius, float Slope) HyperboloidRadius(float y)
    {
        const float waist = 0.32f;
        const float waistAt = 0.25f;
        const float spread = 0.625f;
        var u = (y - waistAt) / spread;
        var root = MathF.Sqrt(1f + (u * u));
        return (waist * root, waist * u / (spread * root));
    }

    private MeshData Capsule()
    {
        var m = new MeshData();
        const float r = 0.5f;
        const float capHeight = 0.25f;
        Side(m, r, r, -capHeight, capHeight);
        // Each cap is half an ellipsoid centred on an end of the tube, so its equator meets the
        // tube's rim with the same radius and a horizontal normal, and the join shows no crease.
        Ellipsoid(m, r, capHeight, capHeight, _rings / 2, 0f, 0.5f);
        Ellipsoid(m, r, capHeight, -capHeight, _rings / 2, 0.5f, 1f);
        return m;
    }

    private float Angle(int i) => i * MathF.Tau / _segments;

    private static void Face(MeshData m, Vector3 normal, Vector3 u, Vector3 v, float offset = 0.5f)
    {
        var c = normal * offset;
        var a = m.AddVertex(c - (u * 0.5f) - (v * 0.5f), normal, new Vector2(0f, 1f));
        var b = m.AddVertex(c + (u * 0.5f) - (v * 0.5f), normal, new Vector2(1f, 1f));
        var d = m.AddVertex(c + (u * 0.5f) + (v * 0.5f), normal, new Vector2(1f, 0f));
        var e = m.AddVertex(c - (u * 0.5f) + (v * 0.5f), normal, new Vector2(0f, 0f));
        m.AddQuad(a, b, d, e);
    }

    /// <summary>
    /// Normals are purely horizontal, which holds for equal radii, as both callers pass. Vertices
    /// go in pairs, bottom then top, so column i starts at first + 2i. The column at the full turn
    /// repeats the first position with texture u = 1, so the texture does not run backwards across
    /// the seam.
    /// </summary>
    private void Side(MeshData m, float rBottom, float rTop, float yBottom, float yTop)
    {
        var first = m.VertexCount;
        for (var i = 0; i <= _segments; i++)
        {
            var a = Angle(i);
            var n = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            m.AddVertex(new Vector3(n.X * rBottom, yBottom, n.Z * rBottom), n, new Vector2(i / (float)_segments, 1f));
            m.AddVertex(new Vector3(n.X * rTop, yTop, n.Z * rTop), n, new Vector2(i / (float)_segments, 0f));
        }

        for (var i = 0; i < _segments; i++)
        {
            var b0 = first + (i * 2);
            m.AddQuad(b0, b0 + 2, b0 + 3, b0 + 1);
        }
    }

    private void Cap(MeshData m, float y, float r)
    {
        // The side the cap faces comes from the sign of y, so y must not be zero, or the normal
        // would vanish.
        var n = new Vector3(0f, MathF.Sign(y), 0f);
        var centre = m.AddVertex(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
        var first = m.VertexCount;
        for (var i = 0; i <= _segments; i++)
        {
            var a = Angle(i);
            m.AddVertex(new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r), n, new Vector2(0.5f + (MathF.Cos(a) * 0.5f), 0.5f + (MathF.Sin(a) * 0.5f)));
        }

        for (var i = 0; i < _segments; i++)
        {
            m.AddTriangle(centre, first + i, first + i + 1);
        }
    }

    /// <summary>
    /// A band of an ellipsoid (radius <paramref name="r"/> across, <paramref name="ry"/> up),
    /// centred at height <paramref name="yCentre"/>, from latitude fraction <paramref name="from"/>
    /// (0 = top pole) to <paramref name="to"/> (1 = bottom pole).
    /// </summary>
    private void Ellipsoid(MeshData m, float r, float ry, float yCentre, int rings, float from, float to)
    {
        var first = m.VertexCount;
        for (var ring = 0; ring <= rings; ring++)
        {
            // For the capsule's lower cap (0.5 to 1) with 4 rings, ring 2 lies at fraction 0.75,
            // or 135 degrees from the top.
            var lat = MathF.PI * (from + ((to - from) * ring / rings));
            var sy = MathF.Cos(lat);
            var sr = MathF.Sin(lat);
            for (var i = 0; i <= _segments; i++)
            {
                var a = Angle(i);
                var unit = new Vector3(MathF.Cos(a) * sr, sy, MathF.Sin(a) * sr);
                var position = new Vector3(unit.X * r, yCentre + (unit.Y * ry), unit.Z * r);
                // Dividing by the radii, not multiplying, gives the true surface direction of a
                // squashed ellipsoid; scaling the normal like the position would tilt it wrongly
                // on the capsule's caps.
                var normal = new Vector3(unit.X / r, unit.Y / ry, unit.Z / r);
                if (normal.LengthSquared() < 1e-12f)
                {
                    normal = Vector3.UnitY * MathF.Sign(sy);
                }

                m.AddVertex(position, normal, new Vector2(i / (float)_segments, from + ((to - from) * ring / rings)));
            }
        }

        var stride = _segments + 1;
        for (var ring = 0; ring < rings; ring++)
        {
            for (var i = 0; i < _segments; i++)
            {
                var a = first + (ring * stride) + i;
                var b = a + stride;
                // On a pole ring the columns collapse into one point, so one triangle of the quad
                // has no area and is left out. A sphere of 16 segments and 8 rings thus has 224
                // triangles instead of 256.
                if (!IsPole(m, a, a + 1))
                {
                    m.AddTriangle(a, b, a + 1);
                }

                if (!IsPole(m, b, b + 1))
                {
                    m.AddTriangle(a + 1, b, b + 1);
                }
            }
        }
    }

    /// <summary>
    /// Compares with a tolerance of 1e-5 in distance because the sine of pi in floats is not
    /// exactly zero, so bottom pole vertices differ slightly.
    /// </summary>
    private static bool IsPole(MeshData m, int a, int b) => Vector3.DistanceSquared(m.Positions[a], m.Positions[b]) < 1e-10f;
}
