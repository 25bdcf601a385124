namespace Strikepoint.Engine.Rendering;

/// <summary>
/// A shipped picture: its name (the file name without extension), the resource name images use
/// to show it (its path under assets/sprites without extension, e.g. "chinese/UI 2.0/2.0/logo"),
/// the file, and the size of its texture rectangle in pixels.
/// </summary>
public sealed record Sprite(string Name, string Resource, string File, int Width, int Height)
{
    /// <summary>The name part of a resource name: "chinese/Textures/logo" and "logo" are both named "logo".</summary>
    public static string NameOf(string resource)
    {
        var slash = resource.LastIndexOf('/');
        return slash < 0 ? resource : resource[(slash + 1)..];
    }
}
