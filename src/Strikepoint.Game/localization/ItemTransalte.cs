using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Localization;

/// <summary>A fixed text and picture for its object, set when the build's language is not the one the screens are authored in.</summary>
public sealed class ItemTransalte : Component
{
    public string transstr = string.Empty;

    /// <summary>The picture for the other language, by resource name as images name their sprites ("chinese/Textures/logo").</summary>
    public string? trancsprite;

    protected override void OnStarted()
    {
        var manager = LanguageManager.For(World);
        var authoredInChinese = manager?.isChinese == true;
        var t = LanguageManager.ScreenLanguageType(World);
        if ((t == 1) == authoredInChinese)
        {
            return;
        }

        var label = Object.GetComponent<Text>();
        if (label != null)
        {
            if (manager?.font != null && label.Font != manager.font)
            {
                label.Font = manager.font;
            }

            label.Content = transstr;
        }

        if (string.IsNullOrEmpty(trancsprite))
        {
            return;
        }

        var image = Object.GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = trancsprite;
        }

        // A raw image shows the sprite's picture file.
        var raw = Object.GetComponent<RawImage>();
        if (raw != null)
        {
            raw.Texture = World.Services.Get<SpriteLibrary>()?.Find(trancsprite)?.File ?? trancsprite;
        }
    }
}
