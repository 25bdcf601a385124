using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Localization;

/// <summary>
/// Translates its object's subtree every time the object is enabled. It belongs on an object with
/// a text label, whose text it logs first. Translating again is harmless: a translated text no
/// longer matches the authored column.
/// </summary>
public sealed class TranslateObject_enable : Component
{
    protected override void OnEnabled()
    {
        var label = Object.GetComponent<Text>();
        if (label != null)
        {
            World.Log.Info(label.Content);
        }

        LanguageManager.For(World)?.changeTextPart(Object);
    }
}
