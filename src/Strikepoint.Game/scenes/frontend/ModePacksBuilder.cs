/*
 * Builds the missions page with one hidden panel for each of the three mode packs. Build calls
 * Pack with a PackInfo record of names, colours and texts; Pack lays out the panel and calls
 * Challenge twice for the sliding cards. Each pack has its own MissionLevelsInOutAnimations
 * component, which receives the panel, sliders, cards and play button and supplies the handlers
 * that open and close the cards. Accepting a challenge activates that pack's play button, and all
 * three play buttons run the same ui.btn_Play.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>
/// The missions panel and its three mode-pack panels. Each pack has two challenge panels that
/// slide in from the right, and a play button that appears once a challenge is accepted.
/// </summary>
internal static class ModePacksBuilder
{
    /// <summary>
    /// The animator parameter that drives the slide; code that opens or closes a card must use this
    /// exact name.
    /// </summary>
    private const string OpenParameter = "IsOpen";

    // Anchored at the page's right edge, so the card keeps clear of the left column on narrow screens.
    private static readonly Vector2 ChallengeOn = new(-370f, -40f);
    /// <summary>
    /// Moves the card 1100 to the right of its open place. Since it is 680 wide, its left edge is
    /// at least 50 past the page's edge wherever its pivot lies, so nothing peeks in.
    /// </summary>
    private static readonly Vector2 ChallengeOff = new(730f, -40f);
    private static readonly Vector2 ChallengeSize = new(680f, 430f);

    /// <summary>
    /// The two challenge titles go last and in order: the first is used for the first half of the
    /// pack, the second for the second half.
    /// </summary>
    private static readonly PackInfo Elite = new(LevelPacks.EliteMission, Texts.PackElite, Texts.PackEliteLook, Texts.PackEliteText, FrontStyle.Elite, FrontStyle.EliteDark, Texts.EliteChallenge1, Texts.EliteChallenge2);
    private static readonly PackInfo Royale = new(LevelPacks.RoyaleBattle, Texts.PackRoyale, Texts.PackRoyaleLook, Texts.PackRoyaleText, FrontStyle.Royale, FrontStyle.RoyaleDark, Texts.RoyaleChallenge1, Texts.RoyaleChallenge2);
    private static readonly PackInfo Combat = new(LevelPacks.CombatField, Texts.PackCombat, Texts.PackCombatLook, Texts.PackCombatText, FrontStyle.Combat, FrontStyle.CombatDark, Texts.CombatChallenge1, Texts.CombatChallenge2);

    /// <summary>
    /// The missions group and the pack panels inside it are hidden separately, so showing a pack
    /// takes activating both.
    /// </summary>
    public static void Build(MenuScene menu)
    {
        var ui = menu.Ui;
        var missions = Widgets.Hidden(UiFactory.Group(menu.Canvas, "MissionsPanel"));
        ui.MissionsPanel = missions;

        ui.EliteMissionPanel = Pack(menu, missions, "EliteMissionPanel", Elite, "PlayButton", out var elitePlay);
        ui.PlayButton = elitePlay;
        ui.RoyaleBattlePanel = Pack(menu, missions, "RoyaleBattlePanel", Royale, "RoyalePlayBtn", out var royalePlay);
        ui.RoyalePlayBtn = royalePlay;
        // The play button is not stored on ui for this pack; the animations component still holds
        // it and the accept callbacks still reveal it.
        ui.CombatFieldPanel = Pack(menu, missions, "CombatFieldPanel", Combat, "CombatPlayBtn", out _);
    }


    /// <summary>
    /// Returns the hidden panel and gives the play button back through play. The name also prefixes
    /// the animations object, so it should differ between packs.
    /// </summary>
    private static SceneObject Pack(MenuScene menu, SceneObject missions, string name, PackInfo info, string playName, out SceneObject play)
    {
        var ui = menu.Ui;
        var panel = Widgets.Hidden(Widgets.Page(missions, name, info.Backing));
        Widgets.Back(panel, "BacktoMainMenuPan1", menu.World.Tr(Texts.Back), ui.BacktoMainMenuPan1);
        Widgets.Heading(panel, "Title", panel.Tr(info.Name), UiFactory.Top, new Vector2(0f, -44f), 600f, 42f, info.Color);
        UiFactory.Label(panel, "Subtitle", PackTexts.Subtitle(menu.World, info.Pack, info.Look), 22f, UiFactory.Top, new Vector2(0f, -90f), new Vector2(600f, 30f), Palette.TextDim);
        Widgets.Body(panel, "Text", panel.Tr(info.Text), UiFactory.Left, new Vector2(190f, 120f), new Vector2(300f, 130f), 20f, TextAnchor.UpperLeft, Palette.Text);

        // Created without a parent, so hiding the panel does not deactivate the component that
        // controls it.
        var animations = new SceneObject(menu.World, name + "Animations").AddComponent<MissionLevelsInOutAnimations>();
        animations.MissionPanel = panel;
        // These handlers are bound before the cards exist. That works because the component's card
        // fields are filled further down, before a player can click.
        UiFactory.Button(panel, "ChallengePan", menu.World.Tr(Texts.Challenge1), UiFactory.Left, new Vector2(190f, 10f), new Vector2(290f, 60f), info.Color, animations.ChallengePan, 24f);
        UiFactory.Button(panel, "ChallengePan1", menu.World.Tr(Texts.Challenge2), UiFactory.Left, new Vector2(190f, -62f), new Vector2(290f, 60f), info.Color, animations.ChallengePan1, 24f);

        // The arrow is appended in code so that translations contain just the word. The button
        // stays hidden until a challenge is accepted.
        play = Widgets.Hidden(UiFactory.Button(panel, playName, menu.World.Tr(Texts.Play) + "  ▶", UiFactory.Left, new Vector2(190f, -196f), new Vector2(290f, 84f), Palette.Accent, ui.btn_Play, 38f)).Object;
        Widgets.Quiet(play.GetComponent<Button>()!);
        // A lambda cannot capture an out parameter, so the accept callbacks use this local copy of
        // the reference.
        var shownPlay = play;

        (animations.Challenge, animations.ChallengePanel) = Challenge(panel, "Challenge", "ChallengePanel", PackTexts.Challenge(menu.World, info.Pack, info.Challenge1, secondHalf: false), info.Color, () => shownPlay.SetActive(true), animations.ClosePanel1);
        (animations.Challenge1, animations.ChallengePanel1) = Challenge(panel, "Challenge1", "ChallengePanel1", PackTexts.Challenge(menu.World, info.Pack, info.Challenge2, secondHalf: true), info.Color, () => shownPlay.SetActive(true), animations.ClosePanel2);
        animations.PlayeButton = play;
        return panel;
    }

    /// <summary>The sliding holder (with its animator) and the challenge card it slides.</summary>
    private static (SceneObject Slider, SceneObject Content) Challenge(SceneObject panel, string sliderName, string contentName, string title, Engine.Rendering.Color color, Action accept, Action close)
    {
        var slider = UiFactory.Group(panel, sliderName);
        var animator = slider.AddComponent<Animator>();
        var card = UiFactory.Panel(slider, contentName, Palette.Panel, UiFactory.Right, ChallengeOn, ChallengeSize, 18f);
        // Off comes before On, so the card travels from outside the page to its open place. The
        // card's own rectangle moves while the slider group stays put.
        animator.AddSlide(OpenParameter, card.Rect, ChallengeOff, ChallengeOn, 0.45f);
        // Purely decorative, so it ignores the pointer. Its width is the card's 680 less 40, or
        // 640.
        UiFactory.Panel(card.Object, "Stripe", color, UiFactory.Top, new Vector2(0f, -8f), new Vector2(ChallengeSize.X - 40f, 8f), 4f).RaycastTarget = false;
        Widgets.Heading(card.Object, "Title", title, UiFactory.Top, new Vector2(0f, -56f), 540f, 32f, Palette.Text);
        Widgets.Body(card.Object, "Goal", panel.Tr(Texts.ChallengeGoal), UiFactory.Top, new Vector2(0f, -150f), new Vector2(600f, 80f), 24f, TextAnchor.UpperCenter, Palette.Text);
        Widgets.Body(card.Object, "Reward", panel.Tr(Texts.ChallengeReward), UiFactory.Top, new Vector2(0f, -240f), new Vector2(600f, 40f), 22f, TextAnchor.UpperCenter, Palette.Gold);
        // Accepting runs the caller's callback, which activates the play button; accepting again
        // changes nothing further.
        UiFactory.Button(card.Object, "Accept", panel.Tr(Texts.Accept), UiFactory.Bottom, new Vector2(0f, 60f), new Vector2(260f, 64f), color, accept, 28f);
        Widgets.GlyphButton(card.Object, "Close", SpriteNames.Close, UiFactory.TopRight, new Vector2(-36f, -40f), 44f, Palette.PanelLight, close);
        // The card starts inactive in addition to being off the page, so opening it means
        // activating it as well as setting the animator parameter.
        card.Object.SetActive(false);
        return (slider, card.Object);
    }
}
