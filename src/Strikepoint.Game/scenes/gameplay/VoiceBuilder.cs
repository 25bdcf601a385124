using System.Globalization;
using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Prompts;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// A level's voice chain: one object per line on the HUD, which speaks its clip (the Mandarin one
/// in the Chinese edition) as it becomes active and shows its caption, which hides on its own
/// once the line is spoken; a small hint mark flashes as the line begins.
/// </summary>
public static class VoiceBuilder
{
    public static void Build(SceneObject root, int level, IReadOnlyList<VoiceLine> lines, GamePlayRefs refs)
    {
        // A language without recorded voices hears the English ones.
        var chinese = GameTexts.LanguageOf(root.World) == GameTexts.Chinese;
        var holder = U.Group(refs.PnGamePlay, "Voice" + level.ToString(CultureInfo.InvariantCulture));
        refs.UnderStartPopup.Add(holder);
        var voice = root.AddComponent<PlayVoice>();
        for (var i = 0; i < lines.Count; i++)
        {
            var caption = root.Tr(lines[i].Key);
            var line = Line(holder, i + 1, lines[i].Key + (chinese ? "_zh" : "_en"), caption, CaptionSeconds(caption, chinese));
            Assign(voice, i + 1, line, lines[i].After);
        }
    }

    /// <summary>How long a caption stays: about as long as its line takes to say, and a moment more to read it.</summary>
    public static float CaptionSeconds(string caption, bool chinese) =>
        Math.Clamp(1.2f + (caption.Length * (chinese ? 0.26f : 0.075f)), 2.5f, 9f);

    private static SceneObject Line(SceneObject holder, int number, string clip, string caption, float seconds)
    {
        var name = "Sound" + number.ToString(CultureInfo.InvariantCulture);
        var line = U.Group(holder, name);
        var sound = line.AddComponent<AudioSource>();
        sound.Clip = clip;

        // Two lines wide, under the mission line between the radar and the weapon panel, above
        // the training messages: the middle of the view, where the fight is, stays clear.
        var panel = U.Panel(line, "Caption", new Color(0.06f, 0.07f, 0.09f, 0.94f), U.Top, new Vector2(0f, -153f), new Vector2(560f, 50f), 12f);
        panel.RaycastTarget = false;
        var text = U.Label(panel.Object, "CaptionText", caption, 19f, U.Center, new Vector2(22f, 0f), new Vector2(490f, 48f), Palette.Text);
        var hint = U.Picture(panel.Object, "Hint", SpriteNames.Info, U.Left, new Vector2(28f, 0f), new Vector2(28f, 28f), Palette.Gold);
        hint.Object.AddComponent<textoffscript>().txt = hint.Object;

        // The line's own object stays on, so the clip plays to its end; the caption goes by itself.
        var timeout = line.AddComponent<textscript>();
        timeout.txtimage = text.Object;
        timeout.parent = panel.Object;
        timeout.timew8 = seconds;
        line.SetActive(false);
        line.AddComponent<CaptionTakesOver>();
        return line;
    }

    private static void Assign(PlayVoice voice, int number, SceneObject line, float after)
    {
        switch (number)
        {
            case 1: voice.Sound1 = line; voice.waitForSound1 = after; break;
            case 2: voice.Sound2 = line; voice.waitForSound2 = after; break;
            case 3: voice.Sound3 = line; voice.waitForSound3 = after; break;
            case 4: voice.Sound4 = line; voice.waitForSound4 = after; break;
            case 5: voice.Sound5 = line; voice.waitForSound5 = after; break;
            case 6: voice.Sound6 = line; voice.waitForSound6 = after; break;
            default: voice.Sound7 = line; voice.waitForSound7 = after; break;
        }
    }
}
