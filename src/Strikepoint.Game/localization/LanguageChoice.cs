using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Localization;

/// <summary>
/// The settings' Language row: one button per language of the table. A choice shows at once
/// (the texts laid out again), is stored, and holds at the next start; the lit button is the
/// language in force.
/// </summary>
public sealed class LanguageChoice : Component
{
    /// <summary>Each language of the row with its button's "Selected" fill.</summary>
    public List<(PlayerLanguage Language, SceneObject Selected)> choices = new();

    protected override void OnEnabled() => ShowCurrent();

    public void Choose(PlayerLanguage language)
    {
        var before = GameTexts.LanguageOf(World);
        LanguageCatalogue.StoreChoice(World.Store, language);

        // A language set for the whole run (as a test does) yields to the player's choice.
        if (World.Services.Get<PlayerLanguage>() != null)
        {
            World.Services.Register(language);
        }

        if (before != language)
        {
            TextRelay.Relay(World, before, language);
        }

        ShowCurrent();
    }

    private void ShowCurrent()
    {
        var current = GameTexts.LanguageOf(World);
        foreach (var (language, selected) in choices)
        {
            selected.SetActive(language == current);
        }
    }
}
