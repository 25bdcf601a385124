/*
 * Loads the real assets and the game's own scenes to check that the build's region decides which
 * pictures appear. One test makes sure that no Chinese sprite folder is empty. The other builds a
 * world for CN or EN, loads the menu and then the level selection, and compares sprite names after
 * a few frames.
 */
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;

namespace Strikepoint.Desktop.Tests.Localization;

/// <summary>The shipped Chinese pictures really replace the English ones on a Chinese build's screens.</summary>
public sealed class ChineseSpriteTests
{
    [Fact]
    public void Every_chinese_resource_folder_holds_pictures()
    {
        var library = new SpriteLibrary(Path.Combine(RepoPaths.Root, "assets", "sprites"));
        Assert.All(LanguageManager.ChineseFolders, folder => Assert.NotEmpty(library.LoadAll(folder)));
    }

    [Theory]
    [InlineData("CN", "chinese/UI 2.0/2.0/btn_play", "chinese/UI 2.0/btn_play_hover_600_192", "chinese/UI 2.0/btn_play_pressed_600_192", "chinese/UI 2.0/2.0/map_elite")]
    [InlineData("EN", "btn_play", "btn_play_hover", "btn_play_pressed", "map_elite")]
    public void The_play_button_and_the_map_show_the_pictures_of_the_build(string region, string face, string hover, string pressed, string map)
    {
        var world = TestWorlds.Create(region);
        world.Scenes.Load(SceneNames.MainMenu);
        Steps(world);
        // The button is found even when it is inactive, so the check does not depend on whether
        // the menu shows it yet.
        var play = world.Hierarchy.Find("btn_Play", includeInactive: true)!.GetComponent<Button>()!;
        Assert.Equal(face, play.TargetGraphic!.Sprite);
        Assert.Equal(hover, play.HighlightedSprite);
        Assert.Equal(pressed, play.PressedSprite);

        world.Scenes.Load(SceneNames.LevelSelection);
        Steps(world);
        var images = new List<Image>();
        world.Hierarchy.FindComponents(images, includeInactive: true);
        // It is enough that one image, hidden or not, uses the map picture.
        Assert.Contains(images, i => i.Sprite == map);
    }


    private static void Steps(World world)
    {
        // Four frames of a sixtieth of a second let the loaded scene set itself up before its
        // sprites are read.
        for (var i = 0; i < 4; i++)
        {
            world.Step(1f / 60f);
        }
    }
}
