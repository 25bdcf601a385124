/*
 * Keeps one immutable set of colours, surface patterns and fog density for each look a level can
 * have, and chooses the set from the level's pack. The three sets are created once, when the type
 * is initialised, and For hands out those shared instances instead of building new ones. A
 * variation is therefore made as a copy, using a with expression on the record.
 */
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The colours of a mode pack: sand and concrete, foggy green, or steel and rust.</summary>
public sealed record LevelPalette(
    Color Ground,
    SurfacePattern GroundPattern,
    Color Wall,
    SurfacePattern WallPattern,
    Color Crate,
    Color Metal,
    Color Accent,
    Color Foliage,
    Color Trunk,
    Color Rock,
    Color Sandbag,
    Color Water,
    Color SkyTop,
    Color SkyHorizon,
    Color Ambient,
    Color Sun,
    Color FogColor,
    float FogDensity)
{
    /// <summary>
    /// Has the thinnest fog of the three sets, at 0.01. Water is the only colour given a fourth
    /// component, 0.85 here and 0.9 in the other two sets.
    /// </summary>
    public static readonly LevelPalette Desert = new(
        Ground: new(0.84f, 0.73f, 0.52f),
        GroundPattern: SurfacePattern.Noise,
        Wall: new(0.66f, 0.64f, 0.6f),
        WallPattern: SurfacePattern.Bricks,
        Crate: new(0.6f, 0.44f, 0.24f),
        Metal: new(0.52f, 0.5f, 0.44f),
        Accent: new(0.74f, 0.58f, 0.34f),
        Foliage: new(0.45f, 0.5f, 0.28f),
        Trunk: new(0.45f, 0.33f, 0.2f),
        Rock: new(0.7f, 0.6f, 0.46f),
        Sandbag: new(0.76f, 0.68f, 0.5f),
        Water: new(0.3f, 0.5f, 0.6f, 0.85f),
        SkyTop: new(0.42f, 0.62f, 0.9f),
        SkyHorizon: new(0.93f, 0.86f, 0.72f),
        Ambient: new(0.55f, 0.5f, 0.45f),
        Sun: new(1f, 0.94f, 0.8f),
        FogColor: new(0.9f, 0.84f, 0.72f),
        FogDensity: 0.01f);

    /// <summary>
    /// The fog is 4.5 times as dense as in Desert and three times as dense as in Yard. Its colour
    /// stays close to SkyHorizon, so change the two together or distant objects will fade to a tone
    /// that stands out against the sky.
    /// </summary>
    public static readonly LevelPalette Forest = new(
        Ground: new(0.3f, 0.46f, 0.26f),
        GroundPattern: SurfacePattern.Noise,
        Wall: new(0.45f, 0.47f, 0.42f),
        WallPattern: SurfacePattern.Bricks,
        Crate: new(0.5f, 0.38f, 0.22f),
        Metal: new(0.35f, 0.42f, 0.36f),
        Accent: new(0.56f, 0.44f, 0.3f),
        Foliage: new(0.18f, 0.38f, 0.2f),
        Trunk: new(0.36f, 0.26f, 0.16f),
        Rock: new(0.48f, 0.5f, 0.46f),
        Sandbag: new(0.5f, 0.52f, 0.4f),
        Water: new(0.22f, 0.38f, 0.42f, 0.9f),
        SkyTop: new(0.5f, 0.58f, 0.54f),
        SkyHorizon: new(0.66f, 0.72f, 0.66f),
        Ambient: new(0.42f, 0.48f, 0.44f),
        Sun: new(0.85f, 0.9f, 0.85f),
        FogColor: new(0.6f, 0.68f, 0.62f),
        FogDensity: 0.045f);

    /// <summary>
    /// Also serves as the fallback in For, so an edit here reaches every pack without an arm of its
    /// own.
    /// </summary>
    public static readonly LevelPalette Yard = new(
        Ground: new(0.38f, 0.39f, 0.41f),
        GroundPattern: SurfacePattern.Checker,
        Wall: new(0.42f, 0.47f, 0.52f),
        WallPattern: SurfacePattern.Stripes,
        Crate: new(0.52f, 0.36f, 0.2f),
        Metal: new(0.46f, 0.5f, 0.56f),
        Accent: new(0.62f, 0.33f, 0.16f),
        Foliage: new(0.3f, 0.36f, 0.26f),
        Trunk: new(0.3f, 0.24f, 0.18f),
        Rock: new(0.4f, 0.38f, 0.36f),
        Sandbag: new(0.48f, 0.44f, 0.36f),
        Water: new(0.2f, 0.3f, 0.34f, 0.9f),
        SkyTop: new(0.44f, 0.5f, 0.6f),
        SkyHorizon: new(0.74f, 0.7f, 0.66f),
        Ambient: new(0.46f, 0.46f, 0.5f),
        Sun: new(1f, 0.9f, 0.8f),
        FogColor: new(0.6f, 0.58f, 0.56f),
        FogDensity: 0.015f);

    /// <summary>
    /// The discard arm makes this total: a pack value added later, or one outside the enum, gets
    /// Yard and does not throw. Give a new pack its own arm if it needs another look.
    /// </summary>
    public static LevelPalette For(LevelPack pack) => pack switch
    {
        LevelPack.EliteMission => Desert,
        LevelPack.RoyaleBattle => Forest,
        _ => Yard,
    };
}
