/*
 * Builds a single JSON object by hand in a StringBuilder, from a run's frame log, its drawn-frame
 * counts and, for a gameplay case, its level details. Format fixes the member order and passes
 * numbers and flags to small helpers that each append one member with a leading comma. Texts taken
 * from the inputs go through Escape, which also keeps line breaks out, so a result stays on one
 * line. Numbers use the invariant culture, so the machine's locale can't put a decimal comma into
 * the JSON.
 */
using System.Globalization;
using System.Text;

namespace Strikepoint.Runner.Bench;

/// <summary>One scene's result as a JSON line.</summary>
internal static class BenchLine
{
    /// <summary>
    /// <paramref name="where"/> names the level and the cover of a gameplay case.
    /// <paramref name="active"/> is the scene on screen at the end when the game moved on from
    /// the one asked for (e.g. a splash that opens the menu); it is then added as "active".
    /// </summary>
    public static string Format(string scene, FrameLog log, BenchFrameCounts counts, string? active = null, BenchWhere? where = null)
    {
        var times = log.Times;
        var b = new StringBuilder(200);
        // The scene is written first and without a leading comma; each later member brings its
        // own, so nothing may be put before it.
        b.Append("{\"scene\":\"").Append(Escape(scene)).Append('"');
        if (active != null && active != scene)
        {
            b.Append(",\"active\":\"").Append(Escape(active)).Append('"');
        }

        if (where != null)
        {
            b.Append(",\"level\":").Append(where.Level.ToString(CultureInfo.InvariantCulture));
            b.Append(",\"cover\":\"").Append(Escape(where.Cover)).Append('"');
            Count(b, "enemies", where.Enemies);
            Count(b, "enemy_attacks", where.EnemyAttacks);
        }

        b.Append(",\"frames\":").Append(times.Count.ToString(CultureInfo.InvariantCulture));
        Number(b, "p50_ms", times.Percentile(50), 3);
        Number(b, "p95_ms", times.Percentile(95), 3);
        Number(b, "p99_ms", times.Percentile(99), 3);
        Number(b, "max_ms", times.Max, 3);
        Count(b, "frames_over_2x_median", log.FramesOverTwiceMedian);
        Number(b, "fps", times.FramesPerSecond, 1);
        Number(b, "alloc_bytes_per_frame", log.BytesPerFrame, 1);
        // Without usage figures these members are left out rather than written as 0, so a reader
        // can tell "not measured" from "no faults".
        if (log.HasUsage)
        {
            Number(b, "minor_faults_per_frame", log.MinorFaultsPerFrame, 2);
            Number(b, "major_faults_per_frame", log.MajorFaultsPerFrame, 2);
            Count(b, "frames_with_faults", log.FramesWithFaults);
        }

        Count(b, "objects", counts.Objects);
        // Null leaves the member out, while an empty list gives an empty object. Box 3 and sphere
        // 2 become "shapes":{"box":3,"sphere":2}. Shape names serve as keys, so they should be
        // distinct.
        if (counts.Shapes != null)
        {
            b.Append(",\"shapes\":{");
            for (var i = 0; i < counts.Shapes.Count; i++)
            {
                b.Append(i == 0 ? "\"" : ",\"").Append(Escape(counts.Shapes[i].Shape)).Append("\":").Append(counts.Shapes[i].Count.ToString(CultureInfo.InvariantCulture));
            }

            b.Append('}');
        }

        Count(b, "texts", counts.Texts);
        Count(b, "triangles", counts.Triangles);
        Count(b, "panels", counts.Panels);
        Count(b, "shadow_casters", counts.ShadowCasters);
        Flag(b, "shadows", counts.Shadows);
        Flag(b, "textures", counts.Textures);
        Flag(b, "viewmodel", counts.Viewmodel);
        Flag(b, "fog", counts.Fog);
        Flag(b, "sky", counts.Sky);
        Flag(b, "horizon", counts.Horizon);
        return b.Append('}').ToString();
    }

    /// <summary>
    /// Rounds to at most the given decimals without padding: with 3, 16.66667 gives 16.667 and 2.0
    /// gives 2. The name is not escaped here or in Count and Flag, so pass plain literals.
    /// </summary>
    private static void Number(StringBuilder b, string name, double value, int decimals) =>
        b.Append(",\"").Append(name).Append("\":").Append(Math.Round(value, decimals).ToString(CultureInfo.InvariantCulture));

    private static void Count(StringBuilder b, string name, int value) =>
        b.Append(",\"").Append(name).Append("\":").Append(value.ToString(CultureInfo.InvariantCulture));

    private static void Flag(StringBuilder b, string name, bool value) =>
        b.Append(",\"").Append(name).Append("\":").Append(value ? "true" : "false");

    private static string Escape(string s)
    {
        var b = new StringBuilder(s.Length);
        foreach (var c in s)
        {
            if (c == '"' || c == '\\')
            {
                b.Append('\\').Append(c);
            }
            else if (c < 0x20)
            {
                b.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            }
            else
            {
                b.Append(c);
            }
        }

        return b.ToString();
    }
}
