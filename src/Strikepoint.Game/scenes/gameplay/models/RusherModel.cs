using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Play.Bodies;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A heavy-set brawler on the shared articulated body: bare arms, a red bandana and a club in
/// the right hand. The club's arm swings from a joint under the right shoulder, which the
/// rusher's behaviour turns at each blow.
/// </summary>
public static class RusherModel
{
    private static readonly Color Skin = new(0.74f, 0.56f, 0.42f);
    private static readonly Color Cloth = new(0.2f, 0.18f, 0.2f);
    private static readonly Color Band = new(0.75f, 0.12f, 0.1f);
    private static readonly Color Wood = new(0.45f, 0.3f, 0.17f);
    private static readonly Color Boots = new(0.12f, 0.1f, 0.09f);

    public static BodyRig Build(SceneObject model)
    {
        var look = new BodyModel.Look(Skin, ModelParts.Shade(Cloth, 1.3f), Cloth, Boots, Skin);
        var group = ModelParts.Group(model, "Build", scale: 1.06f);
        var j = BodyModel.Build(group, look, swing: true);
        ModelParts.Box(j.Head.Object, "Bandana", new Vector3(0f, 0.2f, 0f), new Vector3(0.23f, 0.07f, 0.25f), Band);
        ModelParts.Box(j.Spine.Object, "Chest", new Vector3(0f, 0.34f, 0.02f), new Vector3(0.5f, 0.26f, 0.28f), ModelParts.Shade(Cloth, 1.5f), SurfacePattern.Noise);
        var club = ModelParts.Group(j.ElbowR.Object, "Club", new Vector3(0f, -BodyMeasures.Forearm - 0.04f, 0.02f));
        club.Transform.LocalEulerAngles = new Vector3(-80f, 0f, 0f);
        ModelParts.Part(club, "Handle", MeshShape.Cylinder, new Vector3(0f, -0.1f, 0f), new Vector3(0.05f, 0.3f, 0.05f), ModelParts.Shade(Wood, 0.8f));
        ModelParts.Part(club, "Head", MeshShape.Capsule, new Vector3(0f, -0.42f, 0f), new Vector3(0.1f, 0.42f, 0.1f), Wood);
        return new BodyRig
        {
            Hips = j.Hips, Spine = j.Spine, Head = j.Head, ShoulderL = j.ShoulderL, ElbowL = j.ElbowL, ShoulderR = j.ShoulderR, ElbowR = j.ElbowR,
            HipL = j.HipL, KneeL = j.KneeL, HipR = j.HipR, KneeR = j.KneeR, Swing = j.Swing,
        };
    }
}
