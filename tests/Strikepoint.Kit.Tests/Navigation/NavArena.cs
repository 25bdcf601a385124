using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Navigation;
using Strikepoint.Kit.Tests.Enemies;

namespace Strikepoint.Kit.Tests.Navigation;

/// <summary>Pieces for navigation fixtures on the kit's small arena: boxes, flights of stairs, the baked grid and enemies.</summary>
internal static class NavArena
{
    public static SceneObject Box(KitWorld k, string name, Vector3 centre, Vector3 size)
    {
        var o = new SceneObject(k.World, name);
        o.Transform.Position = centre;
        o.AddComponent<BoxCollider>().Size = size;
        return o;
    }

    /// <summary>
    /// A flight of stairs two metres wide centred on x, rising along +z from <paramref name="foot"/>
    /// to <paramref name="height"/>, each step a box from the ground up: 0.2 m risers on treads a
    /// third of a metre deep, so some cell middles lie two risers apart.
    /// </summary>
    public static void Stairs(KitWorld k, float x, float foot, float height)
    {
        const float Rise = 0.2f;
        const float Tread = 1f / 3f;
        var steps = (int)MathF.Round(height / Rise);
        for (var i = 0; i < steps; i++)
        {
            var top = (i + 1) * Rise;
            Box(k, "Step" + i, new Vector3(x, top * 0.5f, foot + ((i + 0.5f) * Tread)), new Vector3(2f, top, Tread));
        }
    }

    /// <summary>The run of <see cref="Stairs"/> up to a height.</summary>
    public static float StairsRun(float height) => MathF.Round(height / 0.2f) / 3f;

    public static LevelNavigation Navigation(KitWorld k)
    {
        var navigation = new SceneObject(k.World, "Navigation").AddComponent<LevelNavigation>();
        navigation.Bake();
        return navigation;
    }

    public static (T Ai, FakeSight Sight) Enemy<T>(KitWorld k, Vector3 at)
        where T : Component, new()
    {
        var o = new SceneObject(k.World, typeof(T).Name) { Layer = 9 };
        o.Transform.Position = at;
        o.AddComponent<CapsuleCollider>().Center = new Vector3(0f, 0.9f, 0f);
        o.AddComponent<EnemyDeath>();
        if (typeof(T) == typeof(RusherAI))
        {
            o.AddComponent<EnemyDamage>();
        }

        var eyes = new SceneObject(k.World, "Eyes", o);
        eyes.Transform.LocalPosition = new Vector3(0f, 1.6f, 0.5f);
        var sight = eyes.AddComponent<FakeSight>();
        return (o.AddComponent<T>(), sight);
    }
}
