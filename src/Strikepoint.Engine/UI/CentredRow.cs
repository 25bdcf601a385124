using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.UI;

/// <summary>
/// Keeps a row of widgets centred on their anchor: whenever one of them is shown or hidden, the
/// ones shown are spread evenly about the middle, so a hidden button leaves no empty slot.
/// </summary>
public sealed class CentredRow : Component
{
    /// <summary>The row's widgets, left to right.</summary>
    public readonly List<UIRect> items = [];

    /// <summary>Distance between the centres of neighbouring widgets, in canvas units.</summary>
    public float spacing = 230f;

    private int _shownMask = -1;

    protected internal override void OnFrame()
    {
        var mask = 0;
        var shown = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Object.ActiveSelf)
            {
                mask |= 1 << i;
                shown++;
            }
        }

        if (mask == _shownMask)
        {
            return;
        }

        _shownMask = mask;
        var slot = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (!items[i].Object.ActiveSelf)
            {
                continue;
            }

            var rect = items[i];
            rect.AnchoredPosition = rect.AnchoredPosition with { X = (slot - ((shown - 1) * 0.5f)) * spacing };
            slot++;
        }
    }
}
