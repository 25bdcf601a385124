using System.Globalization;
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The level map's canvas: header, pack tabs and one page of ten level buttons per pack.</summary>
internal static class LevelMapBuilder
{
    private const int LevelsPerPack = 10;

    private static readonly Vector2 PageSize = new(1240f, 540f);
    private static readonly Vector2 PageOffset = new(0f, -78f);
    private static readonly Vector2 MissionCentre = new(330f, 40f);

    public static void Build(World world, LevelSelection map, PackTabs tabs)
    {
        var canvas = UiFactory.Canvas(world, "Canvas");
        UiFactory.Panel(canvas, "Background", new Color(0.07f, 0.09f, 0.12f));
        var header = TopBarBuilder.Strip(canvas, "Header", Palette.Panel);
        UiFactory.Button(header, "btn_back", MapTexts.Back, UiFactory.TopLeft, new Vector2(105f, -38f), FrontStyle.BackSize, Palette.PanelLight, map.btn_back, 24f);
        Widgets.Heading(header, "Title", MapTexts.Title, UiFactory.Top, new Vector2(0f, -38f), 500f, 38f);

        map.lockSprite = SpriteNames.Lock;
        map.multipleLocks = true;
        for (var i = 0; i < StoreKeysLevelCount; i++)
        {
            map.multipleLockSprite.Add(SpriteNames.Lock);
        }

        var elite = Page(canvas, map, tabs, 0, "EliteMissionPanel", MapTexts.EliteTab, MapTexts.EliteRange, FrontStyle.Elite, FrontStyle.EliteDark, map.UnlockElite, map.btnSelectLevel, "startmission", animated: true);
        var royale = Page(canvas, map, tabs, 1, "RoyaleBattlePanel", MapTexts.RoyaleTab, MapTexts.RoyaleRange, FrontStyle.Royale, FrontStyle.RoyaleDark, map.unlockRoyaleLevel, map.btnSelectRoyale, "RoyalePlay", animated: false);
        var combat = Page(canvas, map, tabs, 2, "CombatFieldPanel", MapTexts.CombatTab, MapTexts.CombatRange, FrontStyle.Combat, FrontStyle.CombatDark, map.UnlockCombat, map.btnSelectLevel, "CombatPlay", animated: true);
        map.EliteMissionPanel = elite.Page;
        map.startmission = elite.Play;
        map.RoyalePlay = royale.Play;
        map.CombatFieldPanel = combat.Page;
        map.CombatPlay = combat.Play;
    }

    private static int StoreKeysLevelCount => Progress.StoreKeys.LevelCount;

    private static (SceneObject Page, SceneObject Play) Page(SceneObject canvas, LevelSelection map, PackTabs tabs, int index, string name, string tabCaption, string range, Color color, Color backing, Action unlock, Action<int> select, string playName, bool animated)
    {
        var tab = UiFactory.Button(canvas, name + "Tab", tabCaption, UiFactory.Top, new Vector2(-400f + (400f * index), -112f), new Vector2(380f, 56f), Palette.PanelLight, () => tabs.ShowPage(index), 24f);
        var marker = UiFactory.Panel(tab.Object, "Selected", color, UiFactory.Bottom, new Vector2(0f, 4f), new Vector2(356f, 8f), 4f);
        marker.RaycastTarget = false;
        tabs.markers.Add(marker.Object);

        var page = UiFactory.Panel(canvas, name, backing, UiFactory.Center, PageOffset, PageSize, 20f).Object;
        tabs.pages.Add(page);
        UiFactory.Label(page, "Range", range, 22f, UiFactory.TopLeft, new Vector2(200f, -34f), new Vector2(340f, 30f), Palette.TextDim, TextAnchor.MiddleLeft, bold: true);
        Widgets.Body(page, "Hint", MapTexts.PickLevel, UiFactory.Center, MissionCentre, new Vector2(460f, 60f), 24f, TextAnchor.MiddleCenter);

        var first = (index * LevelsPerPack) + 1;
        for (var i = 0; i < LevelsPerPack; i++)
        {
            var level = first + i;
            var position = new Vector2(-530f + (126f * (i % 5)), 100f - (126f * (i / 5)));
            map.levels.Add(LevelButtonBuilder.Build(page, level, position, color, map.lockSprite, () => select(level)));
            map.MissionsSelection.Add(MissionCard(page, level, color));
        }

        UiFactory.Button(page, "Unlock", MapTexts.UnlockAll, UiFactory.Center, new Vector2(-278f, -190f), new Vector2(620f, 64f), Palette.Success, unlock, 26f);
        var play = UiFactory.Button(page, playName, MapTexts.Play, UiFactory.Center, new Vector2(MissionCentre.X, -190f), new Vector2(320f, 80f), Palette.Accent, map.playbutton, 38f).Object;
        if (animated)
        {
            // A play button that rises into place each time it appears.
            var animator = play.AddComponent<Animator>();
            animator.AddSlide("IsOpen", play.GetComponent<UIRect>()!, new Vector2(MissionCentre.X, -300f), new Vector2(MissionCentre.X, -190f), 0.3f);
            animator.SetBool("IsOpen", true);
        }

        play.SetActive(false);
        return (page, play);
    }

    /// <summary>The selected level's mission object: its number, briefing and time limit.</summary>
    private static SceneObject MissionCard(SceneObject page, int level, Color color)
    {
        var card = UiFactory.Panel(page, "Mission" + level.ToString(CultureInfo.InvariantCulture), Palette.Panel, UiFactory.Center, MissionCentre, new Vector2(520f, 300f), 16f);
        card.RaycastTarget = false;
        Widgets.Heading(card.Object, "Level", MapTexts.LevelPrefix + level.ToString(CultureInfo.InvariantCulture), UiFactory.Top, new Vector2(0f, -40f), 480f, 36f, color);
        Widgets.Body(card.Object, "Briefing", LevelBriefings.All[level - 1], UiFactory.Center, new Vector2(0f, -10f), new Vector2(470f, 150f), 22f, TextAnchor.UpperLeft, Palette.Text);
        UiFactory.Label(card.Object, "Time", MapTexts.TimeLimit, 20f, UiFactory.Bottom, new Vector2(0f, 28f), new Vector2(400f, 28f), Palette.Gold);
        card.Object.SetActive(false);
        return card.Object;
    }
}
