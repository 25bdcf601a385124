using Strikepoint.Engine;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Progress;

/// <summary>
/// Names stored keys in the player's words ("coins", "unlocked levels"), for telling what a
/// repaired store restored or lost: each part once, in the order of the table, keys of no part
/// of their own as "other progress".
/// </summary>
public static class ProgressParts
{
    private static readonly (Func<string, bool> Holds, string Text)[] Parts =
    [
        (key => key == StoreKeys.Score, Texts.ProgressPartCoins),
        (key => key == StoreKeys.GiveHealth, Texts.ProgressPartHealth),
        (key => key == StoreKeys.Grenade, Texts.ProgressPartGrenades),
        (key => key is StoreKeys.Pistol or StoreKeys.M416 or StoreKeys.Mp5 or StoreKeys.Sniper or StoreKeys.AutoFireCoverUnlock, Texts.ProgressPartWeapons),
        (key => key == StoreKeys.LevelUnlock || (key.StartsWith("level", StringComparison.Ordinal) && key.Length > 5 && char.IsAsciiDigit(key[5])), Texts.ProgressPartLevels),
        (key => key.StartsWith("settings.", StringComparison.Ordinal) || key == StoreKeys.ControlMode, Texts.ProgressPartSettings),
        (key => key.StartsWith("Customized", StringComparison.Ordinal) || (key.Length > 1 && key[^1] is 'X' or 'Y' or 'Z' && char.IsUpper(key[0])), Texts.ProgressPartLayout),
    ];

    public static string Describe(World world, IEnumerable<string> keys)
    {
        var found = new bool[Parts.Length + 1];
        foreach (var key in keys)
        {
            var part = Array.FindIndex(Parts, p => p.Holds(key));
            found[part < 0 ? Parts.Length : part] = true;
        }

        var names = new List<string>();
        for (var i = 0; i < found.Length; i++)
        {
            if (found[i])
            {
                names.Add(world.Tr(i < Parts.Length ? Parts[i].Text : Texts.ProgressPartOther));
            }
        }

        return string.Join(world.Tr(Texts.ListSeparator), names);
    }
}
