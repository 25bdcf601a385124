using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Physics;

/// <summary>A collision volume; a trigger reports contacts instead of blocking.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the volume from the object's origin, in local space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>The nearest hit of the ray with this volume, within maxDistance.</summary>
    public abstract bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>The point of the volume closest to p (p itself when inside).</summary>
    public abstract Vector3 ClosestPoint(Vector3 p);

    /// <summary>A world-space box that holds the volume.</summary>
    public abstract (Vector3 Min, Vector3 Max) Bounds { get; }

    protected internal override void OnEnabled() => World.Physics.Add(this);

    protected internal override void OnDisabled() => World.Physics.Remove(this);
}
