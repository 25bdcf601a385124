/*
 * Counts a world's mesh renderers and visible texts by reading its tracked components, so no frame
 * has to be drawn; texts are found by walking down the object tree from each active, enabled
 * canvas.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;

namespace Strikepoint.Desktop.Bench;

/// <summary>What a frame would draw, counted without a window: live mesh objects and shown texts.</summary>
internal static class DrawCounts
{
    public static int Objects(World world) => world.Tracked<MeshRenderer>().Count;

    public static int Texts(World world)
    {
        var n = 0;
        var canvases = world.Tracked<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].IsActiveAndEnabled)
            {
                n += TextsIn(canvases[i].Object);
            }
        }

        return n;
    }

    private static int TextsIn(SceneObject o)
    {
        // An inactive object ends the walk here, so nothing below it is counted.
        if (!o.ActiveInHierarchy)
        {
            return 0;
        }

        var n = 0;
        var text = o.GetComponent<Text>();
        // Empty or fully transparent text is left out, but the walk still goes on to the children.
        if (text != null && text.Enabled && text.Content.Length > 0 && text.Color.A > 0f)
        {
            n++;
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            n += TextsIn(children[i]);
        }

        return n;
    }
}
