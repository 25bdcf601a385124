using System.Numerics;
using Strikepoint.Engine.Physics;

namespace Strikepoint.Kit.Navigation;

/// <summary>A solid collider that does not move while a level is played, with its bounds read once.</summary>
internal readonly record struct StaticShape(Collider Collider, Vector3 Min, Vector3 Max, bool IsGround);
