using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// Class-wide instances are shared by every world in the process (tests run many); these
/// lookups treat an instance of another world, or one whose object is gone, as absent.
/// </summary>
internal static class Live
{
    public static T? In<T>(T? candidate, World world)
        where T : Component =>
        candidate != null && candidate.World == world && !candidate.Object.IsDestroyed ? candidate : null;

    /// <summary>The running ad controller of this world, if any.</summary>
    public static ADManager? AdsOf(World world) => In(ADManager._instance, world);

    public static bool IsShowing(SceneObject? o) => o != null && o.ActiveInHierarchy;

    public static void Show(SceneObject? o) => o?.SetActive(true);

    public static void Hide(SceneObject? o) => o?.SetActive(false);

    public static void SetShown(SceneObject? o, bool shown) => o?.SetActive(shown);
}
