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
}
