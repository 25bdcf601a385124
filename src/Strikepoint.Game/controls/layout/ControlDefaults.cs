using System.Numerics;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>
/// The factory layout of the eleven controls: the stick bottom-left, fire and its neighbours
/// bottom-right within reach of the right thumb. The layout panel and the gameplay HUD both
/// place their controls from here, so an unmoved control stands at the same spot in both.
/// The middle of the bottom edge (x 320..960, up to 70 px of the reference canvas) is left free:
/// the host's banner strip is drawn there over every game canvas.
/// </summary>
public static class ControlDefaults
{
    private static readonly ControlDefault[] Table =
    [
        new(ControlId.Fire, UiFactory.BottomRight, new Vector2(-180f, 200f), 150f, SpriteNames.Fire, Palette.Danger, Texts.ControlFire),
        new(ControlId.Zoom, UiFactory.BottomRight, new Vector2(-120f, 360f), 84f, SpriteNames.Zoom, Palette.PanelLight, Texts.ControlZoom),
        new(ControlId.GunChange, UiFactory.Right, new Vector2(-70f, 130f), 84f, SpriteNames.SwitchWeapon, Palette.PanelLight, Texts.ControlSwap),
        new(ControlId.GunPickup, UiFactory.Bottom, new Vector2(120f, 190f), 84f, SpriteNames.Use, Palette.Success, Texts.HudPick),
        new(ControlId.GunDrop, UiFactory.BottomRight, new Vector2(-60f, 240f), 84f, string.Empty, Palette.PanelLight, Texts.ControlDrop),
        new(ControlId.Jump, UiFactory.BottomRight, new Vector2(-70f, 80f), 90f, SpriteNames.Jump, Palette.Primary, Texts.ControlJump),
        new(ControlId.Movement, UiFactory.BottomLeft, new Vector2(190f, 195f), 240f, SpriteNames.StickBase, Palette.PanelLight, Texts.ControlMove),
        new(ControlId.Reload, UiFactory.BottomRight, new Vector2(-330f, 190f), 84f, SpriteNames.Reload, Palette.PanelLight, Texts.ControlReload),
        new(ControlId.Run, UiFactory.BottomLeft, new Vector2(190f, 390f), 84f, string.Empty, Palette.PanelLight, Texts.ControlRun),
        new(ControlId.Crouch, UiFactory.BottomRight, new Vector2(-180f, 62f), 84f, SpriteNames.Crouch, Palette.PanelLight, Texts.ControlCrouch),
        new(ControlId.Gernade, UiFactory.BottomRight, new Vector2(-310f, 300f), 84f, SpriteNames.Grenade, Palette.Accent, Texts.ControlGrenade),
    ];

    public static ControlDefault For(ControlId control)
    {
        ControlLayoutRecord.For(control);
        return Table[(int)control - 1];
    }
}
