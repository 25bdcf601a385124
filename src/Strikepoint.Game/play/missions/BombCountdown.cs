using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// The planted bomb's countdown: a beep and a blink of its light every second, and the seconds
/// left on the HUD while it is there.
/// </summary>
public sealed class BombCountdown : Component
{
    public float seconds = MissionAI.BombFuse;
    public SceneObject? panel;
    public Text? display;
    public SceneObject? lamp;
    public AudioSource? beeper;
    public string beep = "bomb_beep";

    /// <summary>The texts of the HUD line, one per whole second (built once by the scene).</summary>
    public string[] texts = [];

    private float _left;
    private int _shown = -1;

    protected override void OnEnabled()
    {
        _left = seconds;
        _shown = -1;
        panel?.SetActive(true);
    }

    protected override void OnFrame()
    {
        _left -= World.Time.DeltaTime;
        var whole = (int)MathF.Ceiling(MathF.Max(0f, _left));
        if (whole == _shown)
        {
            return;
        }

        _shown = whole;
        if (display != null)
        {
            display.Content = whole < texts.Length ? texts[whole] : NumberText.Of(whole);
        }

        beeper?.PlayOneShot(beep);
        lamp?.SetActive(whole % 2 == 0);
    }

    protected override void OnDisabled() => panel?.SetActive(false);
}
