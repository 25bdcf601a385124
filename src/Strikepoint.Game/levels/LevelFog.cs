using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Levels;

/// <summary>Whether a level is played in fog, its colour and thickness, and how far the camera sees.</summary>
public sealed record LevelFog(bool On, Color Color, float Density, float ViewDistance, float Height = LevelFog.GroundFogHeight)
{
    /// <summary>A fog that lies on the ground: its density halves every this many metres up.</summary>
    public const float GroundFogHeight = 5f;
}
