using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// The bomb's blast: a fireball that swells and goes within a moment, and a push that throws the
/// loose pieces around it outwards.
/// </summary>
public sealed class BlastEffect : Component
{
    public SceneObject? fireball;
    public float radius = 9f;
    public float seconds = 0.7f;
    public float push = 9f;

    private readonly List<Collider> _near = new();
    private float _age;

    protected override void OnStarted()
    {
        // Started a frame after it was placed: the pieces have their rigid bodies by now.
        _near.Clear();
        World.Physics.OverlapSphere(Transform.Position, radius, _near);
        for (var i = 0; i < _near.Count; i++)
        {
            var body = _near[i].Object.GetComponent<RigidBody>();
            if (body == null)
            {
                continue;
            }

            var away = body.Transform.Position - Transform.Position;
            away.Y = MathF.Max(away.Y, 0f) + 1.5f;
            body.AddImpulse(Vector3.Normalize(away) * push);
        }
    }

    protected override void OnFrame()
    {
        if (fireball == null || !fireball.ActiveSelf)
        {
            return;
        }

        _age += World.Time.DeltaTime;
        var t = _age / seconds;
        if (t >= 1f)
        {
            fireball.SetActive(false);
            return;
        }

        fireball.Transform.LocalScale = Vector3.One * (radius * 0.9f * MathF.Sqrt(t) + 0.5f);
    }
}
