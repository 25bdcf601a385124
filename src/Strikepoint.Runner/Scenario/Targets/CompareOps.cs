/*
 * Maps comparison signs to CompareOp and back. TryParse holds the table of accepted signs, Parse
 * wraps it for callers that want a malformed-script error instead of a false result, and Sign is
 * the reverse mapping.
 */
using Strikepoint.Runner.Scenario.Parsing;

namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>Reading and writing comparison signs.</summary>
public static class CompareOps
{
    public static bool TryParse(string text, out CompareOp op)
    {
        // Nullable because Equal is the enum's zero value and could not mark a failure; on false,
        // op is Equal and means nothing.
        CompareOp? parsed = text switch
        {
            "=" => CompareOp.Equal,
            "!=" => CompareOp.NotEqual,
            "<" => CompareOp.Less,
            "<=" => CompareOp.LessOrEqual,
            ">" => CompareOp.Greater,
            ">=" => CompareOp.GreaterOrEqual,
            _ => null,
        };
        op = parsed ?? CompareOp.Equal;
        return parsed != null;
    }

    public static CompareOp Parse(string text) =>
        TryParse(text, out var op) ? op : throw new ScenarioMalformedException($"'{text}' is not a comparison; use = != < <= > >=");

    public static string Sign(CompareOp op) => op switch
    {
        CompareOp.Equal => "=",
        CompareOp.NotEqual => "!=",
        CompareOp.Less => "<",
        CompareOp.LessOrEqual => "<=",
        CompareOp.Greater => ">",
        _ => ">=",
    };

    /// <summary>
    /// True for the four operators that need values with an order.
    /// </summary>
    public static bool IsOrdering(CompareOp op) => op is not (CompareOp.Equal or CompareOp.NotEqual);
}
