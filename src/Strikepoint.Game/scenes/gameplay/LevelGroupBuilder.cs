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
/// One level's object group, built inactive (an inactive group costs nothing until the level
/// set-up switches it on): ground, furniture, death zones, pick-ups, enemies, the enemy counter
/// and the spawn point.
/// </summary>
public static class LevelGroupBuilder
{
    public static (SceneObject Group, SceneObject Spawn) Build(Engine.World world, GamePlayRefs refs, LevelDefinition level)
    {
        var number = level.Number.ToString(CultureInfo.InvariantCulture);
        var group = new SceneObject(world, "Level" + number);
        group.SetActive(false);
        var palette = LevelPalette.For(level.Pack);
        Look(group, palette);
        Ground(group, level, palette);
        for (var i = 0; i < level.Props.Count; i++)
        {
            PropBuilder.Build(group, level.Props[i], palette, i);
        }

        for (var i = 0; i < level.DeathZones.Count; i++)
        {
            DeathZone(group, level.DeathZones[i]);
        }

        var pickups = new SceneObject(world, "Pickups", group);
        for (var i = 0; i < level.Pickups.Count; i++)
        {
            PickupBuilder.Build(pickups, level.Pickups[i]);
        }

        var enemies = new SceneObject(world, "Enemies", group);
        for (var i = 0; i < level.Enemies.Count; i++)
        {
            EnemyBuilder.Build(enemies, level.Enemies[i], level.Pack, i + 1, refs);
        }

        var counter = new SceneObject(world, "EnemyLeft", group).AddComponent<EnemyLeft>();
        counter.enterTotalEnimes = level.EnemyTotal;
        counter.finalEnemyShowText = refs.EnemyCounter;

        var spawn = new SceneObject(world, "PlayerSpawn" + number, group);
        spawn.Transform.Position = level.Spawn;
        spawn.Transform.EulerAngles = new Vector3(0f, level.SpawnYaw, 0f);
        return (group, spawn);
    }

    private static void Look(SceneObject group, LevelPalette palette)
    {
        var look = group.AddComponent<LevelLook>();
        look.skyTop = palette.SkyTop;
        look.skyHorizon = palette.SkyHorizon;
        look.ambient = palette.Ambient;
        look.sun = palette.Sun;
        look.fogColor = palette.FogColor;
        look.fogDensity = palette.FogDensity;
    }

    private static void Ground(SceneObject group, LevelDefinition level, LevelPalette palette)
    {
        for (var i = 0; i < level.Ground.Count; i++)
        {
            var piece = level.Ground[i];
            var o = new SceneObject(group.World, "Ground", group) { Layer = KitLayers.Ground };
            o.Transform.LocalPosition = piece.Center;
            var mesh = ModelParts.Box(o, "Surface", Vector3.Zero, piece.Size, palette.Ground, palette.GroundPattern);
            mesh.GetComponent<MeshRenderer>()!.PatternScale = MathF.Max(piece.Size.X, piece.Size.Z) / 4f;
            ModelParts.Solid(o, Vector3.Zero, piece.Size);
        }

        if (level.Water is { } water)
        {
            var o = ModelParts.Part(group, "Water", MeshShape.Box, water.Center, water.Size, palette.Water, SurfacePattern.Noise);
            o.Layer = Layers.IgnoreRaycast;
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
