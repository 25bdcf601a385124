/*
 * Connects finished scene parts to the components that run the level, copying references from
 * GamePlayRefs into the game manager, level manager and start briefing. It also adds the pause,
 * focus-loss, cursor, ceasefire and low-time helpers to the managers object, all but the ceasefire
 * sharing the same game manager. It runs after the HUD, panels, weapons and player exist, since a
 * reference still null at this point is copied as null.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Game.Play;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>Binds the level play controller's and level set-up's fields to the scene objects built for them.</summary>
public static class GamePlayWiring
{
    public static void Wire(GamePlayRefs refs, SceneObject managers)
    {
        var gm = refs.GameManager;
        gm.pnLevelComplete = refs.PnLevelComplete;
        gm.pnGamePlay = refs.PnGamePlay;
        gm.pnGameOver = refs.PnGameOver;
        gm.pnPause = refs.PnPause;
        gm.nextButton = refs.NextButton;
        gm.levelManager = refs.LevelManager;
        gm.AutoFireCover = refs.AutoFireCover;
        gm.StartPopup = refs.StartPopup;
        gm.NativeAD = refs.NativeAD;
        gm.CountdownTime = refs.CountdownTime;
        gm.settingPanel = refs.SettingPanel;
        gm.customizationPanel = refs.CustomizationPanel;
        gm.Music = refs.Music;
        // The options component is optional here: without one on the manager's object, only the
        // manager itself receives the music.
        var options = gm.Object.GetComponent<Controls.Options.OptionsApplier>();
        if (options != null)
        {
            options.music = refs.Music;
        }
        gm.levelComp = refs.LevelComp;
        gm.GameComp = refs.GameComp;
        // Hands over the dictionary itself rather than a copy, so both sides see later changes to
        // it.
        gm.weaponObjects = refs.WeaponObjects;
        // These lookups throw KeyNotFoundException for an absent name, so all five weapons must be
        // registered before wiring, even in a level that does not use them.
        gm.PistolGun = refs.WeaponObjects[Arsenal.Pistol.Name];
        gm.M416Gun = refs.WeaponObjects[Arsenal.M416.Name];
        gm.Mp5Gun = refs.WeaponObjects[Arsenal.Mp5.Name];
        gm.SniperGun = refs.WeaponObjects[Arsenal.Sniper.Name];
        gm.Grenade = refs.WeaponObjects[Arsenal.Grenade.Name];
        gm.AdsNotAvailable = refs.AdsNotAvailable;
        gm.TotalGrenadeLeft = refs.GrenadeCounter;

        var lm = refs.LevelManager;
        lm.Player = refs.Player;
        lm.respawnPlayer = true;
        lm.cam = refs.Camera;

        var pause = managers.AddComponent<PauseKey>();
        pause.gameManager = gm;
        pause.input = refs.Input;
        managers.AddComponent<FocusLossPause>().gameManager = gm;
        var cursor = managers.AddComponent<CursorLock>();
        cursor.gameManager = gm;
        cursor.player = refs.PlayerBody;
        cursor.input = refs.Input;

        var briefing = refs.StartPopup.AddComponent<StartBriefing>();
        briefing.title = refs.StartPopupTitle;
        briefing.brief = refs.StartPopupBrief;
        briefing.levelManager = lm;
        briefing.gameManager = gm;
        briefing.input = refs.Input;
        briefing.player = refs.PlayerBody.Transform;
        briefing.weapons = refs.Weapons;

        // Nobody fires or charges from the level's first frame until the briefing has folded away.
        briefing.ceasefire = managers.AddComponent<EnemyCeasefire>();
        briefing.ceasefire.holdFire = true;

        // The level groups are built after this; they add their tutorial panels to the same list.
        briefing.covers = refs.UnderStartPopup;

        var lowTime = managers.AddComponent<LowTimeWarning>();
        lowTime.gameManager = gm;
        // Inactive objects are included so the clock's label is found even if it is hidden while
        // the scene is being wired.
        lowTime.countdown = refs.CountdownTime.GetComponentInChildren<Engine.UI.Text>(includeInactive: true);
    }
}
