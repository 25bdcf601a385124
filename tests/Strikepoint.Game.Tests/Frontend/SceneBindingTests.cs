/*
 * Guards the wiring of scenes that are built in code: controller fields must point at live
 * objects, buttons must have listeners, and the level map must have an entry for each level.
 * Components are collected from the whole hierarchy, inactive ones included, so closed panels are
 * checked as well. The field test reads controllers through reflection, so a public field added to
 * a listed controller is covered without a change here.
 */
using System.Collections;
using System.Reflection;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class SceneBindingTests
{
    [Theory]
    [InlineData("MainMenu", typeof(MainMenuUI))]
    [InlineData("MainMenu", typeof(DeductionMoney))]
    [InlineData("MainMenu", typeof(DailyReward))]
    [InlineData("MainMenu", typeof(MissionUI))]
    [InlineData("MainMenu", typeof(MissionLevelsInOutAnimations))]
    [InlineData("MainMenu", typeof(PrivacyPolicy))]
    [InlineData("MainMenu", typeof(Strikepoint.Game.Ads.KolmScript))]
    [InlineData("MainMenu", typeof(ControlModeSwitch))]
    [InlineData("LevelSelection", typeof(LevelSelection))]
    public void Every_object_field_of_a_controller_is_bound_to_a_live_scene_object(string scene, Type controller)
    {
        var game = new FrontendWorld();
        game.Request(scene);
        var found = new List<Component>();
        game.World.Hierarchy.FindComponents(found, includeInactive: true);

        // IsInstanceOfType also accepts subclasses, but the fields read below are those of the
        // listed type and its bases.
        var instances = found.Where(controller.IsInstanceOfType).ToList();
        // Without this check a scene that lacks the controller would pass, as the loop would have
        // nothing to look at.
        Assert.NotEmpty(instances);
        foreach (var instance in instances)
        {
            foreach (var field in controller.GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                var value = field.GetValue(instance);
                var where = controller.Name + "." + field.Name;
                // The value picks the check, not the declared type. Numbers, strings and other
                // plain values match no case and are passed over.
                switch (value)
                {
                    case SceneObject o:
                        Assert.False(o.IsDestroyed, where);
                        break;
                    case Component c:
                        Assert.False(c.Object.IsDestroyed, where);
                        break;
                    // Arrays and List<T> both implement IList. Only the count is tested, not the
                    // elements.
                    case IList list:
                        Assert.True(list.Count > 0, where + " is empty");
                        break;
                    // A null matches none of the type patterns above, so the declared field type
                    // decides here whether it counts as a missing binding.
                    case null when typeof(SceneObject).IsAssignableFrom(field.FieldType) || typeof(Component).IsAssignableFrom(field.FieldType):
                        Assert.Fail(where + " is not bound");
                        break;
                }
            }
        }
    }

    [Theory]
    [InlineData("Splash")]
    [InlineData("MainMenu")]
    [InlineData("LevelSelection")]
    [InlineData("LoadingScene")]
    public void Every_button_of_the_front_end_does_something(string scene)
    {
        var game = new FrontendWorld();
        game.Request(scene);
        var buttons = new List<Button>();
        game.World.Hierarchy.FindComponents(buttons, includeInactive: true);

        foreach (var button in buttons)
        {
            // Buttons on the ad manager's object or anywhere beneath it are exempt; the others
            // need at least one listener.
            if (button.Object.Name != "ADManager" && button.Object.GetComponentInParent<Strikepoint.Game.Ads.ADManager>() == null)
            {
                Assert.True(button.ListenerCount > 0, "the button " + button.Object.Name + " under " + button.Object.Parent?.Name + " has no handler");
            }
        }
    }

    [Fact]
    public void The_level_map_has_every_level_with_lock_pictures_and_missions()
    {
        var game = new FrontendWorld();
        game.Request("LevelSelection");
        var map = game.Find<LevelSelection>();

        var count = Strikepoint.Game.Levels.LevelTable.LevelCount;
        // The three lists must each have exactly one entry per level, so adding a level to the
        // table means extending all of them.
        Assert.Equal(count, map.levels.Count);
        Assert.Equal(count, map.multipleLockSprite.Count);
        Assert.Equal(count, map.MissionsSelection.Count);
        Assert.All(map.multipleLockSprite, sprite => Assert.False(string.IsNullOrEmpty(sprite)));
        // A missing "lock" child and a child without an Image both come out as null, so either one
        // fails.
        Assert.All(map.levels, button => Assert.NotNull(button.Object.FindChild("lock")?.GetComponent<Image>()));
    }
}
