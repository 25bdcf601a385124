/*
 * Stands one body per index at a given spot, holds its rig in a single still pose, and returns the
 * caption with the centre and radius that the calling scene frames its camera by. Indices 0 to 2
 * share the soldier model and differ only in the numbers given to the pose calls; index 3 is the
 * rusher.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Play.Bodies;
using Strikepoint.Game.Scenes.Gameplay.Models;

namespace Strikepoint.Game.Scenes;

/// <summary>The bodies on the reference sheet after the pieces, each held in one pose of its animation: a soldier on patrol, aiming, reloading, and a rusher charging.</summary>
public static class ReferenceSheetBodies
{
    /// <summary>
    /// The sheet scene adds this to its piece count to size the grid, so it must equal the length
    /// of Names and the indices that Build handles.
    /// </summary>
    public const int Count = 4;

    private static readonly Color Uniform = new(0.36f, 0.4f, 0.46f);
    private static readonly Color Gear = new(0.2f, 0.22f, 0.26f);
    private static readonly string[] Names = ["Soldier walking", "Soldier aiming", "Soldier reloading", "Rusher running"];

    /// <summary>
    /// The centre is relative to the body's base point; the caller adds the position itself.
    /// </summary>
    public static (string Name, Vector3 Centre, float Radius) Build(World world, int index, Vector3 at)
    {
        var holder = ModelParts.Root(world, "Body", at);
        holder.Transform.LocalEulerAngles = new Vector3(0f, 60f, 0f);
        if (index < 3)
        {
            var rig = SoldierModel.Build(holder, Uniform, Gear);
            var walk = index == 0 ? 1f : 0f;
            LegCycle.Apply(rig, 1.2f, walk, 0f, 0f);
            // Index 0 passes 0, 0, 0; index 1 passes 1, 0.5, 0; index 2 passes 1, 0, 0.35.
            SoldierHold.Apply(rig, index == 0 ? 0f : 1f, index == 1 ? 0.5f : 0f, index == 2 ? 0.35f : 0f, 0f);
        }
        else
        {
            var rig = RusherModel.Build(holder);
            LegCycle.Apply(rig, 1.3f, 1f, 1f, 0f);
            rig.Spine.LocalRotation = EulerMath.FromEuler(new Vector3(14f, 5f, 0f));
            rig.ShoulderL.LocalRotation = EulerMath.FromEuler(new Vector3(45f, 0f, -8f));
            rig.ElbowL.LocalRotation = EulerMath.FromEuler(new Vector3(-95f, 0f, 0f));
            rig.ShoulderR.LocalRotation = EulerMath.FromEuler(new Vector3(-70f, 0f, 8f));
            rig.ElbowR.LocalRotation = EulerMath.FromEuler(new Vector3(-40f, 0f, 0f));
        }

        return (Names[index], new Vector3(0f, 0.95f, 0f), 1.15f);
    }
}
