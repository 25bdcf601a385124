using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Tests.Layout;

/// <summary>
/// Walks a panel's widgets as the player sees them and lists what is cut by the screen's edge or
/// lies over a neighbour. Buttons, sliders, texts and images that take the pointer are solid;
/// decorations (images that let the pointer through) are not. Groups and cards are looked into:
/// their solid children must clear each other. A button is one block with whatever it holds.
/// </summary>
internal static class LayoutCheck
{
    private const float Slack = 1f;

    public static List<string> Problems(World world, SceneObject root)
    {
        var problems = new List<string>();
        Level(world, root, problems);
        return problems;
    }

    /// <summary>One set of neighbours: the solid widgets under a container, looking through decorations and groups.</summary>
    private static void Level(World world, SceneObject container, List<string> problems)
    {
        var blocks = new List<(SceneObject Object, ScreenRect Rect)>();
        Gather(world, container, blocks, problems);
        for (var i = 0; i < blocks.Count; i++)
        {
            for (var j = i + 1; j < blocks.Count; j++)
            {
                if (Overlap(blocks[i].Rect, blocks[j].Rect) && !MeantToCover(blocks[i].Object, blocks[j].Object))
                {
                    problems.Add(Path(blocks[i].Object) + " overlaps " + Path(blocks[j].Object) + ": " + blocks[i].Rect + " / " + blocks[j].Rect);
                }
            }
        }
    }

    private static void Gather(World world, SceneObject container, List<(SceneObject Object, ScreenRect Rect)> blocks, List<string> problems)
    {
        foreach (var child in container.Children)
        {
            var rect = child.GetComponent<UIRect>();
            if (!child.ActiveInHierarchy || rect == null)
            {
                continue;
            }

            var r = rect.ScreenRect;
            var leaf = child.GetComponent<Button>() != null || child.GetComponent<Slider>() != null;
            var solid = IsSolid(child) && !Fills(r, world);
            if (solid)
            {
                blocks.Add((child, r));
                if (!Inside(r, world))
                {
                    problems.Add(Path(child) + " is cut by the screen edge: " + r);
                }
            }

            if (leaf)
            {
                continue;
            }

            // A card or backdrop holds its own set of neighbours; a group or a decoration does not.
            if (child.GetComponent<Image>() is { RaycastTarget: true })
            {
                Level(world, child, problems);
            }
            else
            {
                Gather(world, child, blocks, problems);
            }
        }
    }

    /// <summary>A cover that locks what lies under it (the automatic-fire switch until it is unlocked) lies over it by design.</summary>
    private static bool MeantToCover(SceneObject a, SceneObject b) =>
        a.Name.EndsWith("Cover", StringComparison.Ordinal) || b.Name.EndsWith("Cover", StringComparison.Ordinal);

    private static bool IsSolid(SceneObject o)
    {
        if (o.GetComponent<Button>() != null || o.GetComponent<Slider>() != null)
        {
            return true;
        }

        var text = o.GetComponent<Text>();
        if (text != null)
        {
            return text.Content.Length > 0;
        }

        var image = o.GetComponent<Image>();
        return image != null && image.RaycastTarget && image.Color.A > 0.01f;
    }

    /// <summary>Backdrops and pages (the screen, or most of it) are what widgets lie on, not their neighbours.</summary>
    private static bool Fills(ScreenRect r, World world) => r.Width >= (world.Screen.Width * 0.9f) - Slack && r.Height >= (world.Screen.Height * 0.6f) - Slack;

    private static bool Inside(ScreenRect r, World world) =>
        r.X >= -Slack && r.Y >= -Slack && r.X + r.Width <= world.Screen.Width + Slack && r.Y + r.Height <= world.Screen.Height + Slack;

    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X + Slack < b.X + b.Width && b.X + Slack < a.X + a.Width && a.Y + Slack < b.Y + b.Height && b.Y + Slack < a.Y + a.Height;

    private static string Path(SceneObject o) => o.Parent == null ? o.Name : Path(o.Parent) + "/" + o.Name;
}
