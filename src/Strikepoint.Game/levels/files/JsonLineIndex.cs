using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Strikepoint.Game.Levels.Files;

/// <summary>
/// The line each field of a JSON text starts on, by its path ("enemies[3].tier"), so that a
/// check on a read value can point the designer at the line to fix. Built only when needed.
/// </summary>
public sealed class JsonLineIndex
{
    private readonly Dictionary<string, int> _lines = new(StringComparer.Ordinal);

    public JsonLineIndex(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var newlines = new List<long>();
        for (var i = 0; i < bytes.Length; i++)
        {
            if (bytes[i] == (byte)'\n')
            {
                newlines.Add(i);
            }
        }

        try
        {
            Walk(bytes, newlines);
        }
        catch (JsonException)
        {
            // A text that does not parse has no field lines past the fault; the reader reports the fault itself.
        }
    }

    /// <summary>The line of the field, or of the nearest enclosing field that has one; 0 when none.</summary>
    public int LineOf(string path)
    {
        for (var p = path; p.Length > 0; p = Parent(p))
        {
            if (_lines.TryGetValue(p, out var line))
            {
                return line;
            }
        }

        return 0;
    }

    private static string Parent(string path)
    {
        var cut = Math.Max(path.LastIndexOf('.'), path.LastIndexOf('['));
        return cut <= 0 ? string.Empty : path[..cut];
    }

    private void Walk(byte[] bytes, List<long> newlines)
    {
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var stack = new Stack<(string Path, int Index)>();
        var pending = string.Empty;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    var name = reader.GetString() ?? string.Empty;
                    pending = stack.Count == 0 || stack.Peek().Path.Length == 0 ? name : stack.Peek().Path + "." + name;
                    _lines.TryAdd(pending, Line(newlines, reader.TokenStartIndex));
                    continue;
                case JsonTokenType.StartObject:
                case JsonTokenType.StartArray:
                    var path = ValuePath(stack, pending, newlines, reader.TokenStartIndex);
                    stack.Push((path, reader.TokenType == JsonTokenType.StartArray ? 0 : -1));
                    break;
                case JsonTokenType.EndObject:
                case JsonTokenType.EndArray:
                    stack.Pop();
                    break;
                default:
                    ValuePath(stack, pending, newlines, reader.TokenStartIndex);
                    break;
            }

            pending = string.Empty;
        }
    }

    /// <summary>The path of the value starting here: the pending property, or the next element of the enclosing array.</summary>
    private string ValuePath(Stack<(string Path, int Index)> stack, string pending, List<long> newlines, long start)
    {
        if (stack.Count > 0 && stack.Peek().Index >= 0)
        {
            var (arrayPath, index) = stack.Pop();
            stack.Push((arrayPath, index + 1));
            var element = arrayPath + "[" + index.ToString(CultureInfo.InvariantCulture) + "]";
            _lines.TryAdd(element, Line(newlines, start));
            return element;
        }

        return pending;
    }

    private static int Line(List<long> newlines, long offset)
    {
        var i = newlines.BinarySearch(offset);
        return (i < 0 ? ~i : i) + 1;
    }
}
