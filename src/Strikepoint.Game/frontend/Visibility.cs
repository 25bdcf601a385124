using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Frontend;

/// <summary>Showing and hiding the screens' panels, each a no-op for a panel the scene does not have.</summary>
internal static class Visibility
{
    public static bool IsShowing(SceneObject? o) => o != null && o.ActiveInHierarchy;

    public static void Show(SceneObject? o) => o?.SetActive(true);

    public static void Hide(SceneObject? o) => o?.SetActive(false);

    public static void SetShown(SceneObject? o, bool shown) => o?.SetActive(shown);
}
