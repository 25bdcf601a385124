using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Scenes.Gameplay;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// The level kit's reference sheet, for a designer: every kind of piece at its default size in a
/// cell of its own, in a grid, each seen from the front right and above by a camera of its own
/// and named under it, then soldiers and rushers. The pieces stand far apart, so no cell sees
/// another's. Painted in the colours of the level the sheet takes its look from.
/// </summary>
public sealed class ReferenceSheetScene : ISceneBuilder
{
    public const string SceneName = "ReferenceSheet";

    /// <summary>How far apart the cells' pieces stand.</summary>
    private const float Spacing = 600f;

    private static readonly Vector3 ViewFrom = Vector3.Normalize(new Vector3(0.75f, 0.5f, 1f));
    private static readonly Color Background = new(0.55f, 0.62f, 0.7f);

    public string Name => SceneName;

    public IEnumerable<float> Build(World world)
    {
        var level = LevelTable.Get(LevelTable.RangeOf(LevelPack.CombatField).First);
        Light(world, level.Sky);
        var kinds = Enum.GetValues<PropKind>();
        var count = kinds.Length + ReferenceSheetBodies.Count;
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count * 16f / 9f));
        var rows = (count + columns - 1) / columns;
        var back = new SceneObject(world, "Backdrop").AddComponent<Camera>();
        back.CullingMask = 0;
        back.Depth = -1f;
        var canvas = UiFactory.Canvas(world, "Names");
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(i * Spacing, 0f, 0f);
            var (name, centre, radius) = i < kinds.Length
                ? Piece(world, kinds[i], at, level.Palette, i)
                : ReferenceSheetBodies.Build(world, i - kinds.Length, at);
            Ground(world, at, radius, level.Palette, i < kinds.Length ? kinds[i] : null);
            var column = i % columns;
            var row = i / columns;
            var cell = (X: column / (float)columns, Y: 1f - ((row + 1) / (float)rows), W: 1f / columns, H: 1f / rows);
            CellCamera(world, at + centre, radius, cell);
            var label = new Vector2((cell.X + (cell.W * 0.5f)) * Canvas.ReferenceWidth, (cell.Y * Canvas.ReferenceHeight) + 12f);
            UiFactory.Label(canvas, name, name, 15f, UiFactory.BottomLeft, label, new Vector2(cell.W * Canvas.ReferenceWidth, 20f), Palette.Text, TextAnchor.MiddleCenter, bold: true);
            yield return (i + 1) / (float)count;
        }
    }

    private static void Light(World world, LevelSky sky)
    {
        var render = world.Render;
        render.Reset();
        render.SkyTop = sky.Top;
        render.SkyHorizon = sky.Horizon;
        render.Ambient = sky.Ambient;
        render.SunColor = sky.Sun;
        render.SunDirection = sky.SunDirection;
    }

    /// <summary>A piece at its default size on its own base point; its centre and radius frame the cell's view.</summary>
    private static (string Name, Vector3 Centre, float Radius) Piece(World world, PropKind kind, Vector3 at, LevelPalette palette, int index)
    {
        var size = PropShapes.DefaultSize(kind);
        var holder = ModelParts.Root(world, "Cell", at);
        var scenery = PropShapes.IsScenery(kind);
        // A ramp is turned to show its slope, rising away from the view.
        var yaw = kind == PropKind.Ramp ? 180f : 0f;
        PropBuilder.Build(holder, new PropPlacement(kind, Vector3.Zero, yaw, size), palette, index, solid: !scenery);
        var centre = kind == PropKind.Pit ? new Vector3(0f, -size.Y * 0.5f, 0f)
            : kind is PropKind.Train or PropKind.Rails ? new Vector3(0f, size.Y * 0.45f, size.Z * 0.35f)
            : new Vector3(0f, size.Y * 0.45f, 0f);
        // Long pieces are framed by a stretch of their length; the radio mast with its guys.
        var radius = kind switch
        {
            PropKind.Rails or PropKind.Train or PropKind.RoadBridge => MathF.Max(size.X, MathF.Min(size.Z * 0.3f, 12f)),
            PropKind.RadioMast => size.Y * 0.55f,
            _ => size.Length() * 0.5f,
        };

        return (kind.ToString(), centre, radius);
    }

    /// <summary>The ground round a piece: a slab, with a hole for a pit to sit in.</summary>
    private static void Ground(World world, Vector3 at, float radius, LevelPalette palette, PropKind? kind)
    {
        var extent = MathF.Max(6f, radius * 3f);
        if (kind != PropKind.Pit)
        {
            ModelParts.Part(ModelParts.Root(world, "Ground", at), "Slab", MeshShape.Box, new Vector3(0f, -0.5f, 0f), new Vector3(extent, 1f, extent), palette.Ground, palette.GroundPattern);
            return;
        }

        var hole = PropShapes.DefaultSize(PropKind.Pit);
        var ground = ModelParts.Root(world, "Ground", at);
        var side = (extent - hole.X) * 0.5f;
        var deep = hole.Y + 2f;
        for (var s = -1; s <= 1; s += 2)
        {
            ModelParts.Part(ground, "Slab", MeshShape.Box, new Vector3(s * (hole.X + side) * 0.5f, -deep * 0.5f, 0f), new Vector3(side, deep, extent), palette.Ground, palette.GroundPattern);
            ModelParts.Part(ground, "Slab", MeshShape.Box, new Vector3(0f, -deep * 0.5f, s * (hole.Z + side) * 0.5f), new Vector3(hole.X, deep, side), palette.Ground, palette.GroundPattern);
        }
    }

    private static void CellCamera(World world, Vector3 target, float radius, (float X, float Y, float W, float H) cell)
    {
        const float fov = 40f;
        var distance = radius / MathF.Sin(fov * 0.5f * MathF.PI / 180f);
        var o = new SceneObject(world, "CellCamera");
        var camera = o.AddComponent<Camera>();
        camera.FieldOfView = fov;
        camera.Viewport = cell;
        camera.Background = Background;
        camera.NearClip = MathF.Max(0.05f, distance * 0.02f);
        camera.FarClip = distance * 4f;
        o.Transform.Position = target + (ViewFrom * distance);
        o.Transform.LookAt(target);
    }
}
