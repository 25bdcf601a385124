using System.Globalization;
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// One level's object group, built inactive from its level file (an inactive group costs nothing
/// until the level set-up switches it on): ground, terrain and scenery to the horizon, sky,
/// furniture, boundary walls, water, death zones, pick-ups, enemies, the enemy counter and the
/// spawn point. A level whose file does not read gets a group that only says so.
/// </summary>
public static class LevelGroupBuilder
{
    /// <summary>How deep the ground colour reaches on the side of a slab before the rock face begins.</summary>
    private const float GroundSkin = 0.35f;

    /// <summary>Terrain whose top lies this far down is the floor of a pit, river or cliff: rock, not grass or sand.</summary>
    private const float DeepTerrain = -2f;

    /// <summary>Deep terrain wider than this both ways is a lowland below a cliff, not a pit or bed: it keeps the terrain's own surface.</summary>
    private const float Lowland = 100f;

    public static (SceneObject Group, SceneObject Spawn) Build(Engine.World world, GamePlayRefs refs, LevelEntry entry)
    {
        var number = entry.Number.ToString(CultureInfo.InvariantCulture);
        var group = new SceneObject(world, "Level" + number);
        group.SetActive(false);
        var spawn = new SceneObject(world, "PlayerSpawn" + number, group);
        if (entry.Level is not { } level)
        {
            group.AddComponent<LevelLoadFailure>().reason = entry.Error?.ToString() ?? string.Empty;
            return (group, spawn);
        }

        group.AddComponent<LevelClock>().timeLimit = level.TimeLimit;
        var palette = level.Palette;
        Look(group, level, refs);
        Slabs(group, level.Ground, palette, terrain: false);
        Slabs(group, level.Terrain, palette, terrain: true);
        Props(group, "Props", level.Props, palette, solid: true);
        Props(group, "Boundaries", level.Boundaries, palette, solid: true);
        Props(group, "Scenery", level.Scenery, palette, solid: false);
        foreach (var water in level.Water)
        {
            var o = ModelParts.Part(group, "Water", MeshShape.Box, water.Center, water.Size, palette.Water, SurfacePattern.Noise);
            o.GetComponent<MeshRenderer>()!.Surface = SurfaceKind.Water;
            o.Layer = Layers.IgnoreRaycast;
        }

        foreach (var zone in level.DeathZones)
        {
            DeathZone(group, zone);
        }

        var pickups = new SceneObject(world, "Pickups", group);
        foreach (var p in level.Pickups)
        {
            PickupBuilder.Build(pickups, p);
        }

        var enemies = new SceneObject(world, "Enemies", group);
        for (var i = 0; i < level.Enemies.Count; i++)
        {
            EnemyBuilder.Build(enemies, level.Enemies[i], level.Pack, i + 1, refs);
        }

        var counter = new SceneObject(world, "EnemyLeft", group).AddComponent<EnemyLeft>();
        counter.enterTotalEnimes = level.EnemyTotal;
        counter.finalEnemyShowText = refs.EnemyCounter;
        MissionBuilder.Build(group, level, enemies, refs);

        spawn.Transform.Position = level.Spawn;
        spawn.Transform.EulerAngles = new Vector3(0f, level.SpawnYaw, 0f);
        return (group, spawn);
    }

    private static void Look(SceneObject group, LevelDefinition level, GamePlayRefs refs)
    {
        var look = group.AddComponent<LevelLook>();
        var sky = level.Sky;
        look.skyTop = sky.Top;
        look.skyHorizon = sky.Horizon;
        look.ambient = sky.Ambient;
        look.sun = sky.Sun;
        look.sunDirection = sky.SunDirection;
        look.fog = level.Fog.On;
        look.fogColor = level.Fog.Color;
        look.fogDensity = level.Fog.Density;
        look.viewDistance = level.Fog.ViewDistance;
        look.fogHeight = level.Fog.Height;
        look.ground = level.Palette.Ground;
        look.clouds = sky.Clouds;
        SkyBuilder.Build(group, level, refs.Camera);
    }

    /// <summary>
    /// Each slab is drawn as a skin of its ground colour over a body of rock, so that the sides of
    /// a pit, a river bank or a cliff show a rock face. Terrain lying deep and narrow (river beds,
    /// pit floors) is drawn in a darker rock; a wide lowland below a cliff is plain terrain.
    /// </summary>
    private static void Slabs(SceneObject group, IReadOnlyList<GroundPiece> slabs, LevelPalette palette, bool terrain)
    {
        foreach (var piece in slabs)
        {
            var o = new SceneObject(group.World, terrain ? "Terrain" : "Ground", group) { Layer = KitLayers.Ground };
            o.Transform.LocalPosition = piece.Center;
            var deep = terrain && piece.Top < DeepTerrain && MathF.Min(piece.Size.X, piece.Size.Z) < Lowland;
            var skin = MathF.Min(GroundSkin, piece.Size.Y);
            var top = piece.Size.Y * 0.5f;
            var color = deep ? ModelParts.Shade(palette.Rock, 0.7f) : terrain ? palette.Terrain : palette.Ground;
            var pattern = terrain ? SurfacePattern.Noise : palette.GroundPattern;
            var kind = deep ? SurfaceKind.Rock : terrain ? palette.TerrainSurface : palette.GroundSurface;
            Surface(o, "Surface", new Vector3(0f, top - (skin * 0.5f), 0f), new Vector3(piece.Size.X, skin, piece.Size.Z), color, pattern, kind);
            if (piece.Size.Y > skin)
            {
                var body = piece.Size.Y - skin;
                Surface(o, "Face", new Vector3(0f, top - skin - (body * 0.5f), 0f), new Vector3(piece.Size.X, body, piece.Size.Z), ModelParts.Shade(palette.Rock, 0.85f), SurfacePattern.Noise, SurfaceKind.Rock);
            }

            if (!terrain)
            {
                ModelParts.Solid(o, Vector3.Zero, piece.Size);
            }
        }
    }

    private static void Surface(SceneObject o, string name, Vector3 center, Vector3 size, Color color, SurfacePattern pattern, SurfaceKind kind)
    {
        var mesh = ModelParts.Box(o, name, center, size, color, pattern);
        mesh.GetComponent<MeshRenderer>()!.Surface = kind;
    }

    private static void Props(SceneObject group, string name, IReadOnlyList<PropPlacement> props, LevelPalette palette, bool solid)
    {
        if (props.Count == 0)
        {
            return;
        }

        var parent = new SceneObject(group.World, name, group);
        for (var i = 0; i < props.Count; i++)
        {
            PropBuilder.Build(parent, props[i], palette, i, solid);
        }
    }

    private static void DeathZone(SceneObject group, ZoneBox zone)
    {
        var o = new SceneObject(group.World, "gameover", group) { Layer = Layers.IgnoreRaycast };
        o.Transform.LocalPosition = zone.Center;
        var trigger = o.AddComponent<BoxCollider>();
        trigger.Size = zone.Size;
        trigger.IsTrigger = true;
        o.AddComponent<gameover>();
    }
}
