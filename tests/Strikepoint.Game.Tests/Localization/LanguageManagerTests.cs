/*
 * Runs the translating components on small scenes, with region "CN" as the domestic build and "EN"
 * as the overseas one. Most tests go through Scene, which fills a canvas, adds TranslateObject to
 * it and steps a few frames; the test then finds the objects by name and reads what they show. The
 * loading test and the collector test build their worlds themselves, as one needs two loads and
 * the other a state folder. The components keep static state, which the constructor and Dispose
 * both reset around each test.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Tests.Ads;

namespace Strikepoint.Game.Tests.Localization;

/// <summary>Translating screens: labels from the table in the manager's font, pictures from the Chinese folders.</summary>
public sealed class LanguageManagerTests : IDisposable
{
    private readonly SpriteFolderFixture _sprites = new();

    /// <summary>
    /// These statics outlive a world. Without the reset, the test that ends with changeType at 1,
    /// or the one that shows the loading object, would change the outcome of whichever test runs
    /// next.
    /// </summary>
    public LanguageManagerTests()
    {
        LanguageManager.changeType = 2;
        guoneishow.hasshow = false;
        FileManager.addht.Clear();
    }

    /// <summary>
    /// Resets the statics once more so that tests of other classes don't inherit them, then deletes
    /// the temporary folder.
    /// </summary>
    public void Dispose()
    {
        LanguageManager.changeType = 2;
        guoneishow.hasshow = false;
        FileManager.addht.Clear();
        _sprites.Dispose();
    }

    [Theory]
    [InlineData("Pistol", "手枪")]
    [InlineData("PAUSE", "暂停")]
    [InlineData("None", "无")]
    [InlineData("Leaf camouflage", "树叶伪装")]
    [InlineData("120", "120")]
    [InlineData("Not a row", "Not a row")]
    public void A_domestic_build_translates_every_label_and_gives_it_the_font(string authored, string shown)
    {
        var game = Scene("CN", canvas => Label(canvas, "Label", authored));
        var label = Find<Text>(game, "Label");
        Assert.Equal(shown, label.Content);
        // The font is expected on the rows without a translation too: "120" stays "120" but still
        // gets Font.Chinese, so setting the font doesn't depend on finding a row.
        Assert.Same(Font.Chinese, label.Font);
    }

    [Fact]
    public void An_overseas_build_only_logs_its_language_and_the_authored_one()
    {
        var game = Scene("EN", canvas => Label(canvas, "Label", "PAUSE"));
        var label = Find<Text>(game, "Label");
        Assert.Equal("PAUSE", label.Content);
        // The font is still null, which shows that the label was left alone and not merely given
        // the same text.
        Assert.Null(label.Font);
        Assert.Equal(1, game.LogCount("2+2"));
    }

    [Fact]
    public void Screens_authored_in_chinese_show_english_on_an_overseas_build()
    {
        var game = Scene("EN", canvas => Label(canvas, "Label", "暂停"), authoredInChinese: true);
        Assert.Equal("PAUSE", Find<Text>(game, "Label").Content);
        Assert.Equal(1, LanguageManager.changeType);
        // Compared with the test above, the region is the same and so is the first number; the
        // second goes from 2 to 1 with isChinese set, as changeType does.
        Assert.Equal(1, game.LogCount("2+1"));
    }

    [Fact]
    public void Only_the_last_resource_folder_swaps_pictures()
    {
        var game = Scene("CN", canvas =>
        {
            // The fixture has a badge in both chinese/Textures and chinese/UI 2.0/2.0, but
            // onlyintextures in chinese/Textures alone. The pair therefore shows which folder
            // counts.
            Picture(canvas, "Badge", "badge");
            Picture(canvas, "TexturesOnly", "onlyintextures");
        });

        Assert.Equal("chinese/UI 2.0/2.0/badge", Find<Image>(game, "Badge").Sprite);
        Assert.Equal("onlyintextures", Find<Image>(game, "TexturesOnly").Sprite);
        var manager = LanguageManager.For(game.World)!;
        // The ht entry for badge names the picture in Textures although the image shows the one in
        // UI 2.0/2.0, so this table alone doesn't tell what is on screen.
        Assert.Equal("chinese/Textures/badge", manager.ht["badge"].Resource);
    }

    [Fact]
    public void A_sprite_swap_button_gets_the_state_sprites_stored_under_name_width_height()
    {
        var game = Scene("CN", canvas =>
        {
            SwapButton(canvas, "Bare", withImage: false);
            SwapButton(canvas, "WithImage", withImage: true);
        });

        var bare = Find<Button>(game, "Bare");
        // The key comes from the size of the authored picture: play.png is 256 by 128 in the
        // fixture, which gives play_256_128. Changing that size there breaks this lookup.
        Assert.Equal("chinese/UI 2.0/play_256_128", bare.PressedSprite);
        Assert.Equal("chinese/UI 2.0/play_256_128", bare.HighlightedSprite);
        // SwapButton sets no disabled sprite, and a missing one stays null.
        Assert.Null(bare.DisabledSprite);

        // A button with an image on its object is handled as the image.
        Assert.Equal("play", Find<Button>(game, "WithImage").PressedSprite);
    }

    [Fact]
    public void Translating_again_on_enable_changes_nothing_more()
    {
        var game = Scene("CN", canvas =>
        {
            var label = Label(canvas, "Title", "KILLED");
            // The title sits under the canvas that Scene translates and also has its own component
            // that acts on enable, so it is reached in two ways.
            label.Object.AddComponent<TranslateObject_enable>();
        });

        var title = Find<Text>(game, "Title");
        Assert.Equal("击败", title.Content);
        // Switching the object off and on enables the component again, now with a text that is
        // already Chinese.
        title.Object.SetActive(false);
        title.Object.SetActive(true);
        Assert.Equal("击败", title.Content);
        // Counted after the second enable: a repeated pass that logged either text again would
        // make its count 2.
        Assert.Equal(1, game.LogCount("KILLED"));
        Assert.Equal(1, game.LogCount("击败"));
    }

    [Theory]
    [InlineData("CN", showType.chinese_show, true)]
    [InlineData("CN", showType.english_show, false)]
    [InlineData("EN", showType.chinese_show, false)]
    [InlineData("EN", showType.english_show, true)]
    public void A_language_bound_object_shows_only_in_its_language(string region, showType kind, bool shown)
    {
        var game = Scene(region, canvas => UiGroup(canvas, "Bound").AddComponent<Chinese_show>().chinaShow = kind);
        // Inactive objects must be included, or the hidden cases would fail on a null object
        // before ActiveSelf is compared.
        Assert.Equal(shown, game.World.Hierarchy.Find("Bound", includeInactive: true)!.ActiveSelf);
    }

    [Theory]
    [InlineData("CN", "火力", "chinese/UI 2.0/2.0/badge")]
    [InlineData("EN", "Fire", "badge")]
    public void A_fixed_translation_applies_only_when_the_languages_differ(string region, string text, string sprite)
    {
        // One object sets only transstr and the other only trancsprite, so each field is tried
        // with the other left unset.
        var game = Scene(region, canvas =>
        {
            var label = Label(canvas, "Fixed", "Fire");
            var item = label.Object.AddComponent<ItemTransalte>();
            item.transstr = "火力";
            var swapped = UiGroup(canvas, "FixedPicture");
            swapped.AddComponent<Image>().Sprite = "badge";
            var fixedPicture = swapped.AddComponent<ItemTransalte>();
            fixedPicture.trancsprite = "chinese/UI 2.0/2.0/badge";
        });

        Assert.Equal(text, Find<Text>(game, "Fixed").Content);
        Assert.Equal(sprite, Find<Image>(game, "FixedPicture").Sprite);
    }

    [Fact]
    public void The_domestic_loading_object_shows_in_the_first_scene_of_a_run_only()
    {
        var game = new AdWorld("CN");
        game.World.Services.Register(new SpriteLibrary(_sprites.Root));
        SceneObject? loading = null;
        // Runs once for each load and points loading at the new scene's object, so each assert
        // below looks at the scene just loaded.
        void Build(World world)
        {
            var canvas = new SceneObject(world, "Canvas");
            loading = new SceneObject(world, "Loading", canvas);
            // Hidden at first, so that finding it active proves guoneishow switched it on.
            loading.SetActive(false);
            new SceneObject(world, "Domestic", canvas).AddComponent<guoneishow>().loading = loading;
        }

        game.Load("First", Build);
        Assert.True(loading!.ActiveSelf);
        game.Load("Second", Build);
        Assert.False(loading!.ActiveSelf);
        // In the second scene only the loading object stays hidden; the object that carries
        // guoneishow is still active.
        Assert.True(game.World.Hierarchy.Find("Domestic")!.ActiveSelf);
    }

    [Fact]
    public void The_collector_writes_new_texts_as_rows_into_the_state_folder()
    {
        // Lies inside the sprites root, so Dispose deletes it with the rest.
        var state = Path.Combine(_sprites.Root, "state");
        Directory.CreateDirectory(state);
        var game = new AdWorld("EN");
        game.World.Services.Register(new StateFolder(state));
        game.Load("Collect", world =>
        {
            // Five labels lead to two rows. A and E are written; the number in B, the empty C and
            // D, which repeats the text of A, are not.
            var canvas = new SceneObject(world, "Canvas");
            Label(canvas, "A", "Hello \"you\"");
            Label(canvas, "B", "-12.5");
            Label(canvas, "C", string.Empty);
            Label(canvas, "D", "Hello \"you\"").Object.SetActive(false);
            Label(canvas, "E", "暂停");
            new SceneObject(world, "Collector").AddComponent<FileManager>();
        });

        var manager = LanguageManager.For(game.World)!;
        var collector = game.World.FindComponent<FileManager>()!;
        var canvasObject = game.World.Hierarchy.Find("Canvas")!;
        collector.partText(canvasObject);
        var file = Path.Combine(state, FileManager.FileName);
        Assert.False(File.Exists(file), "Nothing is written while printTextArrr is off.");

        // Forgets whatever the call with writing off left in the static addht, so the texts count
        // as new.
        FileManager.addht.Clear();
        manager.printTextArrr = true;
        collector.partText(canvasObject);
        // The second call finds the same texts and must add no rows; the file still has two lines.
        collector.partText(canvasObject);
        // Quotes inside a text are escaped with a backslash, so that Hello "you" stays one quoted
        // value in its row.
        Assert.Equal(["{\"1.0\",\"\",\"Hello \\\"you\\\"\"},", "{\"1.0\",\"\",\"暂停\"},"], File.ReadAllLines(file));

        collector.addRootText();
        // The rows don't outlast addRootText: the file is gone afterwards, even with printTextArrr
        // still on.
        Assert.False(File.Exists(file));
    }

    /// <summary>
    /// Returns a world whose screen has already been translated: the scene is built in the load
    /// callback, and the three frames afterwards let the load and the components do their work.
    /// </summary>
    private AdWorld Scene(string region, Action<SceneObject> fill, bool authoredInChinese = false)
    {
        var game = new AdWorld(region);
        game.World.Services.Register(new SpriteLibrary(_sprites.Root));
        game.Request("Screen", world =>
        {
            if (authoredInChinese)
            {
                // Has to be set before the canvas is translated, and relies on the world having a
                // LanguageManager by the time the callback runs.
                world.Hierarchy.FindComponent<LanguageManager>(includeInactive: true)!.isChinese = true;
            }

            var canvas = new SceneObject(world, "Canvas");
            fill(canvas);
            // Added after fill, so the labels and pictures exist by the time the translator
            // starts.
            canvas.AddComponent<TranslateObject>();
        });
        game.Frames(3);
        return game;
    }

    /// <summary>
    /// Also finds hidden objects. A wrong name or a missing component ends in a null that fails the
    /// test where it is used.
    /// </summary>
    private static T Find<T>(AdWorld game, string name)
        where T : Component => game.World.Hierarchy.Find(name, includeInactive: true)!.GetComponent<T>()!;

    private static SceneObject UiGroup(SceneObject parent, string name) => new(parent.World, name, parent);

    private static Text Label(SceneObject parent, string name, string content)
    {
        var text = UiGroup(parent, name).AddComponent<Text>();
        text.Content = content;
        return text;
    }

    private static void Picture(SceneObject parent, string name, string sprite) => UiGroup(parent, name).AddComponent<Image>().Sprite = sprite;

    /// <summary>
    /// Builds a button whose highlighted and pressed sprites are both "play". The optional image
    /// goes on the same object, which is what makes the manager treat it as an image.
    /// </summary>
    private static void SwapButton(SceneObject parent, string name, bool withImage)
    {
        var o = UiGroup(parent, name);
        if (withImage)
        {
            o.AddComponent<Image>().Sprite = "badge";
        }

        var button = o.AddComponent<Button>();
        button.Transition = ButtonTransition.SpriteSwap;
        button.HighlightedSprite = "play";
        button.PressedSprite = "play";
    }
}
