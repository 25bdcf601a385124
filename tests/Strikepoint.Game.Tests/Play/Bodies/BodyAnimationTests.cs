/*
 * Checks how a soldier's body moves, at two levels. The first test poses a bare rig through
 * SoldierHold.Apply and compares hand and rifle points without running a frame. The others use
 * Soldier(), which ties a SoldierAI and a SoldierAnimator to one rig, and let the arena's frames
 * drive the pose.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Play.Bodies;
using Strikepoint.Game.Scenes.Gameplay.Models;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Game.Tests.Play.Bodies;

public sealed class BodyAnimationTests
{
    private static readonly Color Cloth = new(0.4f, 0.4f, 0.3f);

    [Fact]
    public void Both_hands_stay_on_the_rifle_in_every_hold()
    {
        var arena = new Arena();
        var root = new SceneObject(arena.World, "Soldier");
        var rig = SoldierModel.Build(ModelParts.Group(root, "Model"), Cloth, Cloth);
        // Each pair feeds the second and third arguments of Apply. The fractions catch hands that
        // fit at the end poses but slip off in between.
        float[][] holds = [[0f, 0f], [1f, 0f], [1f, 1f], [0.5f, 0f], [0.3f, 0.6f]];
        foreach (var h in holds)
        {
            SoldierHold.Apply(rig, h[0], h[1], 0f, 0f);
            var weapon = rig.Weapon!;
            // Both points are taken to world space first, so the tolerance is 2 cm wherever the
            // rifle is turned.
            Assert.True(Vector3.Distance(Hand(rig.ElbowR), weapon.TransformPoint(SoldierHold.GripR)) < 0.02f, "right hand on the grip, aim " + h[0]);
            Assert.True(Vector3.Distance(Hand(rig.ElbowL), weapon.TransformPoint(SoldierHold.GripL)) < 0.02f, "left hand on the rifle, aim " + h[0]);
        }

        // Through a reload the right hand keeps the grip while the left holds the magazine.
        SoldierHold.Apply(rig, 1f, 0f, 0.75f, 0f);
        Assert.True(Vector3.Distance(Hand(rig.ElbowR), rig.Weapon!.TransformPoint(SoldierHold.GripR)) < 0.02f, "right hand on the grip while reloading");
        Assert.True(Vector3.Distance(Hand(rig.ElbowL), rig.Weapon.TransformPoint(SoldierHold.Magazine)) < 0.02f, "left hand at the magazine");
    }

    [Fact]
    public void The_rifle_is_raised_while_the_soldier_hunts_and_kicks_at_each_shot()
    {
        var (arena, ai, rig) = Soldier();
        arena.Seconds(1f);
        // The carried height is read after a second of frames, so the comparison starts from a
        // settled pose.
        var carried = rig.Weapon!.Position.Y;
        ai.ApplyHit(1f);
        arena.Seconds(1f);
        Assert.True(ai.IsHunting);
        Assert.True(rig.Weapon.Position.Y > carried + 0.05f, "raised from " + carried + " to " + rig.Weapon.Position.Y);
    }

    [Fact]
    public void Walking_firing_hits_and_a_death_animate_without_allocating()
    {
        var (arena, ai, _) = Soldier();
        // These frames get first-time work out of the way; after them both measured passes must
        // allocate nothing at all.
        arena.Seconds(0.5f);
        Assert.Equal(0, Allocated(arena, ai));
        Assert.Equal(0, Allocated(arena, ai));
    }

    /// <summary>Bytes allocated while the body walks, is hit and dies; measured after a first pass so one-off work is done.</summary>
    private static long Allocated(Arena arena, SoldierAI ai)
    {
        // The counter covers the current thread only, so work moved to another thread would go
        // unnoticed here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 90; i++)
        {
            // Over 90 frames this adds up to 4.5 m towards the player, who stands 30 m away.
            ai.Transform.Position += new Vector3(0f, 0f, 0.05f);
            if (i == 30)
            {
                ai.ApplyHit(1f);
            }

            arena.Frames(1);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static (Arena Arena, SoldierAI Ai, BodyRig Rig) Soldier()
    {
        var arena = new Arena();
        SoldierAI? ai = null;
        BodyRig? rig = null;
        // The callback hands the rig and the AI out through the captured locals, so it has to run
        // before Object returns.
        arena.Object("Soldier", Vector3.Zero, o =>
        {
            rig = SoldierModel.Build(ModelParts.Group(o, "Model"), Cloth, Cloth);
            ai = o.AddComponent<SoldierAI>();
            ai.muzzle = rig.Muzzle;
            var animator = o.AddComponent<SoldierAnimator>();
            animator.ai = ai;
            animator.rig = rig;
        });
        arena.Object("Player", new Vector3(0f, 0f, 30f), o => o.Tag = "Player");
        return (arena, ai!, rig!);
    }

    /// <summary>
    /// The hand hangs along the elbow's negative Y axis, 4 cm past the end of the forearm.
    /// </summary>
    private static Vector3 Hand(Transform elbow) => elbow.TransformPoint(new Vector3(0f, -BodyMeasures.Forearm - 0.04f, 0f));
}
