/*
 * Builds the HUD shown during play and connects its widgets to the components that update them.
 * Build creates the root panel, then calls one method per area; each adds its widgets and stores
 * what others need either in GamePlayRefs or directly on the player, weapon and hook components.
 * The look area, on-screen controls, score and mission parts come from sibling builders.
 * GameManager, PlayerBody, PlayerHooks, Player and Weapons must be set beforehand, because their
 * fields and methods are bound here. Decorative images have RaycastTarget turned off so that they
 * do not take touches meant for what lies beneath.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Kit.Input;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Play;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Play.Weapons;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Kit.Minimap;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The in-play HUD: countdown, enemy counter, health, crosshair, use prompt, minimap, weapon info and scope.</summary>
public static class HudBuilder
{
    /// <summary>
    /// Size of the pool of enemy dots that Minimap creates hidden and hands to MinimapView.
    /// </summary>
    private const int MinimapDots = 32;

    public static void Build(SceneObject canvas, GamePlayRefs refs)
    {
        var hud = U.Group(canvas, "pnGamePlay");
        refs.PnGamePlay = hud;
        var gm = refs.GameManager;

        // Starts with zero alpha, so it is invisible until the player body, which receives it
        // below, raises the alpha on a hit.
        var flash = U.Panel(hud, "HitFlash", new Color(0.85f, 0.05f, 0.05f, 0f));
        flash.RaycastTarget = false;
        refs.PlayerBody.hitFlash = flash;
        Scope(hud, refs);
        // The look area covers the right half of the screen and is created before the buttons that
        // lie on it.
        HudControlsBuilder.BuildLookArea(hud, refs);

        var crosshair = U.Picture(hud, "Crosshair", SpriteNames.Crosshair, U.Center, Vector2.Zero, new Vector2(44f, 44f), Palette.Text);
        refs.Weapons.crosshair = crosshair.Object;
        HitFeedback(hud, refs);

        // Use prompt under the crosshair.
        var cursor = U.Panel(hud, "UseCursor", Palette.HudBack, U.Center, new Vector2(0f, -78f), new Vector2(300f, 42f), 10f);
        cursor.RaycastTarget = false;
        U.Label(cursor.Object, "UseText", string.Empty, 24f, U.Center, Vector2.Zero, new Vector2(280f, 36f), Palette.Gold, bold: true);

        TopBar(hud, refs);
        Health(hud, refs);
        HudScoreBuilder.Build(hud, refs);
        WeaponInfo(hud, refs);
        Minimap(hud, refs);

        var pause = U.IconButton(hud, "PauseButton", SpriteNames.Pause, "II", U.TopRight, new Vector2(-48f, -44f), 60f, Palette.PanelLight, gm.btn_pause);
        pause.ClickSound = "ui_click";
        // No button is passed, so this badge only shows the key and adds no shortcut; the key
        // itself is handled by the PauseKey that GamePlayWiring adds. Settings and skip pass their
        // button and do get a shortcut.
        KeyHintBuilder.Badge(pause.Object, PlayerAction.Pause);
        var settings = U.IconButton(hud, "SettingsButton", SpriteNames.Settings, string.Empty, U.TopRight, new Vector2(-118f, -44f), 60f, Palette.PanelLight, gm.SettingOn);
        KeyHintBuilder.Badge(settings.Object, PlayerAction.Settings, settings);
        // Created with a null handler because it needs two listeners, which are added below.
        var skip = U.Button(hud, "LevelSkipButton", canvas.Tr(Texts.PlaySkip), U.TopLeft, new Vector2(396f, -44f), new Vector2(120f, 50f), Palette.AccentDark, null, 22f);
        // Shifts the caption 14 to the right of centre to leave room for the video icon at the
        // left edge.
        skip.Object.FindChild("Text")!.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(14f, 0f);
        // Flags the skip. The listener added next does nothing when the world has no ads manager,
        // and then a press only runs this one.
        skip.AddListener(gm.LevelSkip);

        // The same press starts the rewarded video whose completion grants the flagged skip.
        skip.AddListener(() => AdsManagers.For(gm.World)?.ShowRewardedVideo());
        U.Picture(skip.Object, "VideoIcon", SpriteNames.Video, U.Left, new Vector2(22f, 0f), new Vector2(28f, 28f));
        KeyHintBuilder.Badge(skip.Object, PlayerAction.Skip, skip);

        HudControlsBuilder.BuildAutoFire(hud, refs);
        HudControlsBuilder.BuildControls(hud, refs);
        MissionHudBuilder.Build(hud, refs);
    }

    /// <summary>Hit and kill marks on the crosshair, and the mark on a ring around it that shows where a hit came from.</summary>
    private static void HitFeedback(SceneObject hud, GamePlayRefs refs)
    {
        var marker = hud.AddComponent<HitMarker>();
        marker.weapons = refs.Weapons;
        // The kill mark is larger and in the danger colour, so a kill stands out from a plain hit
        // at the same spot.
        marker.hitMark = CrossMark(hud, "HitMark", 16f, 6f, Palette.Text);
        marker.killMark = CrossMark(hud, "KillMark", 24f, 9f, Palette.Danger);

        var direction = hud.AddComponent<DamageDirectionCue>();
        direction.player = refs.PlayerBody;
        var arc = U.Group(hud, "DamageCue");
        // The array's length drives the loop below, so changing 11 here is enough to change the
        // number of pieces.
        direction.segments = new Image[11];
        for (var i = 0; i < direction.segments.Length; i++)
        {
            // All pieces start at the same point, straight above the centre at the cue's own
            // radius, and fully transparent; spreading them into an arc and fading them in is left
            // to the cue. The component has to be added first because its radius is read here.
            var piece = U.Panel(arc, "Arc" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Palette.Danger with { A = 0f }, U.Center, new Vector2(0f, direction.radius), new Vector2(12f, 12f), 6f);
            piece.RaycastTarget = false;
            direction.segments[i] = piece;
        }
    }

    /// <summary>Four short ticks at the crosshair's corners, hidden until a hit shows them.</summary>
    private static SceneObject CrossMark(SceneObject hud, string name, float offset, float tick, Color color)
    {
        var mark = U.Group(hud, name);
        for (var i = 0; i < 4; i++)
        {
            // Even indices go left and odd ones right; the first two go up and the last two down.
            // With offset 16, index 0 lands at (-16, 16), 1 at (16, 16), 2 at (-16, -16) and 3 at
            // (16, -16).
            var corner = new Vector2(i % 2 == 0 ? -offset : offset, i < 2 ? offset : -offset);
            U.Panel(mark, "Tick" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), color, U.Center, corner, new Vector2(tick, tick), 1f).RaycastTarget = false;
        }

        mark.SetActive(false);
        return mark;
    }

    private static void TopBar(SceneObject hud, GamePlayRefs refs)
    {
        var bar = U.Panel(hud, "TopBar", Palette.HudBack, U.Top, new Vector2(0f, -40f), new Vector2(360f, 60f), 14f);
        bar.RaycastTarget = false;
        U.Picture(bar.Object, "ClockIcon", SpriteNames.Clock, U.Left, new Vector2(28f, 0f), new Vector2(32f, 32f));
        // The 300 is only a starting text. The prefix is translated once, when the HUD is built.
        var countdown = U.Label(bar.Object, "CountdownTime", bar.Object.Tr(Texts.PlayClockPrefix) + "300", 28f, U.Left, new Vector2(115f, 0f), new Vector2(150f, 44f), Palette.Text, TextAnchor.MiddleLeft, bold: true);
        refs.CountdownTime = countdown.Object;
        U.Picture(bar.Object, "SkullIcon", SpriteNames.Skull, U.Right, new Vector2(-118f, 0f), new Vector2(32f, 32f));
        refs.EnemyCounter = U.Label(bar.Object, "EnemyCount", "0/0", 28f, U.Right, new Vector2(-52f, 0f), new Vector2(96f, 44f), Palette.Gold, TextAnchor.MiddleLeft, bold: true);
    }

    private static void Health(SceneObject hud, GamePlayRefs refs)
    {
        var frame = U.Panel(hud, "HealthFrame", Palette.HudBack, U.TopLeft, new Vector2(170f, -44f), new Vector2(300f, 50f), 12f);
        frame.RaycastTarget = false;
        U.Picture(frame.Object, "HealthIcon", SpriteNames.Health, U.Left, new Vector2(26f, 0f), new Vector2(30f, 30f));
        var back = U.Panel(frame.Object, "HealthBarBack", new Color(0.2f, 0.05f, 0.05f, 0.9f), U.Left, new Vector2(140f, 0f), new Vector2(180f, 18f), 6f);
        back.RaycastTarget = false;
        // Has the same size as its backing, so a full bar covers it exactly; horizontal fill lets
        // the hooks shorten it without resizing. Keep both sizes equal when changing one.
        var fill = U.Panel(back.Object, "HealthBar", Palette.Success, U.Center, Vector2.Zero, new Vector2(180f, 18f), 6f);
        fill.RaycastTarget = false;
        fill.Fill = ImageFill.Horizontal;
        var text = U.Label(frame.Object, "HealthText", "100", 24f, U.Right, new Vector2(-30f, 0f), new Vector2(56f, 36f), Palette.Text, bold: true);
        var display = text.Object.AddComponent<HealthDisplay>();
        display.text = text;
        // The player body and the hooks share this one display, so both refer to the same health
        // number on screen.
        refs.PlayerBody.healthDisplay = display;
        var hooks = refs.PlayerHooks;
        hooks.HealthText = display;
        hooks.HealthBar = fill;

        // The health in percent of the starting health, under the bar.
        var percent = U.Panel(hud, "HealthPercent", Palette.HudBack, U.TopLeft, new Vector2(95f, -86f), new Vector2(150f, 30f), 10f);
        percent.RaycastTarget = false;
        hooks.TotalHealth = U.Label(percent.Object, "TotalHealth", "100", 20f, U.Center, new Vector2(-10f, 0f), new Vector2(100f, 28f), Palette.Text, TextAnchor.MiddleRight);
        U.Label(percent.Object, "PercentSign", "%", 20f, U.Center, new Vector2(52f, 0f), new Vector2(24f, 28f), Palette.TextDim, TextAnchor.MiddleLeft);

        // The health-pack button with its counter; the H key does the same in keyboard mode.
        var pack = U.Button(hud, "HealthPackButton", string.Empty, U.Bottom, new Vector2(-120f, 190f), new Vector2(84f, 84f), new Color(1f, 1f, 1f, 0.85f), hooks.GiveHealth);
        refs.HealthButton = pack;
        var disc = pack.Object.GetComponent<Image>()!;
        disc.Color = new Color(0.18f, 0.22f, 0.29f, 0.8f);
        // Half of the button's 84 width, which turns the square into a circle; change the two
        // together.
        disc.CornerRadius = 42f;
        U.Picture(pack.Object, "PackIcon", SpriteNames.Health, U.Center, new Vector2(0f, 4f), new Vector2(44f, 44f), Palette.Danger);
        hooks.TotalHealthLefts = U.Label(pack.Object, "TotalHealthLefts", "0", 22f, U.TopRight, new Vector2(-4f, -6f), new Vector2(34f, 26f), Palette.Gold, bold: true);
        var packKey = U.Label(pack.Object, "KeyHint", "H", 16f, U.Bottom, new Vector2(0f, 12f), new Vector2(80f, 20f), Palette.Text, bold: true);

        // The key as bound now (or the pad's button), not the factory H.
        var packHint = pack.Object.AddComponent<KeyBadgeText>();
        packHint.action = PlayerAction.HealthPack;
        packHint.text = packKey;
        // This label sits straight on the button, with no badge panel of its own to be fitted to
        // the text.
        packHint.fitBadge = false;
    }

    private static void WeaponInfo(SceneObject hud, GamePlayRefs refs)
    {
        var panel = U.Panel(hud, "WeaponInfo", Palette.HudBack, U.TopRight, new Vector2(-150f, -112f), new Vector2(240f, 70f), 12f);
        panel.RaycastTarget = false;
        var display = panel.Object.AddComponent<AmmoDisplay>();
        display.weapons = refs.Weapons;
        var world = hud.World;
        // Looks the name up on each call instead of storing it, so the display can pass any weapon
        // name and get the title shown to the player. Only the world is captured.
        display.shownName = name => HudWeaponNames.Shown(world, name);
        // Shows the rifle's title and a sample ammo count until the display writes real values.
        display.weaponText = U.Label(panel.Object, "WeaponName", HudWeaponNames.Shown(world, Arsenal.Rifle.Name), 22f, U.Top, new Vector2(0f, -18f), new Vector2(220f, 28f), Palette.TextDim);
        display.ammoText = U.Label(panel.Object, "AmmoText", "30 / 90", 30f, U.Bottom, new Vector2(0f, 20f), new Vector2(220f, 36f), Palette.Text, bold: true);
    }

    private static void Minimap(SceneObject hud, GamePlayRefs refs)
    {
        // The other measures derive from this: a corner radius of 95 makes the 190 square a
        // circle, and the ring is a 95 circle inside it.
        const float Size = 190f;
        var map = U.Panel(hud, "Minimap", new Color(0.08f, 0.12f, 0.1f, 0.7f), U.TopLeft, new Vector2(118f, -200f), new Vector2(Size, Size), Size * 0.5f);
        map.RaycastTarget = false;
        var ring = U.Panel(map.Object, "Ring", new Color(1f, 1f, 1f, 0.08f), U.Center, Vector2.Zero, new Vector2(Size * 0.5f, Size * 0.5f), Size * 0.25f);
        ring.RaycastTarget = false;
        var view = map.Object.AddComponent<MinimapView>();
        view.player = refs.Player.Transform;
        // Gives 95 - 8 = 87 pixels, which keeps a margin between the outermost dot centres and the
        // map's edge; a 12-wide dot reaches 6 beyond its centre and still fits.
        view.radiusPixels = (Size * 0.5f) - 8f;
        view.range = 40f;
        // Makes the dots up front and hidden, so the view can reuse them instead of creating
        // objects during play. The view keeps their rects, not the images.
        for (var i = 0; i < MinimapDots; i++)
        {
            var dot = U.Picture(map.Object, "EnemyDot", SpriteNames.EnemyDot, U.Center, Vector2.Zero, new Vector2(12f, 12f), Palette.Danger);
            dot.Object.SetActive(false);
            view.dots.Add(dot.Rect);
        }

        // Kept out of the dots list so that it is never handed out as an enemy dot; it uses the
        // same sprite, larger and in the objective colour.
        var goal = U.Picture(map.Object, "ObjectiveDot", SpriteNames.EnemyDot, U.Center, Vector2.Zero, new Vector2(16f, 16f), Palette.Objective);
        goal.Object.SetActive(false);
        view.objectiveDot = goal.Rect;
        U.Picture(map.Object, "PlayerArrow", SpriteNames.PlayerArrow, U.Center, Vector2.Zero, new Vector2(18f, 18f), Palette.Gold);
        refs.Minimap = view;
    }

    /// <summary>
    /// Draws the scope from bars placed by screen fractions, so it scales with the overlay. The
    /// opening runs from 0.28 to 0.72 across and 0.1 to 0.9 up: on a 1920 by 1080 overlay that is
    /// about 845 by 864, nearly square.
    /// </summary>
    private static void Scope(SceneObject hud, GamePlayRefs refs)
    {
        var scope = U.Group(hud, "ScopeOverlay");
        var black = new Color(0f, 0f, 0f, 0.96f);
        Bar(scope, "Left", new Vector2(0f, 0f), new Vector2(0.28f, 1f), black);
        Bar(scope, "Right", new Vector2(0.72f, 0f), new Vector2(1f, 1f), black);
        // Top and bottom span only the gap between the side bars. The colour is slightly
        // transparent, so overlapping bars would show darker corners.
        Bar(scope, "Top", new Vector2(0.28f, 0.9f), new Vector2(0.72f, 1f), black);
        Bar(scope, "Bottom", new Vector2(0.28f, 0f), new Vector2(0.72f, 0.1f), black);
        Bar(scope, "LineH", new Vector2(0.28f, 0.499f), new Vector2(0.72f, 0.501f), black);
        // Half as thick as the horizontal line in fractions, because the screen is wider than
        // tall: at 1920 by 1080 the lines come to about 1.9 and 2.2 pixels.
        Bar(scope, "LineV", new Vector2(0.4995f, 0.1f), new Vector2(0.5005f, 0.9f), black);
        // Hidden at first; the weapon manager gets the whole group, so one switch shows or hides
        // all six bars.
        scope.SetActive(false);
        refs.Weapons.scopeOverlay = scope;
    }

    /// <summary>
    /// Sets the two anchors as fractions of the parent (0 to 1, from the bottom-left corner), so
    /// the bar stretches between them.
    /// </summary>
    private static void Bar(SceneObject parent, string name, Vector2 min, Vector2 max, Color color)
    {
        var image = U.Panel(parent, name, color);
        image.RaycastTarget = false;
        image.Rect.AnchorMin = min;
        image.Rect.AnchorMax = max;
    }
}
