using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// A concrete road bridge along z: its deck (the size's height is the deck's thickness, its top
/// the road) and a parapet along each side, so nobody walks off the edge. The piers under it are
/// looks only: the gap they stand in is a fall.
/// </summary>
public static class RoadBridgeLayout
{
    public const float ParapetHeight = 1.0f;
    public const float ParapetWidth = 0.35f;

    public static void Add(List<PropBox> boxes, Vector3 size)
    {
        boxes.Add(new PropBox(new Vector3(0f, size.Y * 0.5f, 0f), size));
        var x = (size.X * 0.5f) - (ParapetWidth * 0.5f);
        boxes.Add(PropBox.Span(-x, 0f, ParapetWidth, size.Z, size.Y, size.Y + ParapetHeight));
        boxes.Add(PropBox.Span(x, 0f, ParapetWidth, size.Z, size.Y, size.Y + ParapetHeight));
    }
}
