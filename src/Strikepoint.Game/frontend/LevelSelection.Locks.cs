using Strikepoint.Game.Ads;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Frontend;

/// <summary>Which level buttons are open: the unlocked levels, pack progress, pack flags and pack rewards.</summary>
public sealed partial class LevelSelection
{
    public void UnlockElite() => UnlockForVideo(LevelPacks.EliteMission);

    public void unlockRoyaleLevel() => UnlockForVideo(LevelPacks.RoyaleBattle);

    public void UnlockCombat() => UnlockForVideo(LevelPacks.CombatField);

    private void UnlockForVideo(LevelPackEntry pack) => ADManager.For(World)?.showVideo(() => UnlockPack(pack), null);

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
        foreach (var pack in LevelPacks.All)
        {
            if (pack.RemembersProgress && HasLockPicture(pack.FirstLevel - 1))
            {
                OpenLevel(pack.FirstLevel);
            }
        }

        var current = Preferences.Instance.Level;
        var currentPack = LevelPacks.Find(current);
        if (currentPack is { RemembersProgress: true } && current > currentPack.FirstLevel)
        {
            OpenLevels(currentPack.FirstLevel, current);
        }
    }

    /// <summary>
    /// "levelN" = 1 keeps its pack open up to N. The first pack's unlock flag ("level10") keeps
    /// its levels open too, so that every pack bought with a video stays bought.
    /// </summary>
    private void OpenByPackFlags()
    {
        var store = World.Store;
        foreach (var pack in LevelPacks.All)
        {
            if (!pack.RemembersProgress)
            {
                if (store.GetInt(pack.UnlockFlag) == 1)
                {
                    OpenLevels(pack.FirstLevel, pack.LastLevel);
                }

                continue;
            }

            for (var n = pack.FirstLevel + 1; n <= pack.LastLevel; n++)
            {
                if (store.GetInt(StoreKeys.LevelOpen(n)) == 1)
                {
                    OpenLevels(pack.FirstLevel, n);
                }
            }
        }
    }

    /// <summary>Opens every level of the pack, records its flag and makes its last level the current one.</summary>
    private void UnlockPack(LevelPackEntry pack)
    {
        Preferences.Instance.Level = pack.LastLevel;
        World.Store.SetInt(pack.UnlockFlag, 1);
        for (var level = pack.LastLevel; level >= pack.FirstLevel; level--)
        {
            OpenLevel(level);
        }

        HideSpentUnlockButtons();
    }

    /// <summary>A pack whose levels are all open has nothing left to unlock, so its unlock button goes.</summary>
    private void HideSpentUnlockButtons()
    {
        foreach (var pack in LevelPacks.All)
        {
            if (pack.Index >= unlockButtons.Count || unlockButtons[pack.Index] == null)
            {
                continue;
            }

            var allOpen = true;
            for (var level = pack.FirstLevel; level <= pack.LastLevel && allOpen; level++)
            {
                allOpen = level - 1 < levels.Count && levels[level - 1].Interactable;
            }

            unlockButtons[pack.Index].SetActive(!allOpen);
        }
    }
}
