using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Play.Bodies;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A soldier standing on its origin and facing +z: the shared articulated body in a uniform, a
/// vest and a helmet, and a rifle hung from the spine that both hands hold (its animator bends the
/// arms to it). The muzzle is at the rifle's tip.
/// </summary>
public static class SoldierModel
{
    private static readonly Color Skin = new(0.85f, 0.68f, 0.52f);
    private static readonly Color Gun = new(0.12f, 0.12f, 0.13f);
    private static readonly Color Boots = new(0.14f, 0.12f, 0.1f);
    private static readonly Color Gloves = new(0.2f, 0.18f, 0.16f);

    public static BodyRig Build(SceneObject model, Color uniform, Color gear)
    {
        var look = new BodyModel.Look(Skin, uniform, ModelParts.Shade(uniform, 0.85f), Boots, Gloves);
        var j = BodyModel.Build(model, look, swing: false);
        var spine = j.Spine.Object;
        ModelParts.Box(spine, "Vest", new Vector3(0f, 0.3f, 0.005f), new Vector3(0.48f, 0.36f, 0.3f), gear, SurfacePattern.Noise);
        ModelParts.Part(j.Head.Object, "Helmet", MeshShape.Sphere, new Vector3(0f, 0.18f, -0.01f), new Vector3(0.29f, 0.2f, 0.31f), ModelParts.Shade(gear, 0.9f));
        var rifle = ModelParts.Group(spine, "Rifle", new Vector3(0.1f, 0.38f, 0.16f));
        ModelParts.Box(rifle, "Receiver", new Vector3(0f, 0f, 0.1f), new Vector3(0.07f, 0.11f, 0.44f), Gun);
        // Past the receiver the rifle's parts are fine details: far off, the rifle is its receiver.
        ModelParts.Fine(ModelParts.Box(rifle, "Stock", new Vector3(0f, -0.03f, -0.22f), new Vector3(0.06f, 0.12f, 0.22f), ModelParts.Shade(Gun, 1.4f)));
        ModelParts.Fine(ModelParts.Part(rifle, "Barrel", MeshShape.Cylinder, new Vector3(0f, 0.02f, 0.44f), new Vector3(0.035f, 0.3f, 0.035f), Gun, euler: new Vector3(90f, 0f, 0f)));
        ModelParts.Fine(ModelParts.Box(rifle, "Magazine", SoldierHold.Magazine, new Vector3(0.05f, 0.15f, 0.08f), Gun));
        var muzzle = new SceneObject(model.World, "Muzzle", rifle);
        muzzle.Transform.LocalPosition = new Vector3(0f, 0.02f, 0.6f);
        return new BodyRig
        {
            Hips = j.Hips, Spine = j.Spine, Head = j.Head, ShoulderL = j.ShoulderL, ElbowL = j.ElbowL, ShoulderR = j.ShoulderR, ElbowR = j.ElbowR,
            HipL = j.HipL, KneeL = j.KneeL, HipR = j.HipR, KneeR = j.KneeR, Weapon = rifle.Transform, Muzzle = muzzle,
        };
    }
}
