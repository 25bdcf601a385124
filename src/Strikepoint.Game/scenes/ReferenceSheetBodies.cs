using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Scenes.Gameplay.Models;

namespace Strikepoint.Game.Scenes;

/// <summary>The bodies on the reference sheet after the pieces: a soldier and a rusher as they stand.</summary>
public static class ReferenceSheetBodies
{
    public const int Count = 2;

    private static readonly Color Uniform = new(0.36f, 0.4f, 0.28f);
    private static readonly Color Gear = new(0.3f, 0.3f, 0.24f);

    public static (string Name, Vector3 Centre, float Radius) Build(World world, int index, Vector3 at)
    {
        var holder = ModelParts.Root(world, "Body", at);
        holder.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        if (index == 0)
        {
            SoldierModel.Build(holder, Uniform, Gear);
            return ("Soldier", new Vector3(0f, 0.95f, 0f), 1.2f);
        }

        RusherModel.Build(holder);
        return ("Rusher", new Vector3(0f, 0.95f, 0f), 1.2f);
    }
}
