/*
 * Counts from the state of the world's tracked components without drawing anything, which lets the
 * bench report figures in a headless run; mesh renderers come from a flat list, texts from a
 * recursive walk down from each tracked canvas.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;

namespace Strikepoint.Runner.Headless;

/// <summary>How many mesh objects and text widgets a frame of the world would draw.</summary>
internal static class DrawCounts
{
    public static int MeshObjects(World world)
    {
        var count = 0;
        var renderers = world.Tracked<MeshRenderer>();
        for (var i = 0; i < renderers.Count; i++)
        {
            // Only the active and enabled state decides, so a renderer outside the camera's view
            // counts too.
            if (renderers[i].IsActiveAndEnabled)
            {
                count++;
            }
        }

        return count;
    }

    public static int Texts(World world)
    {
        var count = 0;
        var canvases = world.Tracked<Canvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            count += TextsBelow(canvases[i].Object);
        }

        return count;
    }

    private static int TextsBelow(SceneObject o)
    {
        // Ends the walk for the whole branch, since nothing below an inactive object is active in
        // the hierarchy.
        if (!o.ActiveInHierarchy)
        {
            return 0;
        }

        var text = o.GetComponent<Text>();
        // A disabled or empty text adds 0, yet its children are still visited: an empty label over
        // two active, filled ones gives 0 + 1 + 1 = 2.
        var count = text != null && text.Enabled && text.Content.Length > 0 ? 1 : 0;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            count += TextsBelow(children[i]);
        }

        return count;
    }
}
