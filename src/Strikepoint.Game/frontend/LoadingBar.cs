/*
 * Each frame the bar copies the progress of the LoadingScene's operation into a fill amount and a
 * percentage text; the LoadingScene is looked up once at start.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Frontend;

/// <summary>Fills a bar and a percentage text with the progress of the scene the loading screen builds.</summary>
public sealed class LoadingBar : Component
{
    private static readonly string[] Percentages = BuildPercentages();

    public Image? fill;

    public Text? percent;

    private LoadingScene? _loading;
    /// <summary>
    /// Starts at -1, which progress from 0 to 1 cannot yield, so the first frame writes the text
    /// even at 0%.
    /// </summary>
    private int _shownPercent = -1;

    protected override void OnStarted() => _loading = Object.GetComponentInParent<LoadingScene>() ?? World.FindComponent<LoadingScene>();

    protected override void OnFrame()
    {
        // Read again each frame because Operation stays null until LoadingScene has started; until
        // then the bar shows 0.
        var operation = _loading?.Operation;
        var progress = operation == null ? 0f : operation.IsDone ? 1f : operation.Progress;
        if (fill != null)
        {
            fill.FillAmount = progress;
        }

        // The cast truncates: 0.999 gives 99, so 100% appears only once progress reaches 1.
        var shown = (int)(progress * 100f);
        if (percent != null && shown != _shownPercent)
        {
            _shownPercent = shown;
            percent.Content = Percentages[Math.Clamp(shown, 0, 100)];
        }
    }

    private static string[] BuildPercentages()
    {
        var texts = new string[101];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }

        return texts;
    }
}
