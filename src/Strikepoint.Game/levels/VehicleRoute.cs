using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>The vehicle's straight road: from where it waits to where it stops, and its speed in metres per second.</summary>
public sealed record VehicleRoute(Vector3 From, Vector3 To, float Speed);
