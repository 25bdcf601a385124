using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// A two-storey house with a flat roof walked on, in its own space (front door at +z). Ground
/// floor: a door in the front, a wall across with a door between the stair hall (west) and the
/// side room (east). A flight along the back wall climbs to the upper floor, which has the same
/// two rooms, window openings in the front, back and west walls, and a railing along the
/// stairwell; a second flight along the east wall climbs through a hatch to the roof, which has a
/// parapet round it and a railing by the hatch. Each storey is half the height under the
/// parapet; both flights are steps of <see cref="StepLayout.StairRise"/> on third-metre treads.
/// </summary>
public static class TownhouseLayout
{
    public const float WallThickness = 0.25f;
    public const float SlabThickness = 0.2f;
    public const float ParapetHeight = 0.9f;
    public const float FlightWidth = 1.2f;
    public const float Tread = 1f / 3f;
    public const float WindowSill = 0.9f;
    public const float WindowHeight = 1.2f;
    public const float WindowWidth = 1.2f;
    public const float RailHeight = 1f;
    public const float RailThickness = 0.1f;

    /// <summary>The room left before the roof flight's foot, to step onto it from the front.</summary>
    public const float FootRoom = 0.6f;

    /// <summary>The height of the upper floor's surface (and of each storey).</summary>
    public static float FloorTop(Vector3 size) => RoofTop(size) * 0.5f;

    /// <summary>The height of the roof's surface.</summary>
    public static float RoofTop(Vector3 size) => size.Y - ParapetHeight;

    public static int Steps(Vector3 size) => Math.Max(2, (int)MathF.Round(FloorTop(size) / StepLayout.StairRise));

    public static float Run(Vector3 size) => Steps(size) * Tread;

    /// <summary>The x of the wall between the two rooms of each storey.</summary>
    public static float InnerWallX(Vector3 size) => (size.X * 0.5f) - (size.X * 0.29f);

    /// <summary>The x of the front door's middle, into the stair hall.</summary>
    public static float FrontDoorX(Vector3 size) => -size.X * 0.17f;

    /// <summary>The z of the inner doors' middle.</summary>
    public static float InnerDoorZ(Vector3 size) => size.Z * 0.06f;

    /// <summary>Where the first flight's foot lies (x), along the back wall.</summary>
    public static float FlightFoot(Vector3 size) => -(size.X * 0.5f) + WallThickness + 0.75f;

    /// <summary>Where the roof flight comes out on the roof (z): it climbs south along the east wall from near the front.</summary>
    public static float RoofFlightTop(Vector3 size) => (size.Z * 0.5f) - WallThickness - FootRoom - Run(size);

    /// <summary>The window openings of the upper storey: per wall (0 front, 1 back, 2 west), the offsets of their middles along it.</summary>
    public static IReadOnlyList<float> Windows(Vector3 size, int wall) => wall switch
    {
        0 => [-size.X * 0.3f, size.X * 0.04f, size.X * 0.33f],
        1 => [-size.X * 0.2f, size.X * 0.3f],
        _ => [-size.Z * 0.2f, size.Z * 0.2f],
    };

    public static void Add(List<PropBox> boxes, Vector3 size)
    {
        AddWalls(boxes, size);
        AddFloors(boxes, size);
        AddFlights(boxes, size);
        AddRails(boxes, size);
    }

    /// <summary>The walls of both storeys, with the doors and the window openings.</summary>
    public static void AddWalls(List<PropBox> boxes, Vector3 size)
    {
        var (t, hx, hz, floor, roof) = Frame(size);
        var upperBottom = floor;
        var upperTop = roof - SlabThickness;

        // Ground storey: the walls up to the upper floor's surface, the front one with its door.
        boxes.Add(PropBox.Span(0f, -hz + (t * 0.5f), size.X, t, 0f, floor));
        boxes.Add(PropBox.Span(hx - (t * 0.5f), 0f, t, size.Z - (2f * t), 0f, floor));
        boxes.Add(PropBox.Span(-hx + (t * 0.5f), 0f, t, size.Z - (2f * t), 0f, floor));
        AlongX(boxes, hz - (t * 0.5f), -hx, hx, FrontDoorX(size), HouseLayout.DoorWidth, 0f, HouseLayout.DoorHeight, 0f, floor);
        AlongZ(boxes, InnerWallX(size), -hz + t, hz - t, InnerDoorZ(size), HouseLayout.DoorWidth, 0f, HouseLayout.DoorHeight, 0f, floor - SlabThickness);

        // Upper storey: window openings in the front, back and west walls; the east wall is closed behind the roof flight.
        var sill = upperBottom + WindowSill;
        var head = sill + WindowHeight;
        Pierced(boxes, true, hz - (t * 0.5f), -hx, hx, Windows(size, 0), sill, head, upperBottom, upperTop);
        Pierced(boxes, true, -hz + (t * 0.5f), -hx, hx, Windows(size, 1), sill, head, upperBottom, upperTop);
        Pierced(boxes, false, -hx + (t * 0.5f), -hz + t, hz - t, Windows(size, 2), sill, head, upperBottom, upperTop);
        boxes.Add(PropBox.Span(hx - (t * 0.5f), 0f, t, size.Z - (2f * t), upperBottom, upperTop));
        AlongZ(boxes, InnerWallX(size), -hz + t, hz - t, InnerDoorZ(size), HouseLayout.DoorWidth, upperBottom, upperBottom + HouseLayout.DoorHeight, upperBottom, upperTop);
    }

    /// <summary>The upper floor, open over the first flight; the roof, open over the second.</summary>
    public static void AddFloors(List<PropBox> boxes, Vector3 size)
    {
        var (t, hx, hz, floor, roof) = Frame(size);
        var upperTop = roof - SlabThickness;
        var (wellEnd, wellFar, hatchWest, hatchSouth) = Openings(size);
        boxes.Add(PropBox.Span((wellEnd + hx - t) * 0.5f, 0f, hx - t - wellEnd, size.Z - (2f * t), floor - SlabThickness, floor));
        boxes.Add(PropBox.Span((-hx + t + wellEnd) * 0.5f, (wellFar + hz - t) * 0.5f, wellEnd + hx - t, hz - t - wellFar, floor - SlabThickness, floor));
        boxes.Add(PropBox.Span((-hx + hatchWest) * 0.5f, 0f, hatchWest + hx, size.Z, upperTop, roof));
        boxes.Add(PropBox.Span((hatchWest + hx) * 0.5f, (-hz + hatchSouth) * 0.5f, hx - hatchWest, hatchSouth + hz, upperTop, roof));
        boxes.Add(PropBox.Span((hatchWest + hx) * 0.5f, hz - (t * 0.5f), hx - hatchWest, t, upperTop, roof));
        boxes.Add(PropBox.Span(hx - (t * 0.5f), (hatchSouth + hz - t) * 0.5f, t, hz - t - hatchSouth, upperTop, roof));
    }

    /// <summary>The flights: along the back wall rising east, along the east wall rising south.</summary>
    public static void AddFlights(List<PropBox> boxes, Vector3 size)
    {
        var (t, _, hz, floor, _) = Frame(size);
        var hatchWest = Openings(size).HatchWest;
        var rise = floor / Steps(size);
        for (var i = 0; i < Steps(size); i++)
        {
            var x = FlightFoot(size) + ((i + 0.5f) * Tread);
            boxes.Add(PropBox.Span(x, -hz + t + (FlightWidth * 0.5f), Tread, FlightWidth, 0f, (i + 1) * rise));
            var z = hz - t - FootRoom - ((i + 0.5f) * Tread);
            boxes.Add(PropBox.Span(hatchWest + (FlightWidth * 0.5f), z, FlightWidth, Tread, floor, floor + ((i + 1) * rise)));
        }
    }


    /// <summary>Railings along the stairwell's open side on the upper floor and along the hatch on the roof; the parapet round the roof.</summary>
    public static void AddRails(List<PropBox> boxes, Vector3 size)
    {
        var (t, hx, hz, floor, roof) = Frame(size);
        var (wellEnd, wellFar, hatchWest, hatchSouth) = Openings(size);
        boxes.Add(PropBox.Span((-hx + t + wellEnd) * 0.5f, wellFar + (RailThickness * 0.5f), wellEnd + hx - t, RailThickness, floor, floor + RailHeight));
        boxes.Add(PropBox.Span(hatchWest - (RailThickness * 0.5f), (hatchSouth + hz - t) * 0.5f, RailThickness, hz - t - hatchSouth, roof, roof + RailHeight));
        boxes.Add(PropBox.Span(0f, hz - (t * 0.5f), size.X, t, roof, size.Y));
        boxes.Add(PropBox.Span(0f, -hz + (t * 0.5f), size.X, t, roof, size.Y));
        boxes.Add(PropBox.Span(hx - (t * 0.5f), 0f, t, size.Z - (2f * t), roof, size.Y));
        boxes.Add(PropBox.Span(-hx + (t * 0.5f), 0f, t, size.Z - (2f * t), roof, size.Y));
    }

    /// <summary>The wall thickness, the half width and depth, and the heights of the upper floor and the roof.</summary>
    private static (float T, float Hx, float Hz, float Floor, float Roof) Frame(Vector3 size) =>
        (WallThickness, size.X * 0.5f, size.Z * 0.5f, FloorTop(size), RoofTop(size));

    /// <summary>The stairwell's east end and north side, and the roof hatch's west side and south end.</summary>
    private static (float WellEnd, float WellFar, float HatchWest, float HatchSouth) Openings(Vector3 size) =>
        (FlightFoot(size) + Run(size), (-size.Z * 0.5f) + WallThickness + FlightWidth, (size.X * 0.5f) - WallThickness - FlightWidth, RoofFlightTop(size));

    /// <summary>A wall along x at depth z from x0 to x1, with a gap centred at gapX from gapBottom to gapTop, standing from bottom to top.</summary>
    private static void AlongX(List<PropBox> boxes, float z, float x0, float x1, float gapX, float gapWidth, float gapBottom, float gapTop, float bottom, float top)
    {
        var t = WallThickness;
        var left = gapX - (gapWidth * 0.5f);
        var right = gapX + (gapWidth * 0.5f);
        boxes.Add(PropBox.Span((x0 + left) * 0.5f, z, left - x0, t, bottom, top));
        boxes.Add(PropBox.Span((right + x1) * 0.5f, z, x1 - right, t, bottom, top));
        if (gapBottom > bottom)
        {
            boxes.Add(PropBox.Span(gapX, z, gapWidth, t, bottom, gapBottom));
        }

        if (gapTop < top)
        {
            boxes.Add(PropBox.Span(gapX, z, gapWidth, t, gapTop, top));
        }
    }

    /// <summary>The same along z at x.</summary>
    private static void AlongZ(List<PropBox> boxes, float x, float z0, float z1, float gapZ, float gapWidth, float gapBottom, float gapTop, float bottom, float top)
    {
        var swapped = new List<PropBox>();
        AlongX(swapped, x, z0, z1, gapZ, gapWidth, gapBottom, gapTop, bottom, top);
        foreach (var b in swapped)
        {
            boxes.Add(new PropBox(new Vector3(b.Center.Z, b.Center.Y, b.Center.X), new Vector3(b.Size.Z, b.Size.Y, b.Size.X)));
        }
    }

    /// <summary>A wall of one storey with window openings: solid under the sills and over the heads, piers between the windows.</summary>
    private static void Pierced(List<PropBox> boxes, bool alongX, float at, float from, float to, IReadOnlyList<float> windows, float sill, float head, float bottom, float top)
    {
        var parts = new List<PropBox>
        {
            PropBox.Span((from + to) * 0.5f, at, to - from, WallThickness, bottom, sill),
            PropBox.Span((from + to) * 0.5f, at, to - from, WallThickness, head, top),
        };
        var edge = from;
        foreach (var w in windows)
        {
            var left = w - (WindowWidth * 0.5f);
            parts.Add(PropBox.Span((edge + left) * 0.5f, at, left - edge, WallThickness, sill, head));
            edge = w + (WindowWidth * 0.5f);
        }

        parts.Add(PropBox.Span((edge + to) * 0.5f, at, to - edge, WallThickness, sill, head));
        foreach (var b in parts)
        {
            boxes.Add(alongX ? b : new PropBox(new Vector3(b.Center.Z, b.Center.Y, b.Center.X), new Vector3(b.Size.Z, b.Size.Y, b.Size.X)));
        }
    }
}
