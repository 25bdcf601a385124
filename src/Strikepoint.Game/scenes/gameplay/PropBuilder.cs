/*
 * Turns a level's prop placement into a scene object by creating a root at the placement, hanging
 * the visible model on it and then adding collision boxes where the kind calls for them. Model and
 * SetPiece together form one dispatch on the kind: what the first switch does not name falls to
 * the second, and what neither names becomes a plain block. Looks and collision come from separate
 * sources, the model builders and PropParts, so a change of shape in one has to be matched in the
 * other. No state is kept between calls.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Scenes.Gameplay.Models;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>Places one piece of furniture or scenery on its base point: its model and, for furniture, a collider for each of its solid boxes (scenery beyond the boundary needs none).</summary>
public static class PropBuilder
{
    /// <summary>
    /// The index only varies the look of containers, trains and junk piles, so passing the same
    /// index again asks for the same variant. With solid false the prop gets no boxes here, and a
    /// building is also told that it is scenery.
    /// </summary>
    public static SceneObject Build(SceneObject parent, PropPlacement prop, LevelPalette palette, int index, bool solid = true)
    {
        var root = new SceneObject(parent.World, prop.Kind.ToString(), parent);
        // The position is local, so it is measured from the parent. Model parts and boxes hang on
        // this root and follow its place and yaw.
        root.Transform.LocalPosition = prop.Position;
        if (prop.Yaw != 0f)
        {
            root.Transform.LocalEulerAngles = new Vector3(0f, prop.Yaw, 0f);
        }

        // The flag comes from the caller's solid argument alone, not from PropShapes.IsScenery,
        // which is consulted only for the boxes below.
        Model(root, prop, palette, index, scenery: !solid);
        // All four conditions must hold: a tower gets no boxes from this loop even when solid is
        // true.
        if (solid && prop.Kind != PropKind.Tower && !PropShapes.IsScenery(prop.Kind) && !PropShapes.HasNoBlock(prop.Kind))
        {
            var boxes = PropParts.Of(prop.Kind, prop.Size);
            for (var i = 0; i < boxes.Count; i++)
            {
                ModelParts.Solid(root, boxes[i].Center, boxes[i].Size);
            }
        }

        return root;
    }

    private static void Model(SceneObject root, PropPlacement prop, LevelPalette palette, int index, bool scenery)
    {
        switch (prop.Kind)
        {
            case PropKind.Crate:
                CrateModel.Build(root, palette);
                break;
            case PropKind.Barrel:
                BarrelModel.Build(root, palette);
                break;
            case PropKind.Car:
                CarModel.Build(root, palette);
                break;
            case PropKind.Wall:
                WallModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Sandbags:
                SandbagsModel.Build(root, palette);
                break;
            case PropKind.Container:
                // Odd indexes are rusty: 3 % 2 is 1, while 4 % 2 is 0 and gives the plain one. A
                // negative odd index yields -1 and so counts as plain.
                ContainerModel.Build(root, palette, rusty: index % 2 == 1);
                break;
            case PropKind.Tree:
                // Only the height counts here: a tree twice as tall as PropShapes.Tree gets a
                // scale of 2, whatever its width and depth.
                TreeModel.Build(root, palette, prop.Size.Y / PropShapes.Tree.Y);
                break;
            case PropKind.Rock:
                RockModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Tower:
                TowerModel.Build(root, palette);
                break;
            case PropKind.Bridge:
                BridgeModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Building:
                BuildingModel.Build(root, palette, prop.Size, scenery);
                break;
            case PropKind.Tank:
                TankModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Stack:
                StackModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Log:
                LogModel.Build(root, palette);
                break;
            case PropKind.Tent:
                TentModel.Build(root, palette);
                break;
            case PropKind.Hill:
            case PropKind.Mountain:
                HillModel.Build(root, palette, prop.Size, prop.Kind == PropKind.Mountain);
                break;
            default:
                SetPiece(root, prop, palette, index);
                break;
        }
    }

    /// <summary>
    /// Reached only through the default case of Model, so a kind handled there never arrives here.
    /// </summary>
    private static void SetPiece(SceneObject root, PropPlacement prop, LevelPalette palette, int index)
    {
        switch (prop.Kind)
        {
            case PropKind.Rails:
                RailsModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Train:
                TrainModel.Build(root, palette, prop.Size, index);
                break;
            case PropKind.GantryCrane:
                GantryCraneModel.Build(root, palette, prop.Size);
                break;
            case PropKind.CoolingTower:
                CoolingTowerModel.Build(root, palette, prop.Size);
                break;
            case PropKind.RadarMast:
                RadarMastModel.Build(root, palette, prop.Size);
                break;
            case PropKind.RadioMast:
                RadioMastModel.Build(root, palette, prop.Size);
                break;
            case PropKind.JunkPile:
                JunkPileModel.Build(root, prop.Size, index);
                break;
            case PropKind.Pit:
                PitModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Quay:
                QuayModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Bollard:
                BollardModel.Build(root, palette);
                break;
            case PropKind.RoadBridge:
                RoadBridgeModel.Build(root, palette, prop.Size);
                break;
            case PropKind.House:
                HouseModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Ramp:
                RampModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Stairs:
                StairsModel.Build(root, palette, prop.Size);
                break;
            case PropKind.Townhouse:
                TownhouseModel.Build(root, palette, prop.Size);
                break;
            default:
                // A kind without a case in either switch is still drawn, as a block of its size,
                // rather than raising an error.
                SetPieceBlockModel.Build(root, palette, prop.Size);
                break;
        }
    }
}
