/*
 * Builds the level map's canvas and registers its objects with two components: the level
 * selection, which holds the buttons, mission cards and handlers, and the pack tabs, which hold
 * the pages and their markers. Build makes the header and lock sprites, then calls Page once per
 * pack; Page adds a tab, a grid of level buttons with a card for each, an unlock button and a play
 * button. The lists are only appended to, so the order of the Page calls fixes every index in
 * them.
 */
using System.Globalization;
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Engine;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The level map's canvas: header, pack tabs and one page of level buttons per pack.</summary>
internal static class LevelMapBuilder
{
    /// <summary>Header and tabs above the pages.</summary>
    private const float PagesTop = 130f;

    /// <summary>
    /// The level grid is placed from the middle of the page's left edge and the mission column from
    /// the middle of its right edge, so the two move apart on a wider screen.
    /// </summary>
    private static readonly Vector2 GridAnchor = new(0f, 0.5f);
    private static readonly Vector2 MissionAnchor = new(1f, 0.5f);
    /// <summary>
    /// Negative because it is measured from the right edge; the picture, hint, mission cards and
    /// play button share it and so line up in one column.
    /// </summary>
    private const float MissionX = -250f;
    private static readonly Vector2 ButtonSize = new(104f, 104f);

    public static void Build(World world, LevelSelection map, PackTabs tabs)
    {
        var canvas = UiFactory.Canvas(world, "Canvas");
        UiFactory.Panel(canvas, "Background", new Color(0.07f, 0.09f, 0.12f));
        var header = TopBarBuilder.Strip(canvas, "Header", Palette.Panel);
        Widgets.BackKey(canvas, UiFactory.Button(header, "btn_back", world.Tr(Texts.Back), UiFactory.TopLeft, new Vector2(105f, -38f), FrontStyle.BackSize, Palette.PanelLight, map.btn_back, 24f));
        Widgets.Heading(header, "Title", world.Tr(Texts.MapTitle), UiFactory.Top, new Vector2(0f, -38f), 500f, 38f);

        map.lockSprite = SpriteNames.Lock;
        map.multipleLocks = true;
        // One lock sprite for each level of all the packs.
        for (var i = 0; i < LevelPacks.LevelCount; i++)
        {
            map.multipleLockSprite.Add(SpriteNames.Lock);
        }

        // A tab passes its pack's index to ShowPage while pages and markers are stored in call
        // order, so these calls must follow the packs' indices. The lock sprite must be set before
        // them, as each level button is given it.
        var elite = Page(canvas, map, tabs, LevelPacks.EliteMission, "EliteMissionPanel", world.Tr(Texts.PackElite), SpriteNames.MapElite, FrontStyle.Elite, FrontStyle.EliteDark, map.UnlockElite, map.btnSelectLevel, "startmission", animated: true);
        var royale = Page(canvas, map, tabs, LevelPacks.RoyaleBattle, "RoyaleBattlePanel", world.Tr(Texts.PackRoyale), SpriteNames.MapRoyale, FrontStyle.Royale, FrontStyle.RoyaleDark, map.unlockRoyaleLevel, map.btnSelectRoyale, "RoyalePlay", animated: false);
        var combat = Page(canvas, map, tabs, LevelPacks.CombatField, "CombatFieldPanel", world.Tr(Texts.PackCombat), SpriteNames.MapCombat, FrontStyle.Combat, FrontStyle.CombatDark, map.UnlockCombat, map.btnSelectLevel, "CombatPlay", animated: true);
        map.EliteMissionPanel = elite.Page;
        map.startmission = elite.Play;
        map.RoyalePlay = royale.Play;
        map.CombatFieldPanel = combat.Page;
        map.CombatPlay = combat.Play;
    }

    /// <summary>
    /// Builds one pack's tab and page. The caller supplies what differs between packs: the unlock
    /// and select handlers, the colours, and whether the play button slides in. It gets the page
    /// and play button back to store in the matching fields.
    /// </summary>
    private static (SceneObject Page, SceneObject Play) Page(SceneObject canvas, LevelSelection map, PackTabs tabs, LevelPackEntry pack, string name, string tabCaption, string picture, Color color, Color backing, Action unlock, Action<int> select, string playName, bool animated)
    {
        var index = pack.Index;
        // Centres the tabs in equal thirds of the width: indices 0, 1 and 2 give 1/6, 1/2 and 5/6.
        var tab = UiFactory.Button(canvas, name + "Tab", tabCaption, new Vector2((1f + (2f * index)) / 6f, 1f), new Vector2(0f, -112f), new Vector2(340f, 56f), Palette.PanelLight, () => tabs.ShowPage(index), 24f);
        var marker = UiFactory.Panel(tab.Object, "Selected", color, UiFactory.Bottom, new Vector2(0f, 4f), new Vector2(316f, 8f), 4f);
        marker.RaycastTarget = false;
        tabs.markers.Add(marker.Object);

        var page = Widgets.Stretched(canvas, name, Palette.Panel, PagesTop, 0f);
        var band = UiFactory.Panel(page, "Band", backing, UiFactory.Top, Vector2.Zero, Vector2.One, 12f);
        band.RaycastTarget = false;
        Widgets.AcrossTop(band.Rect, -34f, 44f, 12f);
        tabs.pages.Add(page);
        UiFactory.Label(page, "Range", PackTexts.Range(page.World, pack), 22f, UiFactory.TopLeft, new Vector2(200f, -34f), new Vector2(340f, 30f), Palette.Text, TextAnchor.MiddleLeft, bold: true);
        var mapPicture = UiFactory.Picture(page, "Map", picture, MissionAnchor, new Vector2(MissionX, 60f), new Vector2(380f, 240f));
        mapPicture.PreserveAspect = true;
        Widgets.Body(page, "Hint", canvas.Tr(Texts.MapPickLevel), MissionAnchor, new Vector2(MissionX, -92f), new Vector2(440f, 40f), 22f, TextAnchor.MiddleCenter);

        for (var i = 0; i < pack.LevelCount; i++)
        {
            // Declared inside the loop so that each button's handler keeps its own level number.
            var level = pack.FirstLevel + i;
            // Five to a row, filled from the left and then downwards: i = 7 is column 2, row 1, at
            // (304, -23). Steps of 116 and 118 leave gaps of 12 and 14 between buttons of 104.
            // There is room for two rows; a third would be centred at -141 and run into the unlock
            // button.
            var position = new Vector2(72f + (116f * (i % 5)), 95f - (118f * (i / 5)));
            map.levels.Add(LevelButtonBuilder.Build(page, level, GridAnchor, position, ButtonSize, color, map.lockSprite, () => select(level)));
            // Added in step with the level button, so a button and its card have the same index in
            // the two lists.
            map.MissionsSelection.Add(MissionCard(page, level, color));
        }

        // As wide as the grid: five steps of 116 less one gap of 12 make 568, centred on the third
        // column at 304.
        map.unlockButtons.Add(UiFactory.Button(page, "Unlock", PackTexts.UnlockAll(page.World, pack), GridAnchor, new Vector2(304f, -170f), new Vector2(568f, 64f), Palette.Success, unlock, 26f).Object);
        var play = UiFactory.Button(page, playName, canvas.Tr(Texts.MapPlay), MissionAnchor, new Vector2(MissionX, -170f), new Vector2(300f, 80f), Palette.Accent, map.playbutton, 38f).Object;
        if (animated)
        {
            // A play button that rises into place each time it appears.
            var animator = play.AddComponent<Animator>();
            // Slides up by 110 and ends at the position the button was built with, so animated and
            // plain play buttons rest in the same place.
            animator.AddSlide("IsOpen", play.GetComponent<UIRect>()!, new Vector2(MissionX, -280f), new Vector2(MissionX, -170f), 0.3f);
            animator.SetBool("IsOpen", true);
        }

        // Play starts hidden, as do the mission cards, so a new page shows the map picture and the
        // hint.
        play.SetActive(false);
        return (page, play);
    }

    /// <summary>The selected level's mission object: its number, briefing, the level's mission if it has one, and time limit.</summary>
    private static SceneObject MissionCard(SceneObject page, int level, Color color)
    {
        // Made fully opaque because it lies over the map picture and the hint, which would
        // otherwise show through.
        var card = UiFactory.Panel(page, "Mission" + level.ToString(CultureInfo.InvariantCulture), Palette.PanelLight with { A = 1f }, MissionAnchor, new Vector2(MissionX, 40f), new Vector2(440f, 300f), 16f);
        card.RaycastTarget = false;
        Widgets.Heading(card.Object, "Level", page.Tr(Texts.MapLevel, level.ToString(CultureInfo.InvariantCulture)), UiFactory.Top, new Vector2(0f, -40f), 400f, 36f, color);
        Widgets.Body(card.Object, "Briefing", LevelBriefings.Card(page.World, level), UiFactory.Center, new Vector2(0f, 0f), new Vector2(400f, 130f), 22f, TextAnchor.UpperLeft, Palette.Text);
        // Room for two lines: a long mission wraps instead of shrinking to an unreadable size.
        UiFactory.Label(card.Object, "MissionGoal", LevelBriefings.MissionLine(page.World, level), 18f, UiFactory.Bottom, new Vector2(0f, 64f), new Vector2(400f, 48f), Palette.Accent, bold: true);
        // The text is empty when the level's file could not be read; the briefing above then shows
        // the error instead.
        UiFactory.Label(card.Object, "Time", LevelBriefings.TimeLimit(page.World, level), 20f, UiFactory.Bottom, new Vector2(0f, 28f), new Vector2(400f, 28f), Palette.Gold);
        card.Object.SetActive(false);
        return card.Object;
    }
}
