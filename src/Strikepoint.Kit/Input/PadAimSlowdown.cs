using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Kit.Input;

/// <summary>
/// A light help for the pad's coarser aim: while the pad is the device in use and the view points
/// at or just beside a live enemy in range, the player's input slows the pad's look (see
/// <see cref="PlayerInput.padAimSlowdown"/>). It never turns the view by itself, and the mouse is left alone.
/// </summary>
public sealed class PadAimSlowdown : Component
{
    public PlayerInput? input;
    public SceneObject? view;

    /// <summary>How far beside a target, in degrees, the aim still counts as on it.</summary>
    public float coneDegrees = 4f;

    public float range = 60f;

    /// <summary>Where the enemies' bodies are above their feet.</summary>
    public float bodyHeight = 1.1f;

    private readonly List<EnemyDamage> _enemies = [];

    protected override void OnFrame()
    {
        if (input == null)
        {
            return;
        }

        input.aimOnTarget = view != null && World.Input.Pad.LastUsed && AimedAtEnemy(view.Transform);
    }

    private bool AimedAtEnemy(Transform eye)
    {
        _enemies.Clear();
        World.Hierarchy.FindComponents(_enemies);
        var from = eye.Position;
        var forward = eye.Forward;
        var minCos = MathF.Cos(coneDegrees * MathF.PI / 180f);
        for (var i = 0; i < _enemies.Count; i++)
        {
            var enemy = _enemies[i];
            if (!enemy.IsAlive)
            {
                continue;
            }

            var to = enemy.Transform.Position + new Vector3(0f, bodyHeight, 0f) - from;
            var distance = to.Length();
            if (distance > 0.01f && distance <= range && Vector3.Dot(to / distance, forward) >= minCos)
            {
                return true;
            }
        }

        return false;
    }
}
