using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play;
using Strikepoint.Game.Scenes.Gameplay;

namespace Strikepoint.Runner.Bench;

/// <summary>
/// Fills the level being played with soldiers in rows in front of the player until it holds a
/// number of enemies, to measure a crowded screen; where the level has more of its own, the last
/// ones leave. They see, turn and fire as in play, but their shots do no harm, so the measured
/// seconds stay in the level.
/// </summary>
internal static class BenchCrowd
{
    public const int DefaultSize = 300;

    /// <summary>The most a crowd case takes: rows beyond it would stand far outside any level.</summary>
    public const int MaxSize = 2000;

    private const int PerRow = 20;
    private const float Spacing = 2.2f;
    private const float FirstRow = 9f;

    private static readonly EnemyTier Harmless = new("bench", Health: 100f, Accuracy: 0.5f, ReactionTime: 0.5f, Damage: 0f);

    /// <summary>Makes the level hold <paramref name="size"/> live enemies; returns how many it holds, or -1 outside a level.</summary>
    public static int Fill(World world, int size)
    {
        var manager = world.FindComponent<LevelManager>();
        var group = manager?.CurrentGroup;
        var enemies = group?.FindChild("Enemies");
        var player = manager?.Player;
        if (group == null || enemies == null || player == null)
        {
            return -1;
        }

        var pack = LevelTable.PackOf(manager!.CurrentLevel);
        var view = player.Transform;
        var forward = Flat(view.Rotation, Vector3.UnitZ);
        var right = Flat(view.Rotation, Vector3.UnitX);
        var facing = MathF.Atan2(-forward.X, -forward.Z) * 180f / MathF.PI;
        var refs = new GamePlayRefs();
        var have = enemies.Children.Count;
        for (var i = have - 1; i >= size; i--)
        {
            enemies.Children[i].SetActive(false);
        }

        for (var i = 0; have + i < size; i++)
        {
            var row = i / PerRow;
            var column = (i % PerRow) - (PerRow / 2);
            var at = view.Position + (forward * (FirstRow + (row * Spacing))) + (right * (column * Spacing));
            var area = new Vector2(at.X, at.Z);
            var placement = new EnemyPlacement(EnemyKind.Soldier, at, facing, area - Vector2.One, area + Vector2.One, [], Harmless);
            EnemyBuilder.Build(enemies, placement, pack, have + i + 1, refs);
        }

        return size;
    }

    private static Vector3 Flat(Quaternion rotation, Vector3 axis)
    {
        var v = Vector3.Transform(axis, rotation);
        v.Y = 0f;
        return v.LengthSquared() > 1e-6f ? Vector3.Normalize(v) : axis;
    }
}
