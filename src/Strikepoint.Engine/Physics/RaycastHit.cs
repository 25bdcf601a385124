/*
 * Holds one ray hit; Object and Transform need a real hit, since a default value has a null
 * Collider.
 */
using System.Numerics;

namespace Strikepoint.Engine.Physics;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Core.SceneObject Object => Collider.Object;

    public Core.Transform Transform => Collider.Transform;
}
