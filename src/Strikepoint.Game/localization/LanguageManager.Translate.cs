using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Localization;

/// <summary>Translating a screen: labels from the table in the manager's font, pictures from the Chinese folders.</summary>
public sealed partial class LanguageManager
{
    /// <summary>Translates the object named "Canvas" and everything under it.</summary>
    public void changeText()
    {
        var canvas = World.Hierarchy.Find("Canvas", includeInactive: true);
        if (canvas != null)
        {
            changeTextPart(canvas);
        }
    }

    /// <summary>Translates root and every object under it, active or not, when the build's language is not the authored one.</summary>
    public void changeTextPart(SceneObject root)
    {
        var a = changeType;
        var t = ScreenLanguageType(World);
        World.Log.Info(t.ToString(CultureInfo.InvariantCulture) + "+" + a.ToString(CultureInfo.InvariantCulture));
        if (t == a || root == null)
        {
            return;
        }

        TranslateTree(root, t);
    }

    /// <summary>Swaps the image's sprite for the Chinese sprite of the same name in the last folder loaded.</summary>
    public void changeEnglishImage(Image img)
    {
        if (img == null || string.IsNullOrEmpty(img.Sprite))
        {
            return;
        }

        var name = Sprite.NameOf(img.Sprite);
        foreach (var sprite in spriteArr)
        {
            if (string.Equals(sprite.Name, name, StringComparison.Ordinal))
            {
                img.Sprite = sprite.Resource;
                return;
            }
        }
    }

    private void TranslateTree(SceneObject o, int t)
    {
        TranslateOne(o, t);
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            TranslateTree(children[i], t);
        }
    }

    /// <summary>The first that applies: a text label, an image, a sprite-swap button.</summary>
    private void TranslateOne(SceneObject o, int t)
    {
        var label = o.GetComponent<Text>();
        if (label != null)
        {
            label.Font = font;
            label.Content = getLanguageText(label.Content, t);
            return;
        }

        var image = o.GetComponent<Image>();
        if (image != null)
        {
            changeEnglishImage(image);
            return;
        }

        var button = o.GetComponent<Button>();
        if (button != null && button.Transition == ButtonTransition.SpriteSwap)
        {
            button.HighlightedSprite = ChineseStateSprite(button.HighlightedSprite);
            button.PressedSprite = ChineseStateSprite(button.PressedSprite);
            button.DisabledSprite = ChineseStateSprite(button.DisabledSprite);
        }
    }

    /// <summary>
    /// A state sprite's Chinese replacement: the sprite stored under its name, "_", the width and
    /// "_" the height of its texture rectangle (play with 256 by 128 gives play_256_128).
    /// </summary>
    private string? ChineseStateSprite(string? state)
    {
        if (string.IsNullOrEmpty(state))
        {
            return state;
        }

        var sprite = World.Services.Get<SpriteLibrary>()?.Find(state);
        if (sprite == null)
        {
            return state;
        }

        var key = sprite.Name + "_" + sprite.Width.ToString(CultureInfo.InvariantCulture) + "_" + sprite.Height.ToString(CultureInfo.InvariantCulture);
        return ht.TryGetValue(key, out var chinese) ? chinese.Resource : state;
    }
}
