/*
 * Holds one valid level as text, which the reader tests use whole or spoil with a single
 * replacement. Those replacements look for exact fragments, so a change of spacing, value or field
 * order here can stop them from matching.
 */
namespace Strikepoint.Game.Tests.Levels;

/// <summary>A small level file that reads cleanly: a yard with a crate, one enemy, one item and a net under it.</summary>
internal static class LevelFileFixture
{
    /// <summary>
    /// The leading comment and the comma after the pickups list are deliberate parts of a file that
    /// must read cleanly. Positions depend on one another: the item shares the crate's [4, 0] and
    /// rests above it at 1.1, and the death zone spans the whole ground from -10 to 10.
    /// </summary>
    public const string Text = """
        // A test yard.
        {
          "pack": "EliteMission",
          "name": {"en": "Test Yard"},
          "briefing": {"en": "A yard with one crate and one guard."},
          "timeLimit": 300,
          "spawn": {"at": [0, -8], "facing": 0},
          "look": {
            "palette": {"ground": "#d6ba85", "groundPattern": "Noise", "terrain": "#cfae78", "wall": "#a8a399", "wallPattern": "Bricks",
                        "crate": "#9a703d", "metal": "#857f70", "accent": "#bd9457", "foliage": "#737f47", "trunk": "#735433",
                        "rock": "#b39975", "sandbag": "#c2ad80", "water": "#4d8099d9", "distance": "#b8a48c"},
            "sky": {"top": "#6f9fe0", "horizon": "#f0dcc0", "sun": "#fff0d0", "ambient": "#8c8070", "timeOfDay": 12},
            "fog": {"on": false, "color": "#e6d6b8", "viewDistance": 260}
          },
          "tiers": {"recruit": {"health": 80, "accuracy": 0.5, "reaction": 1, "damage": 3}},
          "ground": [{"min": [-10, -10], "max": [10, 10], "top": 0, "depth": 10}],
          "deathZones": [{"min": [-100, -40, -100], "max": [100, -4, 100]}],
          "boundaries": [{"from": [-10, 10.5], "to": [10, 10.5]}],
          "props": [{"kind": "Crate", "at": [4, 0]}],
          "enemies": [{"kind": "Soldier", "at": [0, 6], "yaw": 180, "tier": "recruit", "area": {"min": [-9, -9], "max": [9, 9]}, "route": [[-5, 6]]}],
          "pickups": [{"kind": "HealthPack", "at": [4, 0], "y": 1.1}],
        }
        """;
}
