/*
 * Builds two popup cards on the canvas, wires their buttons to the hook methods and leaves both
 * switched off. Build reads refs.PlayerHooks and refs.WeaponHooks, so both must be filled before
 * it runs. Each popup root is stored in the player hooks as well as in refs, so both refer to the
 * same object. The health buttons call the player hooks directly, while the ammunition buttons go
 * through EachWeapon, which passes the press to the whole weapon list.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The two popups the kit hooks open, each stopping the game while shown: low health (a video
/// for health, or close) and low ammunition (a video for the reserve of the weapon in hand, or
/// close). The ammunition buttons are bound to every weapon; only the one in hand acts.
/// </summary>
public static class HookPopupsBuilder
{
    private static readonly Vector2 ButtonSize = new(230f, 64f);

    public static void Build(SceneObject canvas, GamePlayRefs refs)
    {
        var player = refs.PlayerHooks;
        var (health, hCard) = U.Popup(canvas, "HealthPopup", canvas.Tr(Texts.PlayLowHealth), new Vector2(620f, 380f));
        U.Picture(hCard, "HealthIcon", SpriteNames.Health, U.Center, new Vector2(0f, 90f), new Vector2(56f, 56f), Palette.Danger);
        U.Label(hCard, "Message", canvas.Tr(Texts.PlayLowHealthText), 24f, U.Center, new Vector2(0f, 36f), new Vector2(560f, 40f), Palette.Text);
        U.Label(hCard, "HealthLabel", canvas.Tr(Texts.PlayHealth), 24f, U.Center, new Vector2(-70f, -12f), new Vector2(120f, 34f), Palette.TextDim, TextAnchor.MiddleRight);
        // The number and its percent sign are separate labels, so the hooks can rewrite the number
        // alone; "100" is only the starting text.
        player.TotalHealth1 = U.Label(hCard, "TotalHealth1", "100", 24f, U.Center, new Vector2(50f, -12f), new Vector2(110f, 34f), Palette.Gold, TextAnchor.MiddleRight, bold: true);
        U.Label(hCard, "PercentSign", "%", 24f, U.Center, new Vector2(118f, -12f), new Vector2(24f, 34f), Palette.TextDim, TextAnchor.MiddleLeft);
        VideoButton(hCard, "RecoverHealthButton", canvas.Tr(Texts.PlayRecoverHealth), new Vector2(-130f, 60f), player.RecoverHealthVideo);
        // Being the panel's closeButton lets Esc do what this button does, so closing by key also
        // runs CloseHealthPopup.
        health.GetComponent<PointerPanel>()!.closeButton = U.Button(hCard, "CloseHealthButton", canvas.Tr(Texts.Close), U.Bottom, new Vector2(130f, 60f), ButtonSize, Palette.Muted, player.CloseHealthPopup);
        health.SetActive(false);
        player.HealthPopup = health;
        refs.HealthPopup = health;

        var weapons = refs.WeaponHooks;
        var (ammo, aCard) = U.Popup(canvas, "AmmoPopup", canvas.Tr(Texts.PlayLowAmmo), new Vector2(620f, 340f));
        U.Label(aCard, "Message", canvas.Tr(Texts.PlayLowAmmoText), 24f, U.Center, new Vector2(0f, 40f), new Vector2(560f, 70f), Palette.Text);
        // The lambda keeps the list itself, not a copy, and walks it at each press, so weapons
        // added to that list later are reached too.
        VideoButton(aCard, "AddAmmoButton", canvas.Tr(Texts.PlayRefillAmmo), new Vector2(-130f, 60f), () => EachWeapon(weapons, w => w.AddAmmoVideo()));
        ammo.GetComponent<PointerPanel>()!.closeButton = U.Button(aCard, "CloseAmmoButton", canvas.Tr(Texts.Close), U.Bottom, new Vector2(130f, 60f), ButtonSize, Palette.Muted, () => EachWeapon(weapons, w => w.CloseAmmoPanel()));
        ammo.SetActive(false);
        player.AmmoPopup = ammo;
        refs.AmmoPopup = ammo;
    }

    private static void VideoButton(SceneObject card, string name, string caption, Vector2 position, Action onClick)
    {
        // The caption moves 18 to the right to make room for the video icon at the left edge. This
        // relies on U.Button naming its caption child "Text"; under another name the lookup gives
        // null and the build throws.
        var button = U.Button(card, name, caption, U.Bottom, position, ButtonSize, Palette.Success, onClick, 24f);
        button.Object.FindChild("Text")!.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(18f, 0f);
        U.Picture(button.Object, "VideoIcon", SpriteNames.Video, U.Left, new Vector2(26f, 0f), new Vector2(28f, 28f));
    }

    private static void EachWeapon(List<WeaponHooks> weapons, Action<WeaponHooks> act)
    {
        // Count is read again on each pass, so an action that changes the list does not throw as
        // it would under foreach.
        for (var i = 0; i < weapons.Count; i++)
        {
            act(weapons[i]);
        }
    }
}
