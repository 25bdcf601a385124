using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// A piece of furniture or scenery: the point its base stands on, how it is turned and its size
/// (the box it fills before turning; fixed for pieces whose model has one size).
/// </summary>
public readonly record struct PropPlacement(PropKind Kind, Vector3 Position, float Yaw, Vector3 Size);
