namespace Strikepoint.Game.Scenes.Ui;

/// <summary>
/// The pictures the game ships (assets/sprites/NAME.png). An image whose sprite is not among them
/// is drawn as its plain colour.
/// </summary>
public static class SpriteNames
{
    public const string Fire = "icon_fire";
    public const string Jump = "icon_jump";
    public const string Reload = "icon_reload";
    public const string Grenade = "icon_grenade";
    public const string Crouch = "icon_crouch";
    public const string SwitchWeapon = "icon_switch";
    public const string Zoom = "icon_zoom";
    public const string Use = "icon_use";
    public const string Pause = "icon_pause";
    public const string Health = "icon_health";
    public const string Coin = "icon_coin";
    public const string Video = "icon_video";
    public const string Settings = "icon_settings";
    public const string Close = "icon_close";
    public const string Lock = "icon_lock";
    public const string Star = "icon_star";
    public const string Skull = "icon_skull";
    public const string Clock = "icon_clock";
    public const string Info = "icon_info";
    public const string Crosshair = "crosshair";
    public const string StickBase = "stick_base";
    public const string StickKnob = "stick_knob";
    public const string ChestClosed = "chest_closed";
    public const string ChestOpen = "chest_open";
    public const string Logo = "logo";
    /// <summary>
    /// The normal, hover and pressed faces of one button, matching the three sprite arguments of
    /// UiFactory.PictureButton.
    /// </summary>
    public const string PlayButton = "btn_play";
    public const string PlayButtonHover = "btn_play_hover";
    public const string PlayButtonPressed = "btn_play_pressed";

    /// <summary>The logo with the game's Chinese name, which the splash shows on a Chinese build.</summary>
    public const string LogoChinese = "chinese/Textures/logo";
    public const string MapElite = "map_elite";
    public const string MapRoyale = "map_royale";
    public const string MapCombat = "map_combat";
    /// <summary>
    /// The constant's name and its value differ here, so search for the value when looking for the
    /// picture.
    /// </summary>
    public const string EnemyDot = "minimap_enemy";
    public const string PlayerArrow = "minimap_player";
}
