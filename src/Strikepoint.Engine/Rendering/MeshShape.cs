namespace Strikepoint.Engine.Rendering;

/// <summary>The primitive a mesh renderer draws, unit-sized and scaled by its object.</summary>
public enum MeshShape
{
    Box,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Cone,

    /// <summary>An open waisted shell, seen from both sides: wide at the foot, narrowest three quarters up (a cooling tower).</summary>
    Hyperboloid,
}
