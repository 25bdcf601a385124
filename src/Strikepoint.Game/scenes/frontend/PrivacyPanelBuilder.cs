/*
 * Builds the consent popup on a canvas of its own and wires its two buttons to the PrivacyPolicy
 * handlers. The popup starts hidden, and its root goes to consent.PrivacyPolicyPan, the handle for
 * showing it later.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Engine;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The privacy consent panel over everything on the main menu.</summary>
internal static class PrivacyPanelBuilder
{
    /// <summary>
    /// Ranks the whole canvas, so the panel's place over the menu does not hang on when Build is
    /// called.
    /// </summary>
    public const int SortOrder = 20;

    public static void Build(World world, PrivacyPolicy consent)
    {
        var canvas = UiFactory.Canvas(world, "PrivacyCanvas", SortOrder);
        var (root, card) = UiFactory.Popup(canvas, "PrivacyPolicyPan", world.Tr(Texts.PrivacyTitle), new Vector2(820f, 360f));
        Widgets.Body(card, "Text", world.Tr(Texts.PrivacyText), UiFactory.Center, new Vector2(0f, 30f), new Vector2(720f, 120f), 24f, TextAnchor.UpperLeft, Palette.Text);
        UiFactory.Button(card, "btn_Policy", world.Tr(Texts.ReadPolicy), UiFactory.Bottom, new Vector2(-150f, 56f), new Vector2(260f, 64f), Palette.PanelLight, consent.btn_Policy, 24f);
        UiFactory.Button(card, "btn_Accept", world.Tr(Texts.Accept), UiFactory.Bottom, new Vector2(150f, 56f), new Vector2(260f, 64f), Palette.Success, consent.btn_Accept, 28f);
        consent.PrivacyPolicyPan = Widgets.Hidden(root);
    }
}
