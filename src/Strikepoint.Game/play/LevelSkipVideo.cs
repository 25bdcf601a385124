using Strikepoint.Engine;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Play;

/// <summary>
/// The rewarded video behind the level-skip button: the button first asks to skip (which sets
/// "SkipLevel" when there is a network), and the watched video then wins the level.
/// </summary>
public static class LevelSkipVideo
{
    public static void Request(World world) => AdRequests.Video(world, () => Grant(world));

    /// <summary>The reward: one grenade, the skip request cleared, the level won and the game stopped behind its panel.</summary>
    public static void Grant(World world)
    {
        var store = world.Store;
        if (store.GetInt(StoreKeys.SkipLevel) != 1)
        {
            return;
        }

        store.SetInt(StoreKeys.Grenade, Math.Max(0, store.GetInt(StoreKeys.Grenade)) + 1);
        store.SetInt(StoreKeys.SkipLevel, 0);
        GameManager.In(world)?.LevelComplete();
        world.Time.TimeScale = 0f;
    }
}
