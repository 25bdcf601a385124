using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>A place to reach: its point on the floor and how near counts as there.</summary>
public sealed record MissionGoalPlace(Vector3 Position, float Radius);
