/*
 * Holds the menu's wording as compile-time constants, grouped by screen from the front page
 * through shop, armory, soldiers, packs and settings to the dialogs. There is no logic here, and a
 * constant cannot change at run time, so choosing a language has to happen elsewhere. Strings with
 * a space at the edge are fragments meant to be joined to a number. Payouts, times and pack sizes
 * are spelled out as prose, so changing such a rule in the game also means updating its wording
 * here.
 */
namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>Every text the main menu shows, in one place for the editions' languages.</summary>
internal static class MenuTexts
{
    public const string Back = "← BACK";
    public const string Close = "CLOSE";
    public const string Plus = "+";
    public const string Loading = "Loading…";

    public const string Title = "STRIKEPOINT";
    /// <summary>
    /// Spaces at both ends let a count stand before it and the next fragment's count after it, as
    /// in "30 LEVELS · 3 MODE PACKS · 300 SECONDS EACH".
    /// </summary>
    public const string SubtitleLevels = " LEVELS · ";
    /// <summary>
    /// The 300 seconds appear again in EliteText; keep the two in step.
    /// </summary>
    public const string SubtitlePacks = " MODE PACKS · 300 SECONDS EACH";
    public const string Shop = "SHOP";
    public const string Armory = "ARMORY";
    public const string Soldiers = "SOLDIERS";
    public const string DailyBonus = "DAILY BONUS";
    public const string Play = "PLAY";
    public const string ModePacks = "MODE PACKS";
    public const string Briefing = "BRIEFING";
    public const string MoreGames = "MORE GAMES";
    public const string RateUs = "RATE US";
    public const string Exit = "EXIT";

    /// <summary>
    /// Same word as Shop, but a separate constant, so the screen's heading can change without the
    /// button that leads to it. ArmoryTitle and DailyTitle are split from their buttons in the same
    /// way.
    /// </summary>
    public const string ShopTitle = "SHOP";
    public const string TabCoins = "COINS";
    public const string TabHealth = "HEALTH";
    public const string TabGrenades = "GRENADES";
    public const string TabWeapons = "WEAPONS";
    /// <summary>
    /// The 100 to 199 range is repeated in ChallengeReward and in the loading screen's tip, so a
    /// new payout means editing all three.
    /// </summary>
    public const string CoinsHeader = "Earn coins: every enemy you defeat pays 100 to 199.";
    public const string HealthHeader = "Health packs heal you in battle. Buy them with coins.";
    public const string GrenadesHeader = "Grenades clear a room in one throw. Buy them with coins.";
    /// <summary>
    /// The amount of 1000 recurs in VideoCoinsText, CoinsTitle and CoinsText, which together
    /// describe the offer and its confirmation.
    /// </summary>
    public const string VideoCoinsTitle = "1000 COINS";
    public const string VideoCoinsText = "Watch a short video and get 1000 coins.";
    public const string ChestOfferTitle = "DAILY CHEST";
    public const string ChestOfferText = "Coins, a grenade and a health pack, free every few minutes.";
    public const string ChestOfferButton = "OPEN";
    /// <summary>
    /// The play sign is an ordinary character in the string, so the font in use must contain it.
    /// </summary>
    public const string Watch = "▶ WATCH";
    public const string HealthOfferText = "Heal yourself in the middle of a fight.";
    public const string GrenadeOfferText = "Clear a room full of enemies in one throw.";
    public const string FreeHealthText = "Watch a short video for one free health pack.";
    public const string FreeGrenadeText = "Watch a short video for one free grenade.";
    /// <summary>
    /// Health packs and grenades come in the same sizes, 3, 7 and 10, plus a single one; the number
    /// is part of the text and is not filled in.
    /// </summary>
    public const string HealthPacks3 = "3 HEALTH PACKS";
    public const string HealthPacks7 = "7 HEALTH PACKS";
    public const string HealthPacks10 = "10 HEALTH PACKS";
    public const string HealthPack1 = "1 HEALTH PACK";
    public const string Grenades3 = "3 GRENADES";
    public const string Grenades7 = "7 GRENADES";
    public const string Grenades10 = "10 GRENADES";
    public const string Grenade1 = "1 GRENADE";
    /// <summary>
    /// Prices are bare digits without separator or currency. They are strings, so arithmetic needs
    /// a numeric value of its own.
    /// </summary>
    public const string Price5000 = "5000";
    public const string Price7000 = "7000";
    public const string Price10000 = "10000";
    public const string BestValue = "BEST VALUE";

    public const string ArmoryTitle = "ARMORY";
    public const string ArmoryHint = "Drag across the weapon to turn it";
    public const string Damage = "DAMAGE";
    public const string FireRate = "FIRE RATE";
    public const string Range = "RANGE";
    public const string Control = "CONTROL";
    public const string Locked = "LOCKED";
    public const string Unlocked = "UNLOCKED";
    public const string Owned = "✓ OWNED";
    public const string StandardIssue = "STANDARD ISSUE";
    public const string Buy = "BUY";
    public const string NotEnoughTitle = "NOT ENOUGH COINS";
    /// <summary>
    /// Names two ways to earn coins, the video and the daily chest; if either is removed, this
    /// sentence must change as well.
    /// </summary>
    public const string NotEnoughText = "This weapon costs more coins than you have. Watch a video or open the daily chest to earn more.";
    public const string GetCoins = "GET COINS";

    /// <summary>
    /// Weapons come as a name in capitals and a class in sentence case. The AK47 and M416 share the
    /// class text but keep separate constants, so one can be reworded alone.
    /// </summary>
    public const string Ak47Name = "AK47";
    public const string Ak47Class = "Assault rifle";
    public const string MachineGunName = "MACHINE GUN";
    public const string MachineGunClass = "Light machine gun";
    public const string PistolName = "PISTOL";
    public const string PistolClass = "Sidearm";
    public const string M416Name = "M416";
    public const string M416Class = "Assault rifle";
    public const string Mp5Name = "MP5";
    public const string Mp5Class = "Submachine gun";
    public const string SniperName = "SNIPER RIFLE";
    public const string SniperClass = "Bolt-action rifle";

    public const string SoldiersTitle = "CHOOSE YOUR SOLDIER";
    public const string Select = "SELECT";
    public const string Armor = "ARMOR";
    public const string Speed = "SPEED";
    public const string Stealth = "STEALTH";
    /// <summary>
    /// The numbering follows the soldier models on the main panel: 1 is the desert soldier, 2 the
    /// forest one and 3 the urban one. Reordering one side alone would put a description beside the
    /// wrong model.
    /// </summary>
    public const string Soldier1Name = "VIPER";
    public const string Soldier1Text = "Desert specialist. Knows every wall of the sand compounds.";
    public const string Soldier2Name = "RANGER";
    public const string Soldier2Text = "Forest scout. Sees through the fog before the enemy sees him.";
    public const string Soldier3Name = "GHOST";
    public const string Soldier3Text = "Urban operator. Moves through steel and rust without a sound.";

    public const string DailyTitle = "DAILY BONUS";
    public const string ChestReady = "Ready!";
    /// <summary>
    /// States the chest's waiting times in words, so it must be kept in line with the timer;
    /// ChestOfferText says only "every few minutes" and tolerates small changes.
    /// </summary>
    public const string DailyText = "Open the chest for a reward. A new chest is ready every five minutes; the fourth one takes a little longer.";
    /// <summary>
    /// Reward amounts as bare digits, with no unit in the string, so whatever stands beside them
    /// has to show what is being given.
    /// </summary>
    public const string Reward1000 = "1000";
    public const string RewardOne = "1";

    /// <summary>
    /// The three pack names are written again as tabs in MapTexts, and a renamed pack needs both.
    /// </summary>
    public const string EliteName = "ELITE MISSION";
    /// <summary>
    /// Lower case without a full stop, because a look is a phrase to place inside a longer line,
    /// unlike the full sentences of EliteText.
    /// </summary>
    public const string EliteLook = "sand and concrete";
    public const string EliteText = "Desert compounds, convoy yards and bunkers under a burning sun. Every level gives you 300 seconds to clear it.";
    public const string RoyaleName = "ROYALE BATTLE";
    public const string RoyaleLook = "foggy forests";
    public const string RoyaleText = "Forest camps and marsh villages deep in the fog. You see seventy metres, and so do they.";
    public const string CombatName = "COMBAT FIELD";
    public const string CombatLook = "steel and rust";
    public const string CombatText = "Rail yards, foundries and refineries. The hardest fights of the war.";
    /// <summary>
    /// Generic captions that are the same for every pack; the individual titles are the separate
    /// constants such as EliteChallenge1.
    /// </summary>
    public const string Challenge1 = "CHALLENGE 1";
    public const string Challenge2 = "CHALLENGE 2";
    public const string Accept = "ACCEPT";
    public const string ChallengeGoal = "Clear every enemy, or complete the level's mission, before the clock reaches zero.";
    public const string ChallengeReward = "Reward: 100–199 coins for every enemy defeated.";
    public const string EliteChallenge1 = "FIRST CONTACT";
    public const string EliteChallenge2 = "SANDSTORM";
    public const string RoyaleChallenge1 = "INTO THE MIST";
    public const string RoyaleChallenge2 = "LAST CAMP";
    public const string CombatChallenge1 = "RUST BELT";
    public const string CombatChallenge2 = "STEEL CITY";

    public const string SettingsTitle = "SETTINGS";
    public const string Music = "MUSIC";
    public const string On = "ON";
    public const string Off = "OFF";
    public const string Controls = "CONTROLS";
    public const string ControlLayout = "CONTROL LAYOUT";
    public const string InputMode = "INPUT";
    public const string Keyboard = "KEYBOARD";
    public const string Phone = "PHONE";
    public const string Developer = "DEVELOPER";
    public const string SdkTest = "SDK TEST";

    public const string GameCentre = "GAME CENTRE";
    public const string GameCentreTitle = "KOLM GAME CENTRE";
    public const string GameCentreText = "Enter the Kolm game centre once a day to collect a reward.";
    public const string Enter = "ENTER";

    // Shown on the domestic editions only, so in their language.
    public const string StoreMoreGames = "更多游戏";
    /// <summary>
    /// Reads "privacy policy", the counterpart of PrivacyTitle. It needs a font that covers Chinese
    /// characters.
    /// </summary>
    public const string StorePrivacy = "隐私政策";

    public const string AboutTitle = "ABOUT";
    /// <summary>
    /// The doubled line breaks make three paragraphs. The 30 levels equal three packs of ten, as in
    /// the map's ranges, and the last paragraph credits the fonts, so it must follow any change of
    /// font.
    /// </summary>
    public const string AboutText = "Strikepoint · an offline tactical shooter.\n\nFight through 30 levels in three mode packs, earn coins, unlock weapons and open the daily chest.\n\nFonts: DejaVu Sans (DejaVu licence), Noto Sans SC (SIL Open Font License).";

    public const string BriefingTitle = "MISSION BRIEFING";

    public const string Ok = "OK";
    /// <summary>
    /// From here on, messages come as a title and a text that belong together: two for a video that
    /// cannot be shown, then three that confirm a reward.
    /// </summary>
    public const string NoAdsTitle = "NO VIDEO";
    public const string NoAdsText = "No video is available right now. Please try again later.";
    public const string NoInternetTitle = "NO INTERNET";
    public const string NoInternetText = "You are not connected to the internet. Connect and try again.";
    public const string CoinsTitle = "+1000 COINS";
    public const string CoinsText = "1000 coins have been added to your wallet.";
    public const string HealthTitle = "+1 HEALTH PACK";
    public const string HealthText = "A health pack has been added to your kit.";
    public const string GrenadeTitle = "+1 GRENADE";
    public const string GrenadeText = "A grenade has been added to your kit.";

    public const string PrivacyTitle = "PRIVACY POLICY";
    /// <summary>
    /// Tells the player to tap ACCEPT, so the wording must match the caption in Accept.
    /// </summary>
    public const string PrivacyText = "Welcome to Strikepoint. Before you play, please read our privacy policy. It explains what the game stores on your device and what the advertising partners receive. Tap ACCEPT to agree and start playing.";
    public const string ReadPolicy = "READ POLICY";
}
