using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Scenes.Gameplay.Models;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>Places one piece of furniture: its model and its single collider.</summary>
public static class PropBuilder
{
    public static SceneObject Build(SceneObject parent, PropPlacement prop, LevelPalette palette, int index)
    {
        var root = new SceneObject(parent.World, prop.Kind.ToString(), parent);
        root.Transform.LocalPosition = prop.Position;
        if (prop.Yaw != 0f)
        {
            root.Transform.LocalEulerAngles = new Vector3(0f, prop.Yaw, 0f);
        }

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
                ContainerModel.Build(root, palette, rusty: index % 2 == 1);
                break;
            case PropKind.Tree:
                TreeModel.Build(root, palette, 0.85f + (index % 4 * 0.12f));
                break;
            case PropKind.Rock:
                RockModel.Build(root, palette);
                break;
            case PropKind.Tower:
                TowerModel.Build(root, palette);
                break;
            case PropKind.Bridge:
                BridgeModel.Build(root, palette, prop.Size);
                break;
        }

        return root;
    }
}
