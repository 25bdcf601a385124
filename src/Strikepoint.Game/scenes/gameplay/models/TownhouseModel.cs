/*
 * Draws the house in two passes. First Build refills one list from TownhouseLayout for walls,
 * floors, flights and rails in turn, and draws each set before the next replaces it. Then Floors,
 * Door and Windows add the dressing, placed from the same layout's measures so that it follows the
 * openings and slabs when the size changes. The house is centred on its base point with the front
 * at +z, and the window helpers rely on that to tell which way is outward.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A two-storey house drawn from its solid boxes: brick walls with the door and window openings,
/// plank floors, concrete flights, steel railings, a parapet in a darker shade round the flat
/// roof. Glazed windows on the ground floor, empty frames round the upper openings, a door leaf
/// standing open, and a strip of shade over the front door.
/// </summary>
public static class TownhouseModel
{
    private static readonly Color Pane = new(0.16f, 0.2f, 0.24f);
    private static readonly Color Frame = new(0.85f, 0.83f, 0.78f);

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var boxes = new List<PropBox>();
        TownhouseLayout.AddWalls(boxes, size);
        Draw(root, "Wall", boxes, palette.Wall, palette.WallPattern);
        // The list is shared, so it must be emptied before each refill, or the walls would be
        // drawn again as slabs.
        boxes.Clear();
        TownhouseLayout.AddFloors(boxes, size);
        Draw(root, "Slab", boxes, ModelParts.Shade(palette.Wall, 0.72f), SurfacePattern.Noise);
        boxes.Clear();
        TownhouseLayout.AddFlights(boxes, size);
        var concrete = ModelParts.Shade(palette.Wall, 1.05f);
        for (var i = 0; i < boxes.Count; i++)
        {
            // Halving the index first changes the shade every two boxes: 0 and 1 are light, 2 and
            // 3 dark, 4 and 5 light again.
            ModelParts.Box(root, "Step", boxes[i].Center, boxes[i].Size, (i / 2) % 2 == 0 ? concrete : ModelParts.Shade(concrete, 0.93f), SurfacePattern.Noise);
        }

        boxes.Clear();
        TownhouseLayout.AddRails(boxes, size);
        for (var i = 0; i < boxes.Count; i++)
        {
            // Only the order tells the two kinds apart: the first two boxes from AddRails are
            // drawn as steel railings and the rest as parapet, so a change to that order must be
            // matched here.
            var rail = i < 2;
            ModelParts.Box(root, rail ? "Railing" : "Parapet", boxes[i].Center, boxes[i].Size, rail ? palette.Metal : ModelParts.Shade(palette.Wall, 0.82f), rail ? SurfacePattern.None : palette.WallPattern);
        }

        Floors(root, palette, size);
        Door(root, palette, size);
        Windows(root, size);
    }

    private static void Draw(SceneObject root, string name, List<PropBox> boxes, Color color, SurfacePattern pattern)
    {
        foreach (var b in boxes)
        {
            ModelParts.Box(root, name, b.Center, b.Size, color, pattern);
        }
    }

    /// <summary>Planks laid on the ground floor and on the upper floor, just above their surfaces.</summary>
    private static void Floors(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var t = TownhouseLayout.WallThickness;
        ModelParts.Box(root, "Floor", new Vector3(0f, 0.015f, 0f), new Vector3(size.X - (2f * t), 0.03f, size.Z - (2f * t)), palette.Crate, SurfacePattern.Planks);
        // Build's own list holds the rails by now, so the slabs are fetched afresh.
        var slabs = new List<PropBox>();
        TownhouseLayout.AddFloors(slabs, size);
        var floor = TownhouseLayout.FloorTop(size);
        foreach (var s in slabs)
        {
            // Only slabs whose top is at the upper floor's level get planks; the tolerance absorbs
            // float rounding.
            if (MathF.Abs(s.Top - floor) < 0.01f)
            {
                // The planks stop a centimetre short of the slab on each side, so their edges do
                // not share a plane with its faces.
                ModelParts.Box(root, "Floor", new Vector3(s.Center.X, floor + 0.015f, s.Center.Z), new Vector3(s.Size.X - 0.02f, 0.03f, s.Size.Z - 0.02f), palette.Crate, SurfacePattern.Planks);
            }
        }
    }

    private static void Door(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var t = TownhouseLayout.WallThickness;
        var w = HouseLayout.DoorWidth;
        var x = TownhouseLayout.FrontDoorX(size);
        // The group is the hinge, at one side of the doorway on the wall's inner face. The leaf is
        // shifted half its width from it, so the turn swings the door about its edge and not its
        // middle.
        var leaf = ModelParts.Group(root, "Door", new Vector3(x + (w * 0.5f), 0f, (size.Z * 0.5f) - t));
        leaf.Transform.LocalEulerAngles = new Vector3(0f, 100f, 0f);
        ModelParts.Box(leaf, "Leaf", new Vector3(-w * 0.5f, HouseLayout.DoorHeight * 0.5f, 0.03f), new Vector3(w, HouseLayout.DoorHeight, 0.05f), ModelParts.Shade(palette.Accent, 0.7f), SurfacePattern.Planks);
        // Its centre lies half its depth out from the wall, so the back edge meets the face; it
        // overhangs the doorway by 0.4 on each side.
        ModelParts.Box(root, "Awning", new Vector3(x, HouseLayout.DoorHeight + 0.25f, (size.Z * 0.5f) + 0.45f), new Vector3(w + 0.8f, 0.08f, 0.9f), ModelParts.Shade(palette.Accent, 0.8f), SurfacePattern.Stripes);
    }

    /// <summary>Glazed windows on the ground floor (front, west and east walls); empty frames round the upper openings.</summary>
    private static void Windows(SceneObject root, Vector3 size)
    {
        var hx = size.X * 0.5f;
        var hz = size.Z * 0.5f;
        var low = 1.5f;
        Glazed(root, new Vector3(-size.X * 0.36f, low, hz + 0.02f), false);
        Glazed(root, new Vector3(size.X * 0.33f, low, hz + 0.02f), false);
        Glazed(root, new Vector3(-hx - 0.02f, low, size.Z * 0.2f), true);
        Glazed(root, new Vector3(hx + 0.02f, low, -size.Z * 0.2f), true);
        Glazed(root, new Vector3(hx + 0.02f, low, size.Z * 0.2f), true);
        // The sill is measured up from the upper floor, and half the window's height more gives
        // the middle that Opening expects.
        var y = TownhouseLayout.FloorTop(size) + TownhouseLayout.WindowSill + (TownhouseLayout.WindowHeight * 0.5f);
        foreach (var x in TownhouseLayout.Windows(size, 0))
        {
            Opening(root, new Vector3(x, y, hz), false);
        }

        foreach (var x in TownhouseLayout.Windows(size, 1))
        {
            Opening(root, new Vector3(x, y, -hz), false);
        }

        // Index 2 is the west wall, which runs along z, so its values are used as z; 0 and 1 gave
        // x for the front and back walls.
        foreach (var z in TownhouseLayout.Windows(size, 2))
        {
            Opening(root, new Vector3(-hx, y, z), true);
        }
    }

    /// <summary>
    /// Takes side as true for a wall facing x and false for one facing z. The frame is 0.16 larger
    /// than the pane both ways, which leaves a border of 0.08 all round.
    /// </summary>
    private static void Glazed(SceneObject root, Vector3 at, bool side)
    {
        var pane = side ? new Vector3(0.03f, 1.1f, 1.2f) : new Vector3(1.2f, 1.1f, 0.03f);
        var frame = side ? new Vector3(0.04f, 1.26f, 1.36f) : new Vector3(1.36f, 1.26f, 0.04f);
        ModelParts.Box(root, "WindowFrame", at, frame, Frame);
        // The sign of the position points away from the house's middle. The pane's face ends 0.04
        // out and the frame's 0.02, so the frame does not hide the glass.
        ModelParts.Box(root, "Pane", at + (side ? new Vector3(MathF.Sign(at.X) * 0.025f, 0f, 0f) : new Vector3(0f, 0f, MathF.Sign(at.Z) * 0.025f)), pane, Pane);
    }

    /// <summary>A frame round an opening on the wall's outer face: two jambs, a head and a sill that stands out a little.</summary>
    private static void Opening(SceneObject root, Vector3 middle, bool side)
    {
        // Half a jamb's depth outward, so the back of each jamb lies flush with the wall's face.
        var out1 = side ? new Vector3(MathF.Sign(middle.X) * 0.04f, 0f, 0f) : new Vector3(0f, 0f, MathF.Sign(middle.Z) * 0.04f);
        var along = side ? Vector3.UnitZ : Vector3.UnitX;
        var half = TownhouseLayout.WindowWidth * 0.5f;
        var h = TownhouseLayout.WindowHeight;
        var jamb = new Vector3(0.08f, h, 0.08f);
        // The extra 0.16 is the thickness of both jambs, so the head and the sill cover their
        // ends.
        var bar = side ? new Vector3(0.1f, 0.08f, (half * 2f) + 0.16f) : new Vector3((half * 2f) + 0.16f, 0.08f, 0.1f);
        ModelParts.Box(root, "WindowFrame", middle + out1 + (along * (half + 0.04f)), jamb, Frame);
        ModelParts.Box(root, "WindowFrame", middle + out1 - (along * (half + 0.04f)), jamb, Frame);
        ModelParts.Box(root, "WindowFrame", middle + out1 + new Vector3(0f, (h * 0.5f) + 0.04f, 0f), bar, Frame);
        // The sill is deeper and set further out than the head: it reaches 0.06 + 0.08 = 0.14 from
        // the wall, the head 0.04 + 0.05 = 0.09.
        ModelParts.Box(root, "Sill", middle + (out1 * 1.5f) - new Vector3(0f, (h * 0.5f) + 0.04f, 0f), bar + (side ? new Vector3(0.06f, 0f, 0f) : new Vector3(0f, 0f, 0.06f)), Frame);
    }
}
