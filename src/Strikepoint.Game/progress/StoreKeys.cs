namespace Strikepoint.Game.Progress;

/// <summary>Every key the game keeps in the device store.</summary>
public static class StoreKeys
{
    public const string Level = "level";
    public const string LevelUnlock = "levelUnlock";
    public const string Score = "score";
    public const string RateUs = "rateUs";
    public const string Control = "control";
    public const string SwordSelected = "swordSelected";
    public const string Sword1Unlock = "sword1Unlock";
    public const string Sword2Unlock = "sword2Unlock";
    public const string Grenade = "grenade";
    public const string GiveHealth = "GiveHealth";
    public const string Pistol = "Pistol";
    public const string M416 = "M146";
    public const string Mp5 = "Mp5";
    public const string Sniper = "Sniper";
    public const string WatchaddCoin = "WatchaddCoin";
    public const string WatchaddHealth = "WatchaddHealth";
    public const string WatchaddGrenade = "WatchaddGrenade";
    public const string SkipLevel = "SkipLevel";
    public const string EliteMissionPanel = "EliteMissionPanel";
    public const string RoyaleBattlePanel = "RoyaleBattlePanel";
    public const string CombatFieldPanel = "CombatFieldPanel";
    public const string AutoFireCoverUnlock = "AutoFireCoverUnlock";
    public const string Diamond = "diamond";
    public const string LastChestOpen = "LastChestOpen";
    public const string RemainTime = "RemainTime";
    public const string Accept = "accept";
    public const string KolmGameCenterDay = "kolm_gamecenter_day";
    public const string GoodItem = "gooditme";

    // The player's settings, under keys of the game's own that no part of the progress record uses.

    /// <summary>Mouse and touch look speed as a factor of the normal speed (float).</summary>
    public const string OptionLookSpeed = "settings.lookSpeed";

    /// <summary>Look speed while zoomed, as a factor of the look speed (float).</summary>
    public const string OptionZoomedLookSpeed = "settings.zoomedLookSpeed";

    /// <summary>1: the zoom key switches the zoom on and off; 0: zoomed while held (int).</summary>
    public const string OptionToggleZoom = "settings.toggleZoom";

    /// <summary>1: the crouch key switches crouching on and off (the factory way); 0: crouched while held (int).</summary>
    public const string OptionToggleCrouch = "settings.toggleCrouch";

    /// <summary>1: the run key switches running on and off; 0: running while held (int).</summary>
    public const string OptionToggleRun = "settings.toggleRun";

    /// <summary>1: the game is silent while its window does not have the focus (int).</summary>
    public const string OptionMuteOnFocusLoss = "settings.muteOnFocusLoss";

    /// <summary>1: moving the mouse up looks down (int).</summary>
    public const string OptionInvertY = "settings.invertY";
    public const string OptionPadLookSpeed = "settings.padLookSpeed";
    public const string OptionPadInvertY = "settings.padInvertY";

    /// <summary>The view's vertical field of view in degrees when not zoomed (float).</summary>
    public const string OptionFieldOfView = "settings.fieldOfView";

    /// <summary>Loudness of everything, 0 to 1 (float).</summary>
    public const string OptionMasterVolume = "settings.masterVolume";

    /// <summary>Loudness of the music, 0 to 1 of its own level (float).</summary>
    public const string OptionMusicVolume = "settings.musicVolume";

    /// <summary>1 music on, 0 off (int); missing means on.</summary>
    public const string OptionMusic = "settings.music";

    /// <summary>The soldier chosen on the soldiers panel, 1 to 3 (int); missing means the first.</summary>
    public const string OptionSoldier = "settings.soldier";

    /// <summary>The language the player chose (its culture name; "en" for English); absent, the region's language holds.</summary>
    public const string OptionLanguage = Strikepoint.Engine.Services.LanguageCatalogue.ChoiceKey;

    /// <summary>The input mode chosen in the menu's settings: 0 keyboard mode, 1 phone mode.</summary>
    public const string ControlMode = "controlMode";

    /// <summary>"level12" ... "level30": the pack's levels up to N are open on the level map.</summary>
    public static string LevelOpen(int level)
    {
        level = Math.Max(level, 0);
        return level < LevelOpenKeys.Length ? LevelOpenKeys[level] : "level" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>"Customized1" ... "Customized11": control n has been moved by the player.</summary>
    public static string Customized(int control) => "Customized" + control.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // Made once, so that the level map's per-frame reads allocate nothing; far more than the level
    // files hold, and a level beyond them still gets its key.
    private static readonly string[] LevelOpenKeys = BuildLevelKeys(100);

    private static string[] BuildLevelKeys(int count)
    {
        var keys = new string[count];
        for (var i = 0; i < count; i++)
        {
            keys[i] = "level" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return keys;
    }
}
