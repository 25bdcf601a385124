using System.Text;

namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>
/// Splits a script line into words: spaces separate them, a text with spaces goes in double
/// quotes (with \" and \\ as escapes), and # outside quotes starts a comment.
/// </summary>
public static class ScriptTokenizer
{
    /// <returns>The words; empty for a blank or comment line.</returns>
    /// <param name="code">The line without its comment, trimmed, for echoing.</param>
    /// <exception cref="ScenarioMalformedException">An unterminated or misplaced quote.</exception>
    public static List<ScriptToken> Tokenize(string line, out string code)
    {
        var tokens = new List<ScriptToken>();
        var i = 0;
        var end = line.Length;
        while (i < line.Length)
        {
            var c = line[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
            }
            else if (c == '#')
            {
                end = i;
                break;
            }
            else if (c == '"')
            {
                i = ReadQuoted(line, i, tokens);
            }
            else
            {
                i = ReadWord(line, i, tokens);
            }
        }

        code = line[..end].Trim();
        return tokens;
    }

    private static int ReadWord(string line, int start, List<ScriptToken> tokens)
    {
        var i = start;
        while (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
        {
            if (line[i] == '"')
            {
                throw new ScenarioMalformedException($"a quote inside the word '{line[start..i]}'; put the whole text in quotes");
            }

            i++;
        }

        tokens.Add(new ScriptToken(line[start..i], Quoted: false));
        return i;
    }

    private static int ReadQuoted(string line, int start, List<ScriptToken> tokens)
    {
        var text = new StringBuilder();
        var i = start + 1;
        while (i < line.Length)
        {
            var c = line[i];
            if (c == '\\' && i + 1 < line.Length && (line[i + 1] == '"' || line[i + 1] == '\\'))
            {
                text.Append(line[i + 1]);
                i += 2;
            }
            else if (c == '"')
            {
                i++;
                if (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#')
                {
                    throw new ScenarioMalformedException("a closing quote must be followed by a space");
                }

                tokens.Add(new ScriptToken(text.ToString(), Quoted: true));
                return i;
            }
            else
            {
                // Other backslashes stay as written, so that paths keep theirs.
                text.Append(c);
                i++;
            }
        }

        throw new ScenarioMalformedException("a text in quotes is not closed");
    }
}
