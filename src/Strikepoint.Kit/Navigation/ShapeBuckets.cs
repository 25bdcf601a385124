/*
 * Files shapes at construction into every bucket their widened X/Z bounds touch, so that At can
 * answer from one bucket; filing and lookup both go through Column and Row and must keep doing so
 * to agree.
 */
using System.Numerics;

namespace Strikepoint.Kit.Navigation;

/// <summary>The static shapes sorted into square buckets seen from above, so a column's questions test only the shapes near it.</summary>
internal sealed class ShapeBuckets
{
    private readonly Vector2 _origin;
    private readonly float _size;
    private readonly int _columns;
    private readonly int _rows;
    private readonly List<StaticShape>[] _buckets;

    public ShapeBuckets(Vector2 origin, float width, float depth, float size, List<StaticShape> shapes, float margin)
    {
        _origin = origin;
        _size = size;
        _columns = Math.Max(1, (int)MathF.Ceiling(width / size));
        _rows = Math.Max(1, (int)MathF.Ceiling(depth / size));
        _buckets = new List<StaticShape>[_columns * _rows];
        for (var i = 0; i < _buckets.Length; i++)
        {
            _buckets[i] = new List<StaticShape>();
        }

        foreach (var s in shapes)
        {
            // The margin lets a question reaching that far from its point still find the shape in
            // the point's own bucket.
            var x0 = Column(s.Min.X - margin);
            var x1 = Column(s.Max.X + margin);
            var z0 = Row(s.Min.Z - margin);
            var z1 = Row(s.Max.Z + margin);
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    _buckets[(z * _columns) + x].Add(s);
                }
            }
        }
    }

    public List<StaticShape> At(float x, float z) => _buckets[(Row(z) * _columns) + Column(x)];

    /// <summary>
    /// Positions outside the grid clamp to the border buckets: with origin 0, size 4 and 3 columns,
    /// x = 9 gives 2 and x = -3 gives 0.
    /// </summary>
    private int Column(float x) => Math.Clamp((int)MathF.Floor((x - _origin.X) / _size), 0, _columns - 1);

    private int Row(float z) => Math.Clamp((int)MathF.Floor((z - _origin.Y) / _size), 0, _rows - 1);
}
