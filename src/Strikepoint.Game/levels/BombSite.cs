using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>Where the bomb waits and is planted, and where the structure stands that the blast takes down.</summary>
public sealed record BombSite(Vector3 Site, Vector3 Structure);
