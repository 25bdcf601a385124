using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Play;

/// <summary>
/// Over the last seconds of the countdown the clock turns red and ticks once a second, until
/// the level ends.
/// </summary>
public sealed class LowTimeWarning : Component
{
    public GameManager? gameManager;
    public Text? countdown;
    public int warnFromSeconds = 30;
    public Color warningColor = new(0.95f, 0.25f, 0.2f);
    public string tickSound = "clock_tick";

    private Color _normalColor;
    private int _lastSecond = int.MinValue;

    /// <summary>Ticks played so far (tests read it).</summary>
    public int Ticks { get; private set; }

    public bool IsWarning { get; private set; }

    protected override void OnStarted()
    {
        if (countdown != null)
        {
            _normalColor = countdown.Color;
        }
    }

    protected override void OnFrame()
    {
        if (gameManager == null)
        {
            return;
        }

        var left = gameManager.TimeLeft;
        if (left == _lastSecond)
        {
            return;
        }

        _lastSecond = left;
        var ended = gameManager.IsCompleted || gameManager.IsOver;
        var warn = !ended && left <= warnFromSeconds && left > 0;
        if (warn != IsWarning && countdown != null)
        {
            countdown.Color = warn ? warningColor : _normalColor;
        }

        IsWarning = warn;
        if (warn)
        {
            Ticks++;
            World.Audio.UiSound(tickSound);
        }
    }
}
