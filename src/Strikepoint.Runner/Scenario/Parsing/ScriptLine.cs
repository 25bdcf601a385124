/*
 * Holds one tokenized script line and turns its words into typed values. A caller checks the word
 * count with RequireCount, then reads words by position. Each reader takes its text from Word,
 * converts it under the invariant culture and either returns a value within the given bounds or
 * throws ScenarioMalformedException with a message naming the expected range and the text found.
 * The number readers also refuse quoted words, so "5" in quotes stays a text.
 */
using System.Globalization;

namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>A command line of a script: its number, its text and its words, with checked readers.</summary>
public sealed class ScriptLine(int number, string code, IReadOnlyList<ScriptToken> tokens)
{
    public int Number { get; } = number;

    /// <summary>The line as written, without its comment.</summary>
    public string Code { get; } = code;

    public IReadOnlyList<ScriptToken> Tokens { get; } = tokens;

    public int Count => Tokens.Count;

    /// <summary>
    /// An index past the end gives an empty string, so optional words can be probed without
    /// checking Count; a negative index still throws.
    /// </summary>
    public string Word(int index) => index < Tokens.Count ? Tokens[index].Text : string.Empty;

    /// <summary>Fails unless the line has from <paramref name="min"/> to <paramref name="max"/> words.</summary>
    public void RequireCount(int min, int max, string usage)
    {
        if (Tokens.Count < min || Tokens.Count > max)
        {
            throw new ScenarioMalformedException(Tokens.Count < min ? $"too few words; write: {usage}" : $"too many words; write: {usage}");
        }
    }

    /// <summary>
    /// The index must be below Count, because Tokens[index] is read without Word's bounds check.
    /// Only a leading sign is allowed: "-3" parses, while "1,000", "2.0" and " 5" in quotes do not.
    /// Both bounds are inclusive.
    /// </summary>
    public int Int(int index, string what, int min = int.MinValue, int max = int.MaxValue)
    {
        var text = Word(index);
        if (!Tokens[index].Quoted && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
        {
            return value;
        }

        throw new ScenarioMalformedException(
            max != int.MaxValue ? $"{what} must be a whole number from {Show(min)} to {Show(max)}, got '{text}'"
            : min == int.MinValue ? $"{what} must be a whole number, got '{text}'"
            : $"{what} must be a whole number of {Show(min)} or more, got '{text}'");
    }

    /// <summary>
    /// With allowMin false the lower bound itself is refused: for min 0, "0" fails and "0.001"
    /// passes. The upper bound is inclusive either way.
    /// </summary>
    public float Float(int index, string what, float min = float.NegativeInfinity, bool allowMin = true, float max = float.PositiveInfinity)
    {
        var text = Word(index);
        if (!Tokens[index].Quoted && ScriptNumbers.TryParseFloat(text, out var value) && (value > min || (allowMin && value == min)) && value <= max)
        {
            return value;
        }

        // The wording follows allowMin, e.g. "from 0 to 1" against "above 0 up to 1".
        var bound = float.IsNegativeInfinity(min) ? string.Empty
            : !float.IsPositiveInfinity(max) ? $" {(allowMin ? "from" : "above")} {Show(min)} {(allowMin ? "to" : "up to")} {Show(max)}"
            : allowMin ? $" of {Show(min)} or more"
            : $" above {Show(min)}";
        throw new ScenarioMalformedException($"{what} must be a number{bound} (with a dot as decimal mark), got '{text}'");
    }

    public double Double(int index, string what, double min, double max = double.PositiveInfinity)
    {
        var text = Word(index);
        if (!Tokens[index].Quoted && ScriptNumbers.TryParseDouble(text, out var value) && value >= min && value <= max)
        {
            return value;
        }

        var bound = double.IsPositiveInfinity(max) ? $"of {Show(min)} or more" : $"from {Show(min)} to {Show(max)}";
        throw new ScenarioMalformedException($"{what} must be a number {bound} (with a dot as decimal mark), got '{text}'");
    }

    /// <summary>
    /// Matches exact lower-case words, so "True" is refused; quoting makes no difference here.
    /// </summary>
    public bool Bool(int index, string what)
    {
        var text = Word(index);
        return text switch
        {
            "true" => true,
            "false" => false,
            _ => throw new ScenarioMalformedException($"{what} must be true or false, got '{text}'"),
        };
    }

    /// <summary>The word, which must be one of <paramref name="allowed"/>.</summary>
    public string Keyword(int index, string what, params string[] allowed)
    {
        var text = Word(index);
        if (Array.IndexOf(allowed, text) >= 0)
        {
            return text;
        }

        throw new ScenarioMalformedException($"{what} must be {string.Join(" or ", allowed)}, got '{text}'");
    }

    private static string Show(double number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A separate float overload keeps 0.1f printing as "0.1"; widened to double it would print as
    /// 0.10000000149011612.
    /// </summary>
    private static string Show(float number) => number.ToString(CultureInfo.InvariantCulture);
}
