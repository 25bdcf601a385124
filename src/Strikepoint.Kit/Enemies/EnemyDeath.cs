using System.Collections;
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Routines;

namespace Strikepoint.Kit.Enemies;

/// <summary>How an enemy dies: its colliders go at once, its body falls over, and a while later it is gone.</summary>
public sealed class EnemyDeath : Component
{
    /// <summary>The model that falls over.</summary>
    public SceneObject? model;

    public float fallSeconds = 0.7f;

    /// <summary>How long the body lies before it is removed from the level.</summary>
    public float lingerSeconds = 5f;

    private readonly List<Collider> _colliders = new();

    public bool IsPlaying { get; private set; }

    public bool IsOver { get; private set; }

    public void Play()
    {
        if (IsPlaying || IsOver)
        {
            return;
        }

        IsPlaying = true;
        _colliders.Clear();
        Object.GetComponentsInChildren(_colliders);
        for (var i = 0; i < _colliders.Count; i++)
        {
            _colliders[i].Enabled = false;
        }

        StartRoutine(Fall());
    }

    private IEnumerator Fall()
    {
        var target = model ?? Object;
        var start = target.Transform.LocalRotation;
        var end = start * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        var t = 0f;
        while (t < 1f)
        {
            t = MathF.Min(1f, t + (World.Time.DeltaTime / MathF.Max(0.01f, fallSeconds)));
            target.Transform.LocalRotation = Quaternion.Slerp(start, end, t * t);
            yield return null;
        }

        IsPlaying = false;
        IsOver = true;
        yield return Wait.Seconds(lingerSeconds);
        Object.SetActive(false);
    }
}
