using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play.Prompts;

/// <summary>
/// On a voice line: as the line comes up, the captions of the lines before it in its chain go, so a
/// line said before this one has timed out never shows through under the new caption.
/// </summary>
public sealed class CaptionTakesOver : Component
{
    /// <summary>The name of the caption panel under each line of the chain.</summary>
    public string captionName = "Caption";

    protected override void OnEnabled()
    {
        var chain = Object.Parent;
        if (chain == null)
        {
            return;
        }

        // Only the lines before this one: the chain comes back on after a pause with every line
        // said so far, and the newest caption must stay.
        var lines = chain.Children;
        for (var i = 0; i < lines.Count && lines[i] != Object; i++)
        {
            lines[i].FindChild(captionName)?.SetActive(false);
        }
    }
}
