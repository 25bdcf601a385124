/*
 * Gathers the sound names the game can ask for and checks that each has a .wav of 0.02 to 5
 * seconds under assets/sounds. The names come from the countdown's beep, the weapons in
 * Arsenal.All and a text scan of the C# sources under src. They meet in one set, so a sound used
 * twice is checked once.
 */
using System.Text.RegularExpressions;
using Strikepoint.Desktop.Audio;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Game.Play.Weapons;

namespace Strikepoint.Desktop.Tests;

public sealed partial class ShippedSoundTests
{
    /// <summary>
    /// Only a literal name right after the parenthesis matches; a name held in a variable has to
    /// enter the set another way, as weapon sounds do.
    /// </summary>
    [GeneratedRegex("PlayOneShot\\(\"([a-z0-9_]+)\"")]
    private static partial Regex PlayedByName();

    /// <summary>A name the game asks for that is not shipped is silence and a warning in the log each level.</summary>
    [Fact]
    public void Every_sound_the_game_plays_by_name_ships_as_a_wav_with_a_length()
    {
        var names = new HashSet<string>(StringComparer.Ordinal) { new BombCountdown().beep };
        foreach (var weapon in Arsenal.All)
        {
            if (weapon.Sound.Length > 0)
            {
                names.Add(weapon.Sound);
            }
        }

        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepoPaths.Root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            foreach (Match m in PlayedByName().Matches(File.ReadAllText(file)))
            {
                names.Add(m.Groups[1].Value);
            }
        }

        // Known names, so that a gathering that comes back short does not pass on fewer files.
        Assert.Contains("bomb_beep", names);
        Assert.Contains("knife", names);
        foreach (var name in names)
        {
            var wav = Path.Combine(RepoPaths.Root, "assets", "sounds", name + ".wav");
            Assert.True(File.Exists(wav), wav + " is missing (tools/make-sounds.py makes it)");
            Assert.InRange(WavInfo.Duration(wav), 0.02, 5.0);
        }
    }
}
