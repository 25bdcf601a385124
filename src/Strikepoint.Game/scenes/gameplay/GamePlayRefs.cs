/*
 * Holds the scene objects and components that one builder creates and another needs; it has no
 * logic of its own. Fields declared with null! only quiet the compiler: each stays null until a
 * builder assigns it, so the order of the builders is the real contract. HudBuilder, for example,
 * reads GameManager, PlayerBody, PlayerHooks and Weapons and fills in the panel, counters and
 * minimap, which GamePlayWiring then passes on.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;
using Strikepoint.Kit.Minimap;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;
using Strikepoint.Game.Play;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Play.Score;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>What the gameplay scene's builders hand on to each other while the scene is put together.</summary>
public sealed class GamePlayRefs
{
    public SceneObject Player = null!;
    public FPSPlayer PlayerBody = null!;
    public PlayerInput Input = null!;
    public Camera Camera = null!;
    public SceneObject View = null!;
    public WeaponManager Weapons = null!;
    public Inventory Inventory = null!;
    /// <summary>
    /// Keyed by weapon name with ordinal comparison, so case matters. GamePlayWiring looks up five
    /// Arsenal names here and throws if one is missing.
    /// </summary>
    public readonly Dictionary<string, SceneObject> WeaponObjects = new(StringComparer.Ordinal);
    /// <summary>
    /// Copied into the automatic-fire switch while the HUD is built, so it has to be complete by
    /// then.
    /// </summary>
    public readonly List<WeaponHooks> WeaponHooks = new();
    public PlayerHooks PlayerHooks = null!;

    public SceneObject Canvas = null!;
    public SceneObject PnGamePlay = null!;
    public SceneObject PnPause = null!;
    public SceneObject SettingPanel = null!;
    public SceneObject CustomizationPanel = null!;
    public SceneObject PnLevelComplete = null!;
    public SceneObject PnGameOver = null!;
    public SceneObject NextButton = null!;
    public SceneObject LevelComp = null!;
    public SceneObject GameComp = null!;
    public SceneObject StartPopup = null!;
    public SceneObject NativeAD = null!;
    public SceneObject AdsNotAvailable = null!;
    public SceneObject AutoFireCover = null!;
    /// <summary>
    /// The object that carries the clock's label, not the label itself; GamePlayWiring searches it
    /// for the Text.
    /// </summary>
    public SceneObject CountdownTime = null!;
    public SceneObject Music = null!;
    public Text EnemyCounter = null!;
    public Text GrenadeCounter = null!;
    public Text StartPopupTitle = null!;
    public Text StartPopupBrief = null!;
    public MinimapView Minimap = null!;
    public Text Wallet = null!;
    /// <summary>
    /// Each rusher copies the contents when it is built, so the marks must be added earlier.
    /// </summary>
    public readonly List<SceneObject> RewardMarks = new();

    /// <summary>HUD parts that lie where the start popup and its key legend show, kept out of view while it is up.</summary>
    public readonly List<SceneObject> UnderStartPopup = new();
    public SceneObject HealthPopup = null!;
    public SceneObject FireControl = null!;
    public SceneObject MoveControl = null!;
    public Button HealthButton = null!;
    public Text MissionLine = null!;
    public Text MissionTimer = null!;
    public Text BombCountdown = null!;
    public Play.Missions.ObjectiveMarker Objective = null!;
    public SceneObject Blood = null!;
    public SceneObject AmmoPopup = null!;

    public GameManager GameManager = null!;
    public LevelManager LevelManager = null!;
    public Statistics Statistics = null!;
    public ScoreScript ScoreScript = null!;
}
