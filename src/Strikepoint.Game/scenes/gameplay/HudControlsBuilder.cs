/*
 * Creates the touch controls of the HUD and ties them to PlayerInput. HudBuilder calls the three
 * public methods in turn: look area first, then the automatic-fire switch, then the controls.
 * BuildControls walks the layout records and gives each widget one of three behaviours: a stick
 * for movement, a nested use button for pick-up, or a plain press button for the rest. Controls
 * that other code needs later are stored in GamePlayRefs, and fire and movement also go to the
 * input component.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls.Layout;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Kit.Input;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The eleven live on-screen controls (at their factory places, moved to the player's own by
/// their loaders), the look area on the right half of the screen and the automatic-fire switch
/// under its cover. Every control presses its kit action, so both input modes share them.
/// </summary>
public static class HudControlsBuilder
{
    private static readonly Color ControlTint = new(1f, 1f, 1f, 0.85f);

    public static void BuildLookArea(SceneObject hud, GamePlayRefs refs)
    {
        // Zero alpha makes the area invisible, yet its raycast is not turned off as it is for
        // decorative panels, because it has to receive the drags.
        var area = U.Panel(hud, "LookArea", new Color(0f, 0f, 0f, 0f));
        area.Rect.AnchorMin = new Vector2(0.5f, 0f);
        area.Rect.AnchorMax = new Vector2(1f, 1f);
        area.Object.AddComponent<TouchLookArea>().input = refs.Input;
        // Leaves phoneMode at its default, whereas KeyHintBuilder sets it to false for the parts
        // that belong to keyboard mode.
        area.Object.AddComponent<InputModeView>();
    }

    public static void BuildControls(SceneObject hud, GamePlayRefs refs)
    {
        var controls = U.Group(hud, "Controls");
        // One view on the group covers all the controls, so none needs its own.
        controls.AddComponent<InputModeView>();
        var input = refs.Input;
        var records = ControlLayoutRecord.All;
        for (var i = 0; i < records.Count; i++)
        {
            var id = records[i].Control;
            var control = ControlWidget.Create(controls, id);
            switch (id)
            {
                case ControlId.Movement:
                    Stick(control, input);
                    refs.MoveControl = control;
                    input.moveControl = control;
                    break;
                case ControlId.GunPickup:
                    UseButton(control, input);
                    break;
                default:
                    // Only Run and Zoom act as switches; the other buttons handled here are passed
                    // false.
                    Press(control, ActionOf(id), id is ControlId.Run or ControlId.Zoom, input);
                    break;
            }

            if (id == ControlId.Fire)
            {
                // A mission that takes the fire control away takes firing away in both input modes.
                refs.FireControl = control;
                input.fireControl = control;
            }

            if (id == ControlId.Gernade)
            {
                refs.GrenadeCounter = U.Label(control, "TotalGrenadeLeft", "0", 22f, U.TopRight, new Vector2(-4f, -6f), new Vector2(34f, 26f), Palette.Gold, bold: true);
                refs.GrenadeCounter.RaycastTarget = false;
            }

            // Attached last, when the control already has its behaviour and children, so the
            // loader places a complete widget.
            ControlLayoutLoader.Attach(control, id);
        }
    }

    /// <summary>The automatic-fire switch with the cover that a rewarded video takes away for good.</summary>
    public static void BuildAutoFire(SceneObject hud, GamePlayRefs refs)
    {
        var holder = U.Panel(hud, "AutoFire", Palette.HudBack, U.TopRight, new Vector2(-236f, -44f), new Vector2(130f, 52f), 12f);
        U.Label(holder.Object, "Caption", hud.Tr(Texts.HudAuto), 22f, U.Left, new Vector2(40f, 0f), new Vector2(66f, 30f), Palette.Text, bold: true).RaycastTarget = false;
        var box = U.Panel(holder.Object, "Box", new Color(1f, 1f, 1f, 0.15f), U.Right, new Vector2(-26f, 0f), new Vector2(30f, 30f), 6f);
        box.RaycastTarget = false;
        var check = U.Panel(box.Object, "On", Palette.Success, U.Center, Vector2.Zero, new Vector2(22f, 22f), 4f);
        check.RaycastTarget = false;
        // Matches a switch that starts off; the toggle receives this object as its check mark.
        check.Object.SetActive(false);
        var toggle = holder.Object.AddComponent<Toggle>();
        toggle.CheckMark = check.Object;
        var autoFire = holder.Object.AddComponent<AutoFireSwitch>();
        autoFire.toggle = toggle;
        // Copies the list as it stands, so the weapon hooks must be registered before the HUD is
        // built.
        autoFire.weapons.AddRange(refs.WeaponHooks);

        // At 134 by 56 it is 4 larger each way than the 130 by 52 holder, so it hides the switch
        // completely and takes its presses until it is removed.
        var cover = U.Button(holder.Object, "AutoFireCover", hud.Tr(Texts.HudAuto), U.Center, Vector2.Zero, new Vector2(134f, 56f), Palette.AccentDark, refs.GameManager.CloseAutoFireCover, 22f);
        var caption = cover.Object.FindChild("Text")!.GetComponent<UIRect>()!;
        caption.AnchoredPosition = new Vector2(14f, 0f);
        U.Picture(cover.Object, "VideoIcon", SpriteNames.Video, U.Left, new Vector2(22f, 0f), new Vector2(28f, 28f));
        refs.AutoFireCover = cover.Object;
        // Passes both cover and toggle, so the one key can serve whichever of the two applies.
        KeyHintBuilder.Badge(holder.Object, PlayerAction.AutoFire, cover, toggle);
    }

    /// <summary>
    /// Movement and GunPickup have their own branches in BuildControls and do not reach this
    /// mapping. A new control without an entry here would fall through to Use.
    /// </summary>
    private static PlayerAction ActionOf(ControlId id) => id switch
    {
        ControlId.Fire => PlayerAction.Fire,
        ControlId.Zoom => PlayerAction.Zoom,
        ControlId.GunChange => PlayerAction.SwitchWeapon,
        ControlId.GunDrop => PlayerAction.Drop,
        ControlId.Jump => PlayerAction.Jump,
        ControlId.Reload => PlayerAction.Reload,
        ControlId.Run => PlayerAction.Run,
        ControlId.Crouch => PlayerAction.Crouch,
        ControlId.Gernade => PlayerAction.Grenade,
        _ => PlayerAction.Use,
    };

    /// <summary>
    /// The Button gets no click listener here; the action reaches the game through TouchButton and
    /// the shared input.
    /// </summary>
    private static void Press(SceneObject control, PlayerAction action, bool isSwitch, PlayerInput input)
    {
        var button = control.AddComponent<Button>();
        button.ClickSound = string.Empty;
        button.NormalColor = ControlTint;
        var touch = control.AddComponent<TouchButton>();
        touch.action = action;
        touch.isSwitch = isSwitch;
        touch.input = input;
    }

    /// <summary>The pick-up control carries the use button, which the use ray shows and hides in phone mode.</summary>
    private static void UseButton(SceneObject control, PlayerInput input)
    {
        var disc = control.GetComponent<Image>()!;
        var look = ControlDefaults.For(ControlId.GunPickup);
        // Makes the widget's own disc invisible and untouchable, leaving it as a frame that the
        // layout loader can move. The visible button is a child, so it can be shown and hidden
        // without affecting that frame.
        disc.Color = disc.Color.WithAlpha(0f);
        disc.RaycastTarget = false;
        control.FindChild("Caption")?.SetActive(false);
        // Takes sprite, diameter and colour from the control's defaults, so the child looks like
        // the disc it replaces.
        var use = U.IconButton(control, "UseButton", look.Sprite, control.Tr(Texts.HudPick), U.Center, Vector2.Zero, look.Diameter, look.Color);
        use.ClickSound = string.Empty;
        use.Object.FindChild("Text")!.GetComponent<Text>()!.FontSize = 20f;
        var touch = use.Object.AddComponent<TouchButton>();
        touch.action = PlayerAction.Use;
        touch.input = input;
    }

    private static void Stick(SceneObject control, PlayerInput input)
    {
        control.FindChild("Caption")?.SetActive(false);
        var knob = U.Panel(control, "Knob", new Color(1f, 1f, 1f, 0.55f), U.Center, Vector2.Zero, new Vector2(96f, 96f), 48f);
        knob.Sprite = SpriteNames.StickKnob;
        // The knob must not catch touches, or a drag starting on it would miss the TouchStick on
        // the control beneath.
        knob.RaycastTarget = false;
        var touch = control.AddComponent<TouchStick>();
        touch.input = input;
        touch.knob = knob.Rect;
        touch.travel = 70f;
    }
}
