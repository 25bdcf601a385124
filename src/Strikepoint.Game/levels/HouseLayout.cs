using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// A house a body can walk into: four walls with a door in the front (+z) and a wall across the
/// middle with a door to the back room. The level's ground is its floor. Its roof is looks only,
/// nobody climbs it (the <see cref="TownhouseLayout">townhouse</see> has a roof walked on). A
/// house taller than one storey keeps its walls at one storey and puts a pitched roof above them.
/// </summary>
public static class HouseLayout
{
    public const float WallThickness = 0.25f;
    public const float DoorWidth = 1.6f;
    public const float DoorHeight = 2.3f;
    public const float StoreyHeight = 3.2f;
    public const float RoofThickness = 0.25f;

    /// <summary>The height of the walls (the roof slab lies on them).</summary>
    public static float WallHeight(Vector3 size) => MathF.Min(size.Y, StoreyHeight + RoofThickness) - RoofThickness;

    /// <summary>Where the door of the inner wall is across the house.</summary>
    public static float InnerDoorX(Vector3 size) => size.X * 0.25f;

    public static void Add(List<PropBox> boxes, Vector3 size)
    {
        var t = WallThickness;
        var h = WallHeight(size);
        var hx = size.X * 0.5f;
        var hz = size.Z * 0.5f;
        boxes.Add(PropBox.Span(0f, -hz + (t * 0.5f), size.X, t, 0f, h));
        boxes.Add(PropBox.Span(-hx + (t * 0.5f), 0f, t, size.Z - (2f * t), 0f, h));
        boxes.Add(PropBox.Span(hx - (t * 0.5f), 0f, t, size.Z - (2f * t), 0f, h));
        WallWithDoor(boxes, hz - (t * 0.5f), 0f, size.X, h);
        WallWithDoor(boxes, 0f, InnerDoorX(size), size.X - (2f * t), h);
    }

    /// <summary>A wall along x at depth <paramref name="z"/> with a door centred at <paramref name="doorX"/>: the two sides.</summary>
    private static void WallWithDoor(List<PropBox> boxes, float z, float doorX, float length, float h)
    {
        var t = WallThickness;
        var left = -length * 0.5f;
        var right = length * 0.5f;
        var doorLeft = doorX - (DoorWidth * 0.5f);
        var doorRight = doorX + (DoorWidth * 0.5f);
        boxes.Add(PropBox.Span((left + doorLeft) * 0.5f, z, doorLeft - left, t, 0f, h));
        boxes.Add(PropBox.Span((doorRight + right) * 0.5f, z, right - doorRight, t, 0f, h));
    }

    /// <summary>The wall over each door, looks only.</summary>
    public static void AddLintels(List<PropBox> boxes, Vector3 size)
    {
        var h = WallHeight(size);
        if (h <= DoorHeight)
        {
            return;
        }

        boxes.Add(PropBox.Span(0f, (size.Z * 0.5f) - (WallThickness * 0.5f), DoorWidth, WallThickness, DoorHeight, h));
        boxes.Add(PropBox.Span(InnerDoorX(size), 0f, DoorWidth, WallThickness, DoorHeight, h));
    }
}
