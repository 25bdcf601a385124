using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Kit.Input;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The eleven live on-screen controls (named as the control layout knows them), the look area
/// on the right half of the screen and the automatic-fire switch under its cover.
/// </summary>
public static class HudControlsBuilder
{
    private static readonly Color ControlColor = new(0.1f, 0.12f, 0.16f, 0.62f);
    private static readonly Color FireColor = new(0.72f, 0.16f, 0.14f, 0.8f);

    public static void BuildLookArea(SceneObject hud, GamePlayRefs refs)
    {
        var area = U.Panel(hud, "LookArea", new Color(0f, 0f, 0f, 0f));
        area.Rect.AnchorMin = new Vector2(0.5f, 0f);
        area.Rect.AnchorMax = new Vector2(1f, 1f);
        area.Object.AddComponent<TouchLookArea>().input = refs.Input;
    }

    public static void BuildControls(SceneObject hud, GamePlayRefs refs)
    {
        var controls = U.Group(hud, "Controls");
        var input = refs.Input;
        Control(controls, "Fire", SpriteNames.Fire, "FIRE", new Vector2(-150f, 170f), 132f, PlayerAction.Fire, false, input, FireColor);
        Control(controls, "Reload", SpriteNames.Reload, "R", new Vector2(-300f, 82f), 76f, PlayerAction.Reload, false, input);
        Control(controls, "Zoom", SpriteNames.Zoom, "ZOOM", new Vector2(-305f, 196f), 76f, PlayerAction.Zoom, true, input);
        var grenade = Control(controls, "Gernade", SpriteNames.Grenade, "G", new Vector2(-282f, 306f), 72f, PlayerAction.Grenade, false, input);
        refs.GrenadeCounter = U.Label(grenade, "TotalGrenadeLeft", "0", 20f, U.TopRight, new Vector2(-6f, -8f), new Vector2(30f, 24f), Palette.Gold, bold: true);
        Control(controls, "Crouch", SpriteNames.Crouch, "C", new Vector2(-180f, 336f), 72f, PlayerAction.Crouch, false, input);
        Control(controls, "Jump", SpriteNames.Jump, "JUMP", new Vector2(-66f, 300f), 80f, PlayerAction.Jump, false, input);
        Control(controls, "GunChange", SpriteNames.SwitchWeapon, "Q", new Vector2(-66f, 420f), 68f, PlayerAction.SwitchWeapon, false, input);
        Control(controls, "GunDrop", string.Empty, "DROP", new Vector2(-178f, 440f), 60f, PlayerAction.Drop, false, input);
        Control(controls, "Run", string.Empty, "RUN", new Vector2(300f, 250f), 72f, PlayerAction.Run, true, input, anchor: U.BottomLeft);

        // The pick-up control holds the use button, which the use ray shows and hides in phone mode.
        var pickup = new SceneObject(controls.World, "GunPickup", controls) { Layer = 5 };
        U.Place(pickup, U.BottomRight, new Vector2(-430f, 250f), new Vector2(84f, 84f));
        var use = U.IconButton(pickup, "UseButton", SpriteNames.Use, "E", U.Center, Vector2.Zero, 84f, new Color(0.2f, 0.5f, 0.3f, 0.8f));
        var useTouch = use.Object.AddComponent<TouchButton>();
        useTouch.action = PlayerAction.Use;
        useTouch.input = input;

        Stick(controls, input);
        AutoFire(controls, refs);
    }

    private static SceneObject Control(SceneObject parent, string name, string sprite, string glyph, Vector2 position, float diameter, PlayerAction action, bool isSwitch, PlayerInput input, Color? color = null, Vector2? anchor = null)
    {
        var button = U.IconButton(parent, name, sprite, glyph, anchor ?? U.BottomRight, position, diameter, color ?? ControlColor);
        button.ClickSound = string.Empty;
        var touch = button.Object.AddComponent<TouchButton>();
        touch.action = action;
        touch.isSwitch = isSwitch;
        touch.input = input;
        return button.Object;
    }

    private static void Stick(SceneObject parent, PlayerInput input)
    {
        var stick = U.Panel(parent, "Movement", new Color(1f, 1f, 1f, 0.14f), U.BottomLeft, new Vector2(170f, 160f), new Vector2(210f, 210f), 105f);
        stick.Sprite = SpriteNames.StickBase;
        var knob = U.Panel(stick.Object, "Knob", new Color(1f, 1f, 1f, 0.5f), U.Center, Vector2.Zero, new Vector2(88f, 88f), 44f);
        knob.Sprite = SpriteNames.StickKnob;
        knob.RaycastTarget = false;
        var touch = stick.Object.AddComponent<TouchStick>();
        touch.input = input;
        touch.knob = knob.Rect;
        touch.travel = 62f;
    }

    private static void AutoFire(SceneObject parent, GamePlayRefs refs)
    {
        var holder = U.Panel(parent, "AutoFire", ControlColor, U.BottomRight, new Vector2(-430f, 120f), new Vector2(120f, 48f), 12f);
        U.Label(holder.Object, "Caption", "AUTO", 20f, U.Left, new Vector2(34f, 0f), new Vector2(60f, 30f), Palette.Text, bold: true);
        var check = U.Panel(holder.Object, "On", Palette.Success, U.Right, new Vector2(-24f, 0f), new Vector2(28f, 28f), 6f);
        check.RaycastTarget = false;
        check.Object.SetActive(false);
        var toggle = holder.Object.AddComponent<Toggle>();
        toggle.CheckMark = check.Object;
        var hooks = refs.WeaponHooks;
        toggle.AddListener(on =>
        {
            for (var i = 0; i < hooks.Count; i++)
            {
                hooks[i].AutoFire(on);
            }
        });

        // The cover sits over the switch until a video unlocks automatic fire for good.
        var cover = U.Button(holder.Object, "AutoFireCover", "AUTO ▶", U.Center, Vector2.Zero, new Vector2(124f, 52f), Palette.AccentDark, refs.GameManager.CloseAutoFireCover, 20f);
        U.Picture(cover.Object, "VideoIcon", SpriteNames.Video, U.Left, new Vector2(6f, 0f), new Vector2(26f, 26f));
        refs.AutoFireCover = cover.Object;
    }
}
