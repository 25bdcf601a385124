using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Levels;

/// <summary>Whether a level is played in fog, its colour and thickness, and how far the camera sees.</summary>
public sealed record LevelFog(bool On, Color Color, float Density, float ViewDistance);
