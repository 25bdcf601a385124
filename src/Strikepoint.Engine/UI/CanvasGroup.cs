using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.UI;

/// <summary>
/// Shows or hides a group of widgets and lets the pointer reach them or not, without switching
/// them off: their objects and states go on as they are, only drawing and pointer hits change.
/// </summary>
public sealed class CanvasGroup : Component
{
    /// <summary>0 draws nothing of the group; 1 draws it as it is.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether the group's widgets take the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether an active group on this object hides it from view.</summary>
    public static bool Hides(SceneObject o)
    {
        var group = o.GetComponent<CanvasGroup>();
        return group != null && group.Enabled && group.Alpha <= 0f;
    }

    /// <summary>Whether an active group on this object keeps the pointer from it and its children.</summary>
    public static bool KeepsPointerOff(SceneObject o)
    {
        var group = o.GetComponent<CanvasGroup>();
        return group != null && group.Enabled && !group.BlocksRaycasts;
    }
}
