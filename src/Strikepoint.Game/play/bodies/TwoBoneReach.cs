using System.Numerics;

namespace Strikepoint.Game.Play.Bodies;

/// <summary>
/// Bends a two-part limb (upper arm and forearm hanging along their joints' -y) so that its end
/// reaches a point: the turn of the shoulder in its parent's space and the bend of the elbow in
/// the shoulder's. The elbow points towards the pole. Out of reach, the limb stretches towards it.
/// </summary>
public static class TwoBoneReach
{
    public static void Solve(Vector3 shoulder, Vector3 target, float upper, float lower, Vector3 pole, out Quaternion shoulderTurn, out Quaternion elbowTurn)
    {
        var d = target - shoulder;
        var length = Math.Clamp(d.Length(), MathF.Abs(upper - lower) + 0.01f, upper + lower - 0.001f);
        var dir = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : -Vector3.UnitY;
        var side = pole - (Vector3.Dot(pole, dir) * dir);
        side = side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) : Perpendicular(dir);
        var cosShoulder = Math.Clamp(((upper * upper) + (length * length) - (lower * lower)) / (2f * upper * length), -1f, 1f);
        var sinShoulder = MathF.Sqrt(1f - (cosShoulder * cosShoulder));
        var upperDir = (dir * cosShoulder) + (side * sinShoulder);
        var elbow = shoulder + (upperDir * upper);
        var end = shoulder + (dir * length);
        var lowerDir = Vector3.Normalize(end - elbow);
        var axis = Vector3.Cross(upperDir, lowerDir);
        axis = axis.LengthSquared() > 1e-8f ? Vector3.Normalize(axis) : Perpendicular(upperDir);
        shoulderTurn = Frame(axis, upperDir);
        elbowTurn = Quaternion.Inverse(shoulderTurn) * Frame(axis, lowerDir);
    }

    /// <summary>The turn that takes a bone's -y along <paramref name="bone"/> and its x along <paramref name="axis"/>.</summary>
    private static Quaternion Frame(Vector3 axis, Vector3 bone)
    {
        var y = -bone;
        var x = Vector3.Normalize(axis - (Vector3.Dot(axis, y) * y));
        var z = Vector3.Cross(x, y);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    private static Vector3 Perpendicular(Vector3 v) =>
        MathF.Abs(v.X) < 0.9f ? Vector3.Normalize(Vector3.Cross(v, Vector3.UnitX)) : Vector3.Normalize(Vector3.Cross(v, Vector3.UnitY));
}
