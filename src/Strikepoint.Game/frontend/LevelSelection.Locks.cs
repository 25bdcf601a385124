using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Frontend;

/// <summary>Which level buttons are open: the unlocked levels, pack progress, pack flags and pack rewards.</summary>
public sealed partial class LevelSelection
{
    private const int RoyaleFirst = 11;
    private const int CombatFirst = 21;

    public void UnlockElite() => Live.AdsOf(World)?.showVideo(UnlockElitePack, null);

    public void unlockRoyaleLevel() => Live.AdsOf(World)?.showVideo(UnlockRoyalePack, null);

    public void UnlockCombat() => Live.AdsOf(World)?.showVideo(UnlockCombatPack, null);

    /// <summary>Makes level n's button react again and takes its lock off.</summary>
    private void OpenLevel(int level)
    {
        var k = level - 1;
        if (k < 0 || k >= levels.Count)
        {
            return;
        }

        var button = levels[k];
        button.Interactable = true;
        button.Object.FindChild("lock")?.SetActive(false);
    }

    private void OpenLevels(int first, int last)
    {
        for (var level = first; level <= last; level++)
        {
            OpenLevel(level);
        }
    }

    private void LockLevel(int k)
    {
        var button = levels[k];
        button.Interactable = false;
        var picture = button.Object.FindChild("lock")?.GetComponent<Engine.UI.Image>();
        if (picture == null)
        {
            return;
        }

        if (!multipleLocks)
        {
            picture.Sprite = lockSprite;
        }
        else if (k < multipleLockSprite.Count)
        {
            picture.Sprite = multipleLockSprite[k];
        }
    }

    private bool HasLockPicture(int k) => k < multipleLockSprite.Count && !string.IsNullOrEmpty(multipleLockSprite[k]);

    /// <summary>The first level of each later pack, and the current level's pack up to it.</summary>
    private void OpenByPackProgress()
    {
        if (HasLockPicture(RoyaleFirst - 1))
        {
            OpenLevel(RoyaleFirst);
        }

        if (HasLockPicture(CombatFirst - 1))
        {
            OpenLevel(CombatFirst);
        }

        var current = Preferences.Instance.Level;
        if (current >= RoyaleFirst + 1 && current <= CombatFirst - 1)
        {
            OpenLevels(RoyaleFirst, current);
        }
        else if (current >= CombatFirst + 1 && current <= StoreKeys.LevelCount)
        {
            OpenLevels(CombatFirst, current);
        }
    }

    /// <summary>
    /// "levelN" = 1 keeps its pack open up to N. The first pack's reward flag ("level10") keeps
    /// levels 1-10 open too, so that every pack bought with a video stays bought.
    /// </summary>
    private void OpenByPackFlags()
    {
        var store = World.Store;
        if (store.GetInt(StoreKeys.Level10) == 1)
        {
            OpenLevels(1, RoyaleFirst - 1);
        }

        for (var n = RoyaleFirst + 1; n <= CombatFirst - 1; n++)
        {
            if (store.GetInt(StoreKeys.LevelOpen(n)) == 1)
            {
                OpenLevels(RoyaleFirst, n);
            }
        }

        for (var n = CombatFirst + 1; n <= StoreKeys.LevelCount; n++)
        {
            if (store.GetInt(StoreKeys.LevelOpen(n)) == 1)
            {
                OpenLevels(CombatFirst, n);
            }
        }
    }

    private void UnlockElitePack() => UnlockPack(RoyaleFirst - 1, StoreKeys.Level10, 1);

    private void UnlockRoyalePack() => UnlockPack(CombatFirst - 1, StoreKeys.LevelOpen(CombatFirst - 1), RoyaleFirst);

    private void UnlockCombatPack() => UnlockPack(StoreKeys.LevelCount, StoreKeys.LevelOpen(StoreKeys.LevelCount), CombatFirst);

    private void UnlockPack(int last, string flag, int first)
    {
        Preferences.Instance.Level = last;
        World.Store.SetInt(flag, 1);
        for (var level = last; level >= first; level--)
        {
            OpenLevel(level);
        }
    }
}
