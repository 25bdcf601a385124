using System.Text;
using System.Text.RegularExpressions;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Localization;

/// <summary>
/// An authoring aid the game itself does not call: collects the texts of a screen as rows for
/// <see cref="LanguageConfig"/>, one line per new text, into languageconfig.txt in the state folder
/// (beside the log), while the language manager's printTextArrr is set.
/// </summary>
public sealed partial class FileManager : Component
{
    public const string FileName = "languageconfig.txt";

    /// <summary>The texts collected in this run.</summary>
    public static Dictionary<string, string> addht = new(StringComparer.Ordinal);

    /// <summary>Collects every text label under root, active or not, that is not a number and not yet collected.</summary>
    public void partText(SceneObject root)
    {
        if (root == null)
        {
            return;
        }

        var labels = new List<Text>();
        root.GetComponentsInChildren(labels, includeInactive: true);
        foreach (var label in labels)
        {
            var text = label.Content;
            if (Number().IsMatch(text) || addht.ContainsKey(text))
            {
                continue;
            }

            addht[text] = text;
            if (LanguageManager.For(World)?.printTextArrr == true)
            {
                Append(Row(text));
            }
        }
    }

    /// <summary>Starts the collection afresh: deletes the file when it exists.</summary>
    public void addRootText()
    {
        var path = FilePath();
        if (path != null && File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>A row as the table writes it: {"1.0","","text"},</summary>
    internal static string Row(string text) => "{\"1.0\",\"\",\"" + text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"},";

    private void Append(string line)
    {
        var path = FilePath();
        if (path == null)
        {
            World.Log.Warning("FileManager: no state folder in this run; " + FileName + " is not written.");
            return;
        }

        try
        {
            File.AppendAllText(path, line + "\n", new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            World.Log.Warning("FileManager: cannot write " + path + ": " + ex.Message);
        }
    }

    private string? FilePath()
    {
        var folder = World.Services.Get<StateFolder>();
        return folder == null ? null : Path.Combine(folder.Path, FileName);
    }

    [GeneratedRegex(@"^[+-]?\d*[.]?\d*$", RegexOptions.ECMAScript)]
    private static partial Regex Number();
}
