using System.Globalization;
using Strikepoint.Game.Levels.Files;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Reads a level file's "places": the kinds of landmark and set piece the level shows. Each must
/// stand in the level (as furniture, scenery or, for walls, a boundary), and every set piece the
/// level holds must be listed, so the list is what a briefing may name.
/// </summary>
public static class LevelPlaces
{
    public static List<PropKind> Read(FieldReader f, List<string>? names, LevelDefinition level)
    {
        var places = new List<PropKind>();
        for (var i = 0; i < (names?.Count ?? 0); i++)
        {
            var field = FieldReader.Item("places", i);
            var kind = f.Choice<PropKind>(names![i], field);
            if (places.Contains(kind))
            {
                throw f.Fail(field, kind + " is listed twice");
            }

            if (!Holds(level, kind))
            {
                throw f.Fail(field, "the level holds no " + kind + " (list only the places it has)");
            }

            places.Add(kind);
        }

        for (var i = 0; i < level.Props.Count; i++)
        {
            var kind = level.Props[i].Kind;
            if (IsSetPiece(kind) && !places.Contains(kind))
            {
                throw f.Fail("places", "props[" + i.ToString(CultureInfo.InvariantCulture) + "] is a " + kind + ": list the set pieces the level holds under \"places\"");
            }
        }

        return places;
    }

    /// <summary>The kinds made for one place of a level (rails, trains, cranes, masts, pits, quays, bridges, houses, ramps, stairs).</summary>
    public static bool IsSetPiece(PropKind kind) => kind >= PropKind.Rails && kind != PropKind.Bollard;

    private static bool Holds(LevelDefinition level, PropKind kind)
    {
        foreach (var p in level.Props)
        {
            if (p.Kind == kind)
            {
                return true;
            }
        }

        foreach (var p in level.Scenery)
        {
            if (p.Kind == kind)
            {
                return true;
            }
        }

        return kind == PropKind.Wall && level.Boundaries.Count > 0;
    }
}
